/*
 * Checks how Options reads a command line for two known channels, and that a faulty line is
 * refused with a message that names the fault.
 */
namespace Quellmarsh.Desktop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Each_channel_has_its_own_folder_unless_one_is_named()
    {
        Assert.EndsWith(Path.Combine("Quellmarsh", "china"), Read("--channel china").DataFolder);
        // No channel is named here, so "default" is filled in, and the named folder is taken just
        // as written.
        Assert.Equal(new Options("default", "s.json", "here", true, false), Read("--editor --data-dir here --services s.json"));
    }

    [Theory]
    [InlineData("--fast", "no option \"--fast\"")]
    [InlineData("--channel ../china", "no channel \"../china\"")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --editor", "--data-dir needs a value")]
    [InlineData("--data-dir a --data-dir b", "given twice")]
    public void A_wrong_command_line_is_refused(string line, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<CannotRunException>(() => Read(line)).Message);

    /// <summary>
    /// Splits at each space, so a value in these lines cannot contain one.
    /// </summary>
    private static Options Read(string line) => Options.Read(line.Split(' '), ["china", "default"]);
}

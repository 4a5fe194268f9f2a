/*
 * Turns the command line into checked settings. Read takes each known option out of an Arguments,
 * so that whatever is left at the end can be refused, and falls back to defaults for the channel
 * and the data folder. Usage describes the same options and must be kept in step with Read.
 */
using Quellmarsh.Game;

namespace Quellmarsh.Desktop;

/// <summary>The game's command line.</summary>
public sealed record Options(string Channel, string? ServicesFile, string DataFolder, bool Editor, bool Help)
{
    /// <exception cref="CannotRunException"/>
    public static Options Read(IEnumerable<string> words, string[] channels)
    {
        var arguments = new Arguments(words);
        string channel = arguments.Option("--channel") ?? App.DefaultChannel;
        if (!channels.Contains(channel))
            throw new CannotRunException($"There is no channel \"{channel}\"; choose one of {string.Join(", ", channels)}.");

        var options = new Options(
            channel,
            arguments.Option("--services"),
            arguments.Option("--data-dir") ?? Path.Combine(UsersFolder, channel),
            arguments.Flag("--editor"),
            arguments.Flag("--help"));
        // Must follow the last Option and Flag: a word not yet taken counts as unknown, so a
        // misspelt "--edittor" stops the game here.
        arguments.End();
        return options;
    }

    public static string Usage(string[] channels) => $"""
        Usage: {App.Name} [OPTION]...

          --channel ID     play as handed out through this channel: {string.Join(", ", channels)}
          --services FILE  JSON whose members replace those of content/config/services.json
          --data-dir DIR   keep the save and the log here, not in {Path.Combine(UsersFolder, "CHANNEL")}
          --editor         a developer's run: no logo, and a cursor that is always free
          --help           show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty.
    /// </summary>
    private static string UsersFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Name);
}

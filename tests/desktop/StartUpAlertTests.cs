/*
 * Provokes a real refusal by offering a file where a data folder is needed, then turns its key and
 * values into text as the program would before the game is up. The text must open in the system's
 * language, with English for French, and survive wrapping.
 */
namespace Quellmarsh.Desktop.Tests;

public sealed class StartUpAlertTests : IDisposable
{
    private readonly string notAFolder = Path.GetTempFileName();

    public void Dispose() => File.Delete(notAFolder);

    [Theory]
    [InlineData("pt-BR", "O jogo não consegue salvar em {0}.")]
    [InlineData("zh-Hant-TW", "遊戲無法在 {0} 中儲存。")]
    [InlineData("ja-JP", "{0} に保存できません。")]
    [InlineData("fr-FR", "The game cannot save in {0}.")]
    public void A_folder_that_cannot_be_used_is_told_in_the_systems_language_in_short_lines(string language, string start)
    {
        var refusal = Assert.Throws<CannotRunException>(() => new DataFolder(notAFolder));
        var (key, values) = refusal.ForPlayer!.Value;
        string text = MutilangManager.BeforeStart(App.OpenContent(), language, key, values);
        Assert.StartsWith(start.Replace("{0}", notAFolder), text);

        string wrapped = StartUpAlert.Wrapped(text);
        Assert.Equal(text.Replace(" ", ""), wrapped.Replace("\n", "").Replace(" ", ""));
        // Characters from U+2E80 up count as two columns, so thirty Japanese characters already
        // fill a line of 60.
        Assert.All(wrapped.Split('\n'), line => Assert.InRange(line.Sum(c => c >= '\u2e80' ? 2 : 1), 1, 60));
    }
}

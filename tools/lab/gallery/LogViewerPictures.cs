/*
 * Switches the debugging objects on directly, without entering the command, then shoots the
 * settings with the log row selected and the log that this row opens. The log is filled before the
 * row is opened.
 */
namespace Quellmarsh.Lab;

/// <summary>What the hidden debugging command switches on: the settings' last row, the log and the frame rate.</summary>
internal sealed class LogViewerPictures : Subject
{
    protected override void Take()
    {
        var driver = AtTitle();
        driver.Seconds(1);
        driver.Game.logViewer.Object.SetActive(true);
        UIManager.instance.Object.FindChild("Debug")!.SetActive(true);
        UIManager.instance.ShowUIPanel(nameof(SettingPanel));
        driver.Seconds(1);
        var row = driver.Stage.FindAll<OpenLogViewer>().Single();
        row.Object.FindBelow<Button>().Single().Select();
        driver.Seconds(1);
        Shoot("SettingPanel-log");

        // Thirty short lines give the log length, and one error of six joined sentences gives it a
        // wide entry.
        for (int i = 1; i <= 30; i++) Log.Info($"Wave {i} begins.");
        Log.Error(string.Concat(Enumerable.Repeat("An error that is long enough to wrap. ", 6)));
        row.Open();
        driver.Seconds(1);
        Shoot("LogViewer");
    }
}

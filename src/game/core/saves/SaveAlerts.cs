namespace Quellmarsh.Game;

/// <summary>Tells the player when the save was found damaged or cannot be written.</summary>
public sealed class SaveAlerts : Behaviour
{
    /// <summary>A full disk fails every write, so after a warning this many real seconds pass before the next.</summary>
    private const float QuietSeconds = 60;

    private static bool toldOfDamage;

    private bool writeFailed;
    private float quietUntil;

    // A toast would be lost behind the logo, or while its panel is still loading.
    private static bool CanTell => GameManager.instance.currentGameState != GameState.Null
        && UIManager.instance.GetUIPanel<TextTipPanel>(nameof(TextTipPanel)) is not null;

    protected override void OnCreate() => App.Host.Preferences.WriteFailed += NoteFailure;

    protected override void OnDestroy() => App.Host.Preferences.WriteFailed -= NoteFailure;

    protected override void OnFrame()
    {
        if (App.Host.Preferences.WasSetAside && !toldOfDamage && CanTell)
        {
            toldOfDamage = true;
            Tell("存档文件已损坏");
        }
        if (writeFailed && CanTell)
        {
            (writeFailed, quietUntil) = (false, Time.Unscaled + QuietSeconds);
            Tell("存档写入失败");
        }
    }

    internal static void ResetProcessState() => toldOfDamage = false;

    private static void Tell(string key) => Toast.Show(MutilangManager.GetMuti(key));

    private void NoteFailure() => writeFailed |= Time.Unscaled >= quietUntil;
}

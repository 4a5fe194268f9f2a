/*
 * Moves values between the saved settings and the controls. Show sets each slider and toggle from
 * gameSetting, and Close reads them back, writes the fields and applies them together. A toggle's
 * index is the link between the two, either used directly as the value or looked up in Resolutions
 * and FrameRates. The volume sliders take a shorter way: their handlers write and apply both
 * volumes at each change.
 */
namespace Quellmarsh.Game;

/// <summary>Edits the live settings. A volume takes effect as it is moved, and everything else when the screen closes.</summary>
public sealed partial class SettingPanel : UIPanelBase
{
    // What the toggles of each row stand for.
    private static readonly int[] Resolutions = [1080, 720, 480];
    /// <summary>
    /// Runs parallel to the segments made in Build, so both must change together. Index 3, labelled
    /// as the highest rate, stores -1.
    /// </summary>
    private static readonly int[] FrameRates = [30, 45, 60, -1];

    private Slider backGroundMusic = null!, soundEffect = null!;
    private Toggle[] resolutionToggles = [], windowsToggles = [], frameRateToggles = [], openScreenEffectToggles = [];
    private Toggle[] EnemyRefreshRateToggles = [], shakeToggles = [], joytype = [];
    private ScrollView scroll = null!;
    private SceneObject languageItem = null!;
    private AutoSetNavIgnorUnactive autoSetNavIgnorUnactive = null!;
    private bool isInit;

    private static SettingData gameSetting => GameManager.instance.settingData;

    public override void Show(bool isFirstOpen, object?[] args)
    {
        base.Show(isFirstOpen, args);
        scroll.Scroll = Vector2.Zero;
        // The setting is a share of the slider's range, so 0.5 on a slider up to 10 puts it at 5.
        // Setting it silently keeps a reopened panel from applying settings or playing the sample
        // sound.
        backGroundMusic.SetWithoutNotifying((float)(backGroundMusic.Max * gameSetting.musicVolume));
        soundEffect.SetWithoutNotifying((float)(soundEffect.Max * gameSetting.soundVolume));
        // A stored resolution that isn't in the list gives -1, which switches every toggle off.
        // Close then finds none chosen and keeps the stored value.
        SwitchOn(resolutionToggles, Array.IndexOf(Resolutions, gameSetting.resolution));
        SwitchOn(windowsToggles, gameSetting.window);
        SwitchOn(frameRateToggles, Array.IndexOf(FrameRates, gameSetting.targetFps));
        // The on segment comes first in this row but second in the shake row, hence the opposite
        // numbers. Close reads them back the same way.
        SwitchOn(openScreenEffectToggles, gameSetting.openScreenEffect ? 0 : 1);
        SwitchOn(EnemyRefreshRateToggles, gameSetting.enemyRefreshRate);
        SwitchOn(shakeToggles, gameSetting.shake ? 1 : 0);
        SwitchOn(joytype, gameSetting.joyType);
        // Show can run many times on one panel, and subscribing each time would run the handlers
        // repeatedly.
        if (!isInit)
        {
            isInit = true;
            backGroundMusic.Changed += _ => OnVolumeChanged();
            soundEffect.Changed += _ => OnSoundVolumeChanged();
        }
        ShowTween(ShowTweenType.UpDownMove);

        var game = GameManager.instance;
        // Has to come before FitToShownRows, which measures only the rows left visible.
        languageItem.SetActive(game.currentGameState == GameState.Title && !game.channel.isChinaChannel);
        FitToShownRows();

        // A row may still hide itself when it starts.
        After(null, static panel => panel.FitToShownRows(), this);
    }

    public override void Close()
    {
        base.Close();
        ApplyAudioSetting();
        if (Chosen(resolutionToggles) is { } resolution) gameSetting.resolution = Resolutions[resolution];
        if (Chosen(frameRateToggles) is { } frameRate) gameSetting.targetFps = FrameRates[frameRate];
        gameSetting.enemyRefreshRate = Chosen(EnemyRefreshRateToggles) ?? gameSetting.enemyRefreshRate;
        gameSetting.joyType = Chosen(joytype) ?? gameSetting.joyType;
        gameSetting.openScreenEffect = openScreenEffectToggles[0].IsOn;
        gameSetting.window = windowsToggles[0].IsOn ? 0 : 1;
        gameSetting.shake = shakeToggles[1].IsOn;
        // Applied once, after all the fields are written, so that no mix of old and new values
        // takes effect.
        gameSetting.ApplySetting(true);
        CloseTween(ShowTweenType.UpDownMove, true);
    }

    /// <summary>Opens the language choice.</summary>
    public void OpenSettingPanel() => uiManager.ShowUIPanel(nameof(LanguageSelectPanel));

    public void LogOut() => GameManager.instance.loginManager.Logout();

    private static void SwitchOn(Toggle[] toggles, int index)
    {
        for (int i = 0; i < toggles.Length; i++) toggles[i].IsOn = i == index;
    }

    /// <summary>
    /// Turns the -1 of a failed search into null, so callers can keep the old setting. With only
    /// the third toggle on, the result is 2.
    /// </summary>
    private static int? Chosen(Toggle[] toggles) =>
        Array.FindIndex(toggles, toggle => toggle.IsOn) is >= 0 and var index ? index : null;

    private void ApplyAudioSetting()
    {
        gameSetting.musicVolume = (double)backGroundMusic.Value / backGroundMusic.Max;
        gameSetting.soundVolume = (double)soundEffect.Value / soundEffect.Max;
    }

    private void OnVolumeChanged()
    {
        ApplyAudioSetting();
        gameSetting.ApplySetting(true);
    }

    private void OnSoundVolumeChanged()
    {
        OnVolumeChanged();
        // Played after the new volume is applied, so the player hears the level just chosen. A
        // sample still sounding is left to finish, since a drag raises many changes.
        var sample = GameManager.instance.usefulAssets.buttonClickCommon;
        if (!sample.IsPlaying()) sample.Play();
    }
}

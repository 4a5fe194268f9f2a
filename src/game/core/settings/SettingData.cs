/*
 * Keeps the player's choices in public fields, stores them through SaveManager, and hands them to
 * display, audio, camera, enemies and input in one pass of ApplySetting.
 */
namespace Quellmarsh.Game;

/// <summary>The player's settings. The public fields are the saved record.</summary>
public sealed partial class SettingData
{
    private const string SaveFile = "GameSetting";
    private const string SaveKey = "Data";

    public double soundVolume = 0.5;
    public double musicVolume = 0.5;
    public string language = "en";
    public bool isSetLanguage;
    public int resolution = 1080;
    /// <summary>
    /// 1 is full screen, and SetResolution forces it on mobile devices.
    /// </summary>
    public int window = 1;
    public int targetFps = 60;
    public bool openScreenEffect = true;
    public int enemyRefreshRate = 1;
    public bool shake = true;
    public int joyType;

    public event VoidNullFunction? OnRefreshSettingEvent;

    public void Save() => SaveManager.SaveObject(SaveFile, SaveKey, this);

    public void ApplySetting(bool save)
    {
        if (save) Save();
        SetResolution(resolution);
        SetTargetFrame(targetFps);
        // Reaches sounds already playing; others read the volume when they start.
        GameManager.instance.audioManager.RefreshVolume();
        GameManager.instance.cameraController.RefreshEfxSetting();
        GameManager.instance.sceneEnemyManager.RefreshSetting();
        DeviceShock.canShock = shake;
        GameManager.instance.inputPanel.Init();
        // Raised last, so that listeners find the settings above already applied.
        OnRefreshSettingEvent?.Invoke();
    }
}

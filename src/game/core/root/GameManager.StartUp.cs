namespace Quellmarsh.Game;

public sealed partial class GameManager
{
    /// <summary>Builds the managers. Each may use those before it, so the order matters.</summary>
    public void Init()
    {
        instance = this;
        audioManager = new AudioManager();
        audioManager.Init();
        settingData = new SettingData();
        Time.Scale = 1;
    }

    public void StartTitle() => AfterTitle();

    public void AfterTitle()
    {
        usefulAssets.titleAudio.Play();
        ChangeGameState(GameState.Title);
    }
}

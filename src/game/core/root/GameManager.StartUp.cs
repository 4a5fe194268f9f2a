namespace Quellmarsh.Game;

public sealed partial class GameManager
{
    /// <summary>Builds the managers. Each may use those before it, so the order matters.</summary>
    public void Init()
    {
        instance = this;
        settingData = new SettingData();
        Time.Scale = 1;
    }

    public void StartTitle() => AfterTitle();

    public void AfterTitle()
    {
        ChangeGameState(GameState.Title);
    }
}

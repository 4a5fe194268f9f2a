namespace Quellmarsh.Game;

/// <summary>A channel's check of whether the player may play now.</summary>
public class AntiManager
{
    public int age;

    public event VoidNullFunction? successEvent;

    /// <summary>Raised with the reason when the player may not play.</summary>
    public event VoidStringFunction? failEvent;

    public static bool isInit { get; private set; }
    public bool isStart { get; private set; }

    /// <summary>No channel has a check of its own: all admit the player.</summary>
    public static AntiManager GetAntiManager(string channelId)
    {
        var manager = new AntiManagerForNoAnti();
        manager.Init();
        return manager;
    }

    public virtual void Init() => isInit = true;

    public virtual void StartGame() => isStart = true;

    public virtual void QuitGame() { }

    public void ShowMessage(string message)
    {
        Toast.Show(message);
        VornLog.Log(message);
    }

    protected void Admit() => successEvent?.Invoke();

    protected void Refuse(string reason) => failEvent?.Invoke(reason);

    internal static void ResetProcessState() => isInit = false;
}

/// <summary>Admits everyone at once.</summary>
public sealed class AntiManagerForNoAnti : AntiManager
{
    public override void StartGame()
    {
        VornLog.Log("无防沉迷渠道 AntiManagerForNoAnti");
        Admit();
    }
}

/*
 * Holds the managers and drives them from the engine's hooks. GameScene.Build fills some of the
 * fields and Init the others, so none can be relied on before its step has run. OnCreate builds,
 * OnStart shows the title, and the frame and fixed steps advance a round only while the state is
 * Gaming. The static fields carry over from one scene to the next.
 */
namespace Quellmarsh.Game;

/// <summary>The composition root: it owns every manager, and everything else reaches them through <see cref="instance"/>.</summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>
    /// Each scene's Init points this at its own manager, so a reference kept from before a restart
    /// is out of date.
    /// </summary>
    public static GameManager instance = null!;
    private static bool showTitle = true;

    public UIManager uiManager = null!;
    public Canvas mainCanvas = null!;
    public InputPanel inputPanel = null!;
    public LogViewer logViewer = null!;
    public IconPanel iconPanel = null!;
    public InterfaceToOnlineConfigMng onlineConfigManager = null!;
    public ChannelConfig channel = null!;
    public UsefulAssets usefulAssets = null!;
    public SettingData settingData = null!;
    public AudioManager audioManager = null!;
    public PoolManager poolManager = null!;
    public PoolManagerForClassList poolManagerForClassList = null!;
    public LevelSaveDataManager levelSaveDataManager = null!;
    public SelectActorScene selectActorScene = null!;
    public AntiManager antiManager = null!;
    public LoginManagerBase loginManager = null!;
    public TAVIQManager taviqManager = null!;
    public ADManagerBase adManager = null!;
    public PayManager payManager = null!;
    public ItemManager itemManager = null!;
    public TaskManager taskManager = null!;
    public UpgradeTreeManager upgradeTreeManager = null!;
    public Platform platform = Platform.Unset;

    /// <summary>Runs every frame, in every state.</summary>
    public event VoidNullFunction? OnUpdate;

    /// <summary>A time server has answered, so what was worked out from <see cref="NetworkTime"/> may be out of date.</summary>
    public event VoidNullFunction? OnNetworkTimeSynced;

    /// <summary>
    /// An unset platform becomes Android on the first read and is stored, so the checks below agree
    /// with it.
    /// </summary>
    public Platform GetPlatformType => platform == Platform.Unset ? platform = Platform.Android : platform;

    public bool IsMobileDevice() => GetPlatformType is Platform.Android or Platform.IPhone;

    public bool IsWindows() => GetPlatformType == Platform.Windows;

    public Sequence RunSequence(IEnumerator<Wait?> sequence) => Run(sequence);

    /// <summary>
    /// An event can be raised only by the class that declares it, so other code announces the time
    /// through this.
    /// </summary>
    internal void AnnounceNetworkTime() => OnNetworkTimeSynced?.Invoke();

    protected override void OnCreate() => Init();

    protected override void OnStart() => StartTitle();

    protected override void OnFrame()
    {
        // Goes first, so that a freeze that ends in this frame has its Time.Scale back before the
        // round steps. During a freeze the state is still Gaming, so StepRound keeps running, with
        // game time stopped.
        RunFreezeClock();
        if (currentGameState == GameState.Gaming) StepRound();
        OnUpdate?.Invoke();
    }

    protected override void OnFixedStep()
    {
        // In a pause the player and the enemies are held by this check as well as by a Time.Scale
        // of 0.
        if (currentGameState == GameState.Gaming) StepRoundPhysics();
    }

    /// <summary>
    /// Puts the static fields back to their values at the start of a process. A restart must not go
    /// through here, or the next scene would show the title again and forget that the curtain is
    /// closed.
    /// </summary>
    internal static void ResetProcessState() => (instance, showTitle, curtainIsClosed) = (null!, true, false);
}

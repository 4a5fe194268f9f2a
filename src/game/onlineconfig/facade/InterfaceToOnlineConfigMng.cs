namespace Quellmarsh.Game;

public enum OnlineConfigType
{
    OnlineVersion,
    MultiAppRecommend,
    GameNotice,
}

/// <summary>The game's door to the online layer. It fetches the publisher's documents and builds the layer from them.</summary>
public sealed partial class InterfaceToOnlineConfigMng : Behaviour
{
    private const int LargestDocument = 512 * 1024;

    public string onlineVersionURL = "";
    public string multiAppRecommendURL = "";
    public string gameNoticeURL = "";
    public bool openAnti_Addiction;
    public bool antiAddicton_Editor_TeenagerMode;
    public TextAsset? holidayMap;

    private readonly Dictionary<OnlineConfigType, string> onlineConfigDict = [];
    private string platformId = "";
    private string languageId = "";

    public event VoidNullFunction? OnDownloadOnlineConfigFinish;

    /// <summary>Carries the operations that wait for the layer. Each runs once.</summary>
    public event VoidNullFunction? OnManagerInitFinish;

    public enum InitState
    {
        NULL,
        Initing,
        InitFinish,
    }

    /// <summary>Stays at <see cref="InitState.Initing"/> when no document is configured, or one is unusable.</summary>
    public InitState initState { get; private set; }

    public OnlineConfigManager? onlineConfigManager { get; private set; }

    public void Init(string platformId, string languageId)
    {
        (this.platformId, this.languageId) = (platformId, languageId);

        // Without any address the download is over before anything listens, so no layer is built.
        DownloadFrom(OnlineConfigType.OnlineVersion);
        OnDownloadOnlineConfigFinish -= InitOnlineConfigManager;
        OnDownloadOnlineConfigFinish += InitOnlineConfigManager;
        if (initState == InitState.NULL) initState = InitState.Initing;
        else Log.Error("多次初始化线上配置管理器！");
    }

    internal static InterfaceToOnlineConfigMng Build(Stage stage, ServiceSettings services, TextAsset calendar) =>
        stage.Create(nameof(InterfaceToOnlineConfigMng)).Add(new InterfaceToOnlineConfigMng
        {
            onlineVersionURL = services.OnlineVersionURL,
            multiAppRecommendURL = services.MultiAppRecommendURL,
            gameNoticeURL = services.GameNoticeURL,
            openAnti_Addiction = services.OpenAnti_Addiction,
            holidayMap = calendar,
        });

    private (string Address, string Name) Document(OnlineConfigType type) => type switch
    {
        OnlineConfigType.OnlineVersion => (onlineVersionURL, "线上版本"),
        OnlineConfigType.MultiAppRecommend => (multiAppRecommendURL, "多应用引流"),
        _ => (gameNoticeURL, "游戏公告"),
    };

    /// <summary>Fetches this document and those after it, one at a time, and gives up at the first failure.</summary>
    private void DownloadFrom(OnlineConfigType type)
    {
        var (address, name) = Document(type);
        if (!Enum.IsDefined(type)) OnDownloadOnlineConfigFinish?.Invoke();
        else if (address == "") DownloadFrom(type + 1);
        else Http.Get(this, address, LargestDocument, Keep);

        void Keep(HttpReply reply)
        {
            if (reply.Error is not null)
            {
                Log.Error($"{reply.Error}\n 因网络问题，初始化失败！[{name}]");
                return;
            }
            onlineConfigDict[type] = reply.Text;
            if (type != OnlineConfigType.MultiAppRecommend) Log.Info($"网络配置下载成功[{name}]");
            DownloadFrom(type + 1);
        }
    }

    private void InitOnlineConfigManager()
    {
        onlineConfigManager = new OnlineConfigManager();
        try
        {
            onlineConfigManager.Init(new OnlineConfigInitMessage(
                platformId, languageId, onlineConfigDict, openAnti_Addiction, antiAddicton_Editor_TeenagerMode, holidayMap));
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
            return;
        }
        initState = InitState.InitFinish;
        (var deferred, OnManagerInitFinish) = (OnManagerInitFinish, null);
        deferred?.Invoke();
    }
}

namespace Quellmarsh.Game;

/// <summary>What the online layer is built from.</summary>
public readonly record struct OnlineConfigInitMessage(
    string platformId, string languageId, IReadOnlyDictionary<OnlineConfigType, string> onlineConfigDict,
    bool openAnti_Addiction, bool antiAddicton_Editor_TeenagerMode, TextAsset? holidayMap);

/// <summary>The root of the online layer, with one module for each document that was fetched.</summary>
public sealed class OnlineConfigManager
{
    /// <summary>The latest one built, which may be that of an earlier scene.</summary>
    public static OnlineConfigManager? instance { get; private set; }

    public string LocalLanguageId { get; private set; } = "";
    public string LocalPlatformId { get; private set; } = "";
    public IReadOnlyDictionary<OnlineConfigType, string> OnlineConfigDict { get; private set; } = null!;
    public OnlineConfigUIManager uiManager { get; } = new();
    public Canvas onlineConfigCanvas { get; private set; } = null!;
    public DownloadHandler downloadHandler { get; private set; } = null!;
    public CheckVersionUpdate? checkVer { get; private set; }
    public MultiAPPRecommend? appRecommend { get; private set; }
    public ShowGameNotice? gameNotice { get; private set; }

    /// <exception cref="InvalidDataException">A document is malformed. Its module and those after it are not built.</exception>
    public void Init(OnlineConfigInitMessage message)
    {
        instance = this;
        (LocalLanguageId, LocalPlatformId, OnlineConfigDict) = (message.languageId, message.platformId, message.onlineConfigDict);
        if (message.holidayMap is not null) NetworkTime_Plugins.GetInstance().InitTime(message.holidayMap);
        onlineConfigCanvas = OnlineConfigCanvas.FindOrCreate(App.Stage);
        downloadHandler = onlineConfigCanvas.Object.Find<DownloadHandler>() ?? onlineConfigCanvas.Object.Add<DownloadHandler>();
        downloadHandler.Init();

        checkVer = Build(OnlineConfigType.OnlineVersion, new CheckVersionUpdate(this));
        appRecommend = Build(OnlineConfigType.MultiAppRecommend, new MultiAPPRecommend(this));
        gameNotice = Build(OnlineConfigType.GameNotice, new ShowGameNotice(this));
        if (message.openAnti_Addiction) Anti_Addiction.Init(message.antiAddicton_Editor_TeenagerMode);
    }

    internal static void ResetProcessState() => instance = null;

    private T? Build<T>(OnlineConfigType type, T module) where T : class, IOnlineModule
    {
        if (!OnlineConfigDict.TryGetValue(type, out string? text)) return null;
        try
        {
            module.Init(text);
            return module;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"The {type} document is malformed: {exception.Message}", exception);
        }
    }
}

/// <summary>The part of the layer that one document steers.</summary>
public interface IOnlineModule
{
    /// <summary>Stores and parses the document.</summary>
    void Init(string text);
}

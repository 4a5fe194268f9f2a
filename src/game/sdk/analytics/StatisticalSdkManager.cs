using Quellmarsh.Game.Savrel;

namespace Quellmarsh.Game;

/// <summary>The game's one door to analytics. Before <see cref="Init"/> it drops everything.</summary>
public static class StatisticalSdkManager
{
    private static bool isInit;

    public static string androidAppId => App.Services.AndroidAppId;
    public static string iosAppId => App.Services.IosAppId;

    public static void Init()
    {
        AppLogger.init(androidAppId, GameManager.instance.channel.channelId);
        AppLogger.enableOnlineConfig();
        AppLogger.enableCrashReport();
        isInit = true;
    }

    public static void OnEvent(params string[] path)
    {
        if (isInit) AppLogger.onEvent(string.Join('/', path), AppLogger.STAGE_LAST);
    }

    /// <summary>An online parameter: empty when there is none, and null before <see cref="Init"/>.</summary>
    public static string? GetOnLineConfig(string key) => isInit ? AppLogger.getOnlineConfig(key, "") : null;

    public static void OnUse(string name, int count)
    {
        if (isInit) AppLogger.onUse(name, count, AppLogger.STAGE_LAST);
    }

    public static void StartLevel(string name)
    {
        if (isInit) AppLogger.onSubStart(name);
    }

    public static void EndLevel(string name, bool success)
    {
        if (!isInit) return;
        if (!success) AppLogger.onPassFail(false);
        AppLogger.onSubEnd(name);
    }

    /// <summary>Scores are not reported.</summary>
    public static void SetScore(string levelName, int score) { }

    /// <summary>Changes of the balance are not reported.</summary>
    public static void OnBalance(string name, string item, int count) { }

    internal static void ResetProcessState()
    {
        isInit = false;
        AppLogger.ResetProcessState();
        AppLoggerBehaviour.ResetProcessState();
        CrashHandler.ResetProcessState();
    }
}

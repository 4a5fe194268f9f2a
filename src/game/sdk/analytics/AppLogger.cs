/*
 * Calls reach the service by two routes through the host's native bridge: init and getOnlineConfig
 * use a static class method, while the logging methods name an entry in the native library through
 * Call. Where the host has no bridge, those calls are skipped and getOnlineConfig returns its
 * default.
 */
namespace Quellmarsh.Game.Savrel;

/// <summary>The calls into the analytics service's class and native library.</summary>
public static class AppLogger
{
    public const string STAGE_NULL = "@null";
    public const string STAGE_MAX = "@max";
    public const string STAGE_LAST = "@last";
    public const string STAGE_CURRENT = "@current";

    private const string tt_cls = "com.savrel.AppLogger";
    private const string Library = "logger";

    private static bool bInited;

    private static INativeBridge? Bridge => App.Host.NativeBridge;

    public static void init(string appId, string channel)
    {
        if (bInited)
        {
            Log.Info("AppLogger.init不可以被多次调用，请检查代码");
            return;
        }
        // Set before the work, so that a second init stops above and adds no second
        // AppLoggerBehaviour.
        bInited = true;
        Bridge?.CallStatic(tt_cls, "init", Bridge.CurrentActivity, appId, channel);
        // Created even without a bridge.
        App.Stage.Create(nameof(AppLoggerBehaviour)).Add<AppLoggerBehaviour>();
    }

    /// <summary>
    /// An answer that is not a string also gives def.
    /// </summary>
    public static string getOnlineConfig(string key, string def) =>
        Bridge?.CallStatic(tt_cls, "getOnlineConfig", key, def) as string ?? def;

    public static void enableCrashReport()
    {
        // CrashHandler starts with or without a bridge; only the library call depends on one.
        CrashHandler.Init();
        Call("logger_enableCrashReport");
    }

    public static void enableOnlineConfig() => Call("logger_enableOnlineConfig");
    public static void onStart() => Call("logger_onStart");
    public static void onEnd() => Call("logger_onEnd");
    public static void onExit() => Call("logger_onExit");
    public static void onEvent(string eventId, string stage) => Call("logger_onEvent", eventId, stage);
    public static void onUse(string name, int count, string stage) => Call("logger_onUse", name, count, stage);
    public static void onSubStart(string name) => Call("logger_onSubStart", name);
    public static void onSubEnd(string name) => Call("logger_onSubEnd", name);
    public static void onPassFail(bool flag) => Call("logger_onPassFail", flag);
    public static void onError(string type, string text) => Call("logger_onError", type, text);

    /// <summary>
    /// Lets init run again within the same process.
    /// </summary>
    internal static void ResetProcessState() => bInited = false;

    /// <summary>
    /// Entry names are plain text, so a wrong one is not caught when the code is built.
    /// </summary>
    private static void Call(string entry, params object?[] arguments) => Bridge?.CallLibrary(Library, entry, arguments);
}

namespace Quellmarsh.Game;

/// <summary>Debugging lines, tagged so that they can be filtered from the log.</summary>
public static class VornLog
{
    public const string filterWord = "[VORNLOG]";

    public static void Log(params object?[] items) => Game.Log.Info(Tagged(items));

    public static void LogGreen(params object?[] items) => Game.Log.Info(Expand.SetColor(Tagged(items), "00ff00"));

    public static void LogGray(params object?[] items) => Game.Log.Info(Expand.SetColor(string.Concat(items), "555555"));

    private static string Tagged(object?[] items) => filterWord + string.Concat(items);
}

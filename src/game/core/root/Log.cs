/*
 * Passes each message on to the log of whatever App.Stage currently holds.
 */
namespace Quellmarsh.Game;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Stage.Log.Info(message);

    public static void Error(string message) => App.Stage.Log.Error(message);
}

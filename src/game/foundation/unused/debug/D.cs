/*
 * Routes messages to the platform log's info, warning and error channels through one gate, which
 * reads DEBUG on every call.
 */
using GameLog = Brantle.Platform.Log;

namespace TesselGame;

/// <summary>The debug log, which speaks unless a developer turns it off.</summary>
public static class D
{
    public static readonly PerLaunch<bool> DEBUG = new(() => true);

    public static void Log(object? message) => Write(GameLog.Info, message);

    public static void LogWarning(object? message) => Write(GameLog.Warning, message);

    public static void LogError(object? message) => Write(GameLog.Error, message);

    static void Write(Action<string> channel, object? message)
    {
        // Formatted only past the check, so a muted call never runs the message's ToString; null
        // becomes empty text.
        if (DEBUG.Value) channel($"{message}");
    }
}

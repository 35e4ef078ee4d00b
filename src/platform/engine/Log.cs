namespace Brantle.Platform;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's log; safe on any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a fault in our own code, with its stack. One of these fails a test or a playtest.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    static void Write(LogLevel level, string message) => Engine.Running?.Options.OnLog?.Invoke(new(level, message));
}

namespace TesselGame;

/// <summary>The verbose log, which is silent unless a developer turns it on.</summary>
public static class LogUtils
{
    public static readonly PerLaunch<bool> ENABLE = new();

    public static void d(object? message)
    {
        if (ENABLE.Value) Log.Info($"{message}");
    }

    public static void e(object? message)
    {
        if (ENABLE.Value) Log.Error($"{message}");
    }
}

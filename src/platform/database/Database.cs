namespace Brantle.Platform;

/// <summary>The JSON database that the game reaches over REST.</summary>
public static class Database
{
    /// <summary>The base address, with no "/" at its end, of the configured database or, with none, the local one.</summary>
    public static string Address =>
        Config.Text("database").Trim().TrimEnd('/') is { Length: > 0 } hosted ? hosted : $"http://{LocalDatabase.Host}";
}

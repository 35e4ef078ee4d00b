using System.Globalization;

namespace Brantle.Platform;

/// <summary>The data folder's log.txt, as a sink for <see cref="EngineOptions.OnLog"/>.</summary>
public sealed class LogFile(string dataFolder, TimeProvider clock)
{
    public const string FileName = "log.txt";

    readonly BoundedFile _file = new(Path.Combine(dataFolder, FileName));

    /// <summary>Writes an entry; to the standard error stream when the file cannot take it.</summary>
    public void Write(LogEntry entry)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture, $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry.Level}: {entry.Message}");
        if (!_file.AppendLine(line)) Console.Error.WriteLine(line);
    }
}

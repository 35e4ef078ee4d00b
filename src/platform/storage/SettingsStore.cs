using System.Text.Json;

namespace Brantle.Platform;

/// <summary>Integers, floats and texts by key, kept in prefs.json. Main thread only.</summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    readonly string _folder;
    readonly Dictionary<string, object> _values = [];
    Task _backup = Task.CompletedTask;
    byte[]? _awaitingBackup;
    bool _changed;
    bool _failing;

    public SettingsStore(string folder)
    {
        _folder = folder;
        if (File.Exists(MainPath) && !Read(MainPath, _values)) Recover();
    }

    string MainPath => Path.Combine(_folder, FileName);
    string BackupPath => Path.Combine(_folder, BackupName);

    public T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);

    // JSON has no way to write what is not finite.
    public void Set(string key, float value) =>
        Put(key, float.IsNaN(value) ? 0f : Math.Clamp(value, float.MinValue, float.MaxValue));

    public void Set(string key, string value) => Put(key, value);

    public bool Has(string key) => _values.ContainsKey(key);

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>
    /// Saves what has changed, so that it outlives a killed process. Waiting for the disk itself would stall a fight, so
    /// that is left to the backup, which a worker writes. A failure is logged, and the next flush tries again.
    /// </summary>
    public void Flush()
    {
        if (!_changed) return;
        var content = SettingsFormat.Write(_values);
        try
        {
            Files.Replace(MainPath, content);
            _changed = _failing = false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            if (!_failing) Log.Error($"The game cannot be saved to {MainPath}: {exception.Message}");
            _failing = true;
            return;
        }
        // The wait for the disk gets a thread of its own, so that it holds up no other work of the process.
        if (Interlocked.Exchange(ref _awaitingBackup, content) is null)
            _backup = _backup.ContinueWith(
                _ => BackUp(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    public void Dispose()
    {
        Flush();
        _backup.Wait();
    }

    void Put(string key, object value)
    {
        if (value.Equals(_values.GetValueOrDefault(key))) return;
        _values[key] = value;
        _changed = true;
    }

    void BackUp()
    {
        try
        {
            Files.Replace(BackupPath, Interlocked.Exchange(ref _awaitingBackup, null), waitForDisk: true);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{BackupPath} cannot be written: {exception.Message}");
        }
    }

    void Recover()
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(_folder, $"prefs.damaged-{number}.json"))
            .First(path => !Path.Exists(path));
        try
        {
            File.Copy(MainPath, aside);
            Log.Warning($"The damaged {FileName} is kept as {aside}; the last good copy fills its gaps.");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The damaged {MainPath} cannot be set aside: {exception.Message}");
        }
        _changed = true;
        Dictionary<string, object> backup = [];
        if (File.Exists(BackupPath)) Read(BackupPath, backup);
        foreach (var (key, value) in backup) _values.TryAdd(key, value);
    }

    static bool Read(string path, Dictionary<string, object> values)
    {
        try
        {
            SettingsFormat.Read(File.ReadAllText(path), values);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Files.IsFailure(exception))
        {
            Log.Error($"{path} cannot be read: {exception.Message}");
            return false;
        }
    }
}

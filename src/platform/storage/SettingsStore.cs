using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Brantle.Platform;

/// <summary>Integers, floats and texts by key, kept in prefs.json. Main thread only.</summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    /// <summary>
    /// The most that a save may hold. One that has seen years of play holds a few tens of kilobytes; a file far above that
    /// is no save, and reading it whole could take all the memory there is.
    /// </summary>
    public const int MostBytes = 64 * 1024 * 1024;

    const string DamagedPrefix = "prefs.damaged-";
    const string DamagedSuffix = ".json";

    // Enough to show what went wrong; a save that is spoilt again and again must not fill the disk.
    const int DamagedKept = 3;

    readonly string _folder;
    readonly Dictionary<string, object> _values = [];
    readonly List<Action> _afterChange = [];
    Task _backup = Task.CompletedTask;
    byte[]? _awaitingBackup;
    bool _changed;
    bool _failing;
    bool _told;
    int _holds;

    public SettingsStore(string folder)
    {
        _folder = folder;
        var found = Read(MainPath, _values);
        if (found == Found.Damage) Recover(setAside: true);
        else if (found == Found.Nothing && Path.Exists(BackupPath)) Recover(setAside: false);
    }

    enum Found { Nothing, Save, Damage }

    string MainPath => Path.Combine(_folder, FileName);
    string BackupPath => Path.Combine(_folder, BackupName);

    public T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, int value) => Put(key, value);

    // JSON has no way to write what is not finite.
    public void Set(string key, float value) =>
        Put(key, float.IsNaN(value) ? 0f : Math.Clamp(value, float.MinValue, float.MaxValue));

    public void Set(string key, string value) => Put(key, value);

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>Told once, with the reason, when a save first cannot be written; play goes on, and every flush tries again.</summary>
    public Action<string>? OnCannotSave { get; init; }

    public void Delete(string key) => _changed |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _changed = true;
    }

    /// <summary>
    /// Saves what has changed, so that it outlives a killed process. Waiting for the disk itself would stall a fight, so
    /// that is left to the backup, which a worker writes. A failure is logged, and the next flush tries again. Within
    /// <see cref="Together"/> it waits for the end of the change.
    /// </summary>
    public void Flush()
    {
        if (!_changed || _holds > 0) return;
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
            if (!_told) OnCannotSave?.Invoke(Files.Reason(exception));
            _told = true;
            return;
        }
        // The wait for the disk gets a thread of its own, so that it holds up no other work of the process.
        if (Interlocked.Exchange(ref _awaitingBackup, content) is null)
            _backup = _backup.ContinueWith(
                _ => BackUp(), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>
    /// Makes a change of several values, such as a price and what it buys, with one flush at its end: a process killed on
    /// the way leaves all of it or none. A change that throws leaves none of it, on the disk or here.
    /// </summary>
    public void Together(Action change)
    {
        var before = new Dictionary<string, object>(_values);
        var changedBefore = _changed;
        _holds++;
        try
        {
            change();
        }
        catch
        {
            _values.Clear();
            foreach (var (key, value) in before) _values[key] = value;
            _changed = changedBefore;
            throw;
        }
        finally
        {
            _holds--;
            Flush();
            if (_holds == 0) RunAfterChange();
        }
    }

    /// <summary>
    /// Runs an action when the change that is being made has ended, or at once outside one: a view that shows a value must not
    /// show the half of a change. An action asked for twice in one change runs once.
    /// </summary>
    public void AfterChange(Action action)
    {
        if (_holds == 0) action();
        else if (!_afterChange.Contains(action)) _afterChange.Add(action);
    }

    public void Dispose()
    {
        // There is no one left to tell.
        _told = true;
        Flush();
        _backup.Wait();
    }

    void RunAfterChange()
    {
        var actions = _afterChange.ToArray();
        _afterChange.Clear();
        foreach (var action in actions) action();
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

    /// <summary>
    /// Fills what prefs.json could not give from the last good copy, and writes the whole at once, so that a launch that
    /// ends early finds a sound save rather than the damage again.
    /// </summary>
    void Recover(bool setAside)
    {
        if (setAside) SetAside();
        else Log.Warning($"{FileName} is missing; the last good copy takes its place.");
        Dictionary<string, object> backup = [];
        Read(BackupPath, backup);
        foreach (var (key, value) in backup) _values.TryAdd(key, value);
        _changed = true;
        Flush();
    }

    /// <summary>Moves the damage out of the way, whatever it is, and forgets the oldest damage kept before.</summary>
    void SetAside()
    {
        var kept = DamagedCopies();
        var number = kept.Count > 0 ? kept[^1].Number + 1 : 1;
        var aside = Path.Combine(_folder, $"{DamagedPrefix}{number}{DamagedSuffix}");
        try
        {
            if (File.GetAttributes(MainPath).HasFlag(FileAttributes.Directory)) Directory.Move(MainPath, aside);
            else File.Move(MainPath, aside);
            Log.Warning($"The damaged {FileName} is kept as {aside}; the last good copy fills its gaps.");
            kept.Add((number, aside));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The damaged {MainPath} cannot be set aside: {exception.Message}");
        }

        // A folder in the place of the save is the player's own, and is left alone.
        foreach (var (_, path) in kept.SkipLast(DamagedKept).Where(old => !Directory.Exists(old.Path)))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                Log.Warning($"{path} cannot be deleted: {exception.Message}");
            }
        }
    }

    /// <summary>The damaged copies kept so far, oldest first.</summary>
    List<(int Number, string Path)> DamagedCopies()
    {
        try
        {
            return
            [
                .. from path in Directory.EnumerateFileSystemEntries(_folder, $"{DamagedPrefix}*{DamagedSuffix}")
                let text = Path.GetFileName(path)[DamagedPrefix.Length..^DamagedSuffix.Length]
                where int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out _)
                orderby int.Parse(text, CultureInfo.InvariantCulture)
                select (int.Parse(text, CultureInfo.InvariantCulture), path),
            ];
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return [];
        }
    }

    /// <summary>
    /// Adds the values of a save. Only a plain file of a sane size is read: a link could point anywhere, and a device or a
    /// pipe would never end or never answer. Its length is known before it is opened, so a pipe is never opened.
    /// </summary>
    static Found Read(string path, Dictionary<string, object> values)
    {
        if (!Path.Exists(path)) return Found.Nothing;
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget is { } target) throw new IOException($"It is a link to {target}.");
            if (!entry.Exists) throw new IOException("It is not a file.");
            if (entry.Length is 0 or > MostBytes) throw new IOException($"It holds {entry.Length} bytes.");
            SettingsFormat.Read(Text(path), values);
            return Found.Save;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || Files.IsFailure(exception))
        {
            Log.Error($"{path} cannot be read: {exception.Message}");
            return Found.Damage;
        }
    }

    /// <summary>The text of a file, which may have been swapped for something else since it was measured.</summary>
    static string Text(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read);
        var measured = RandomAccess.GetLength(file);
        if (measured > MostBytes) throw new IOException($"It holds {measured} bytes.");

        // One byte more than it should hold, to see one that goes on.
        var bytes = new byte[measured + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = RandomAccess.Read(file, bytes.AsSpan(length), length)) > 0;) length += read;
        if (length > measured) throw new IOException("It grew while it was read.");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}

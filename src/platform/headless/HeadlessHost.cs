using System.Collections.Concurrent;

namespace Brantle.Platform;

/// <summary>
/// Runs a game with no window, in fixed steps, in a data folder of its own that lasts until the host is disposed. A seed
/// and its inputs always give the same run. An exception that the game logs is thrown at the caller after that frame.
/// </summary>
public class HeadlessHost : IDisposable
{
    readonly ConcurrentQueue<LogEntry> _log = [];
    readonly ConcurrentQueue<string> _faults = [];
    readonly ScratchFolder _folder = new();
    readonly EngineOptions _options;
    bool _hasThrown;

    public HeadlessHost(Catalog catalog, int seed = 1)
    {
        _options = new()
        {
            Catalog = catalog,
            DataFolder = DataFolder,
            Device = Device,
            Clock = Clock,
            Seed = seed,
            WaitsForTasks = true,
            OnLog = Record,
        };
        Engine = new(_options);
    }

    public Engine Engine { get; private set; }
    public string DataFolder => _folder.Path;
    public HeadlessDevice Device { get; } = new();

    /// <summary>Moves on with the frames, and can be set at any time.</summary>
    public SettableClock Clock { get; } = new();

    public IEnumerable<LogEntry> Logged => _log;

    /// <summary>The frames stepped so far, in all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>Quits, and makes a new launch on the same data folder, in which no scene is loaded yet.</summary>
    public void Restart(bool waitsForTasks = true)
    {
        Engine.Dispose();
        Engine = new(_options with { WaitsForTasks = waitsForTasks });
        ThrowIfFaulted();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames++;
            Clock.Now += TimeSpan.FromSeconds(Time.Step);
            Engine.Step(Time.Step);
            ThrowIfFaulted();
        }
    }

    /// <summary>Steps through seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Time.Step));

    /// <summary>Steps until a condition holds; answers false if it still does not after so many seconds.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds; !condition(); left -= Time.Step)
        {
            if (left <= 0) return false;
            Step();
        }
        return true;
    }

    /// <summary>Draws the frame as it stands; see <see cref="Display.CapturePng"/>.</summary>
    public byte[] Capture(Area? part = null, float zoom = 1)
    {
        var png = Engine.Display.CapturePng(part, zoom);
        ThrowIfFaulted();
        return png;
    }

    public void Dispose()
    {
        Engine.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);

        // What goes wrong in the wake of a fault must not take the place of that fault's exception.
        if (!_hasThrown) ThrowIfFaulted();
    }

    void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception) _faults.Enqueue(entry.Message);
    }

    void ThrowIfFaulted()
    {
        if (!_faults.TryDequeue(out var first)) return;
        _faults.Clear();
        _hasThrown = true;
        throw new InvalidOperationException($"The game logged an exception (seed {_options.Seed}): {first}");
    }
}

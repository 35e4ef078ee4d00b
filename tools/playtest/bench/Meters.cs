using System.Diagnostics;

namespace Brantle.Playtest;

static class Meters
{
    const double Mebibyte = 1 << 20;

    /// <summary>The memory that the process holds now, in MiB.</summary>
    public static double Resident() => Environment.WorkingSet / Mebibyte;

    /// <summary>The part of it that the managed heap held at its last collection, in MiB.</summary>
    public static double ManagedHeap() => GC.GetGCMemoryInfo().HeapSizeBytes / Mebibyte;

    /// <summary>The most that the process has held since it started, in MiB.</summary>
    public static double HighWater()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / Mebibyte;
    }
}

/// <summary>The processor time of the whole process, all its threads, since it was made, as a share of one core in %.</summary>
sealed class CpuMeter
{
    readonly Stopwatch _wall = Stopwatch.StartNew();
    readonly TimeSpan _start = Used();

    public double Share() => 100 * (Used() - _start).TotalSeconds / _wall.Elapsed.TotalSeconds;

    static TimeSpan Used()
    {
        using var self = Process.GetCurrentProcess();
        return self.TotalProcessorTime;
    }
}

/// <summary>
/// Looks at the resident memory every few milliseconds from a thread of its own, so that neither the allocations nor the
/// frames of the main thread feel it, and keeps the most.
/// </summary>
sealed class PeakMeter : IDisposable
{
    const int IntervalMilliseconds = 10;

    readonly Thread _thread;
    volatile bool _stopped;
    double _most;

    public PeakMeter()
    {
        _thread = new(Watch) { IsBackground = true, Name = "Peak meter" };
        _thread.Start();
    }

    /// <summary>Stops looking, and answers the most seen, in MiB.</summary>
    public double Most()
    {
        Dispose();
        return _most;
    }

    public void Dispose()
    {
        _stopped = true;
        _thread.Join();
    }

    void Watch()
    {
        while (!_stopped)
        {
            _most = Math.Max(_most, Meters.Resident());
            Thread.Sleep(IntervalMilliseconds);
        }
    }
}

using System.Diagnostics;
using Brantle.Desktop;

namespace Brantle.Playtest;

/// <summary>
/// One launch of the game in its window, in a process of its own, played as a player would: the splash, the home screen at
/// rest, the window made larger and back, a dialog over the home screen, the shop, straight into a busy fight, a pause over
/// it, the game over, twelve ragdolls, then the other scenes. Everything is a first use here, and timed as one.
/// </summary>
sealed class WindowRun : IDisposable
{
    const int FightFrames = 30 * 60;
    const int FirstSecond = 60;
    const int RestFrames = 3 * 60;
    const int SettlingFrames = 60;
    const int MostStartingFrames = 60 * 60;
    const int RagdollFrames = 4 * 60;
    const int LargeWidth = 2560;
    const int LargeHeight = 1440;

    readonly ScratchFolder _folder = new();
    readonly DesktopHost _host;
    readonly HashSet<string> _visited = [];
    bool _faulted;

    WindowRun() => _host = new(_folder.Path, ReportFault, seed: 1);

    public static bool Run()
    {
        try
        {
            using var run = new WindowRun();
            run.Play();
            return !run._faulted;
        }
        catch (NoWindowException failure)
        {
            Console.Error.WriteLine($"The window's figures need a screen (try xvfb-run): {failure.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    void Play()
    {
        var starting = 0;
        for (; !(_host.IsWarm && Scenes.ActiveName == "HomeScene") && starting < MostStartingFrames; starting++) Frames(1);
        if (starting == MostStartingFrames) throw new TimeoutException("The home screen never came to rest.");
        Frames(SettlingFrames);
        Bench.Tell("opengl", _host.DrawsWithOpenGl ? 1 : 0);
        Bench.Tell("home.cpu", AtRest());
        Bench.Tell("home.resident", Meters.Resident());
        Bench.Tell("home.managed", Meters.ManagedHeap());
        var (width, height) = (_host.Engine.Display.Width, _host.Engine.Display.Height);
        Resize("resize.large", LargeWidth, LargeHeight);
        Resize("resize.back", width, height);
        Waiting("dialog.cpu", "Settings");
        Back();
        Waiting("shop.armors.cpu", "Wallet/Coins", "Tabs/Armors");
        Waiting("shop.chests.cpu", "Tabs/Chests");
        Back();

        Fight();

        _host.Engine.Input.PressKey(Key.Back);
        Frames(SettlingFrames);
        Bench.Tell("pause.cpu", AtRest());
        Back();
        GameOver();
        TwelveRagdolls();

        foreach (var scene in (string[])["LevelScene", "LevelPlaying", "TwoPlayer"])
        {
            Scenes.Load(scene);
            Frames(SettlingFrames);
        }
        Bench.Tell("highWater", Meters.HighWater());
    }

    /// <summary>From the home screen into the match, with its first frames timed like all the others.</summary>
    void Fight()
    {
        using var peak = new PeakMeter();
        var fight = new List<double>();
        BusyFight.Begin(frames => fight.AddRange(Frames(frames)));

        // The times go where there is room for them already, so that what the frames allocate is the game's alone.
        var times = new double[FightFrames];
        fight.Capacity = fight.Count + FightFrames;
        var (allocated, solver, collections) =
            (GC.GetAllocatedBytesForCurrentThread(), Physics.SolverAllocations, GC.CollectionCount(GC.MaxGeneration));
        Frames(times);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        fight.AddRange(times);
        solver = Physics.SolverAllocations - solver;
        Bench.Tell("fight.allocated", allocated / 1024.0 / FightFrames);
        Bench.Tell("fight.allocatedOutsidePhysics", (allocated - solver) / 1024.0 / FightFrames);
        Bench.Tell("fight.collections", GC.CollectionCount(GC.MaxGeneration) - collections);
        Bench.Tell("fight.peak", peak.Most());

        // The frame that replaced the home screen is a scene change, timed as one; the fight begins after it.
        Bench.Tell("fight.p99", Bench.Percentile([.. fight.Skip(1)], 0.99));
        Bench.Tell("fight.median", Bench.Percentile([.. fight.Skip(1)], 0.5));
        Bench.Tell("fight.firstSecond", fight.Skip(1).Take(FirstSecond).Max());
    }

    /// <summary>
    /// Resizes the window over the home screen, as a player who drags its corner or makes it full-screen would, and tells
    /// the slowest frame from the request until the picture has settled at the new size.
    /// </summary>
    void Resize(string figure, int width, int height)
    {
        var display = _host.Engine.Display;
        var before = (display.Width, display.Height);
        _host.ResizeWindow(width, height);
        var times = new List<double>();
        for (var waited = 0; (display.Width, display.Height) == before; waited++)
        {
            if (waited == MostStartingFrames) throw new TimeoutException($"The window never became {width} x {height}.");
            times.AddRange(Frames(1));
        }
        times.AddRange(Frames(SettlingFrames));
        Bench.Tell(figure, times.Max());
    }

    /// <summary>Clicks its way to a screen, and tells what it costs while it waits for the player.</summary>
    void Waiting(string figure, params string[] clicks)
    {
        foreach (var path in clicks) Click(path);
        Bench.Tell(figure, AtRest());
    }

    /// <summary>Strikes the player down, and turns the offer of another chance down.</summary>
    void GameOver()
    {
        BusyFight.End();
        var player = PlayingSceneController.i!.player!;
        player.health.addHealth(-player.health.currentHealth);
        Click("SaveMeMenu/Close");
        Bench.Tell("gameover.cpu", AtRest());
    }

    /// <summary>The frames in which twelve opponents fall at once, and lie.</summary>
    void TwelveRagdolls()
    {
        var ragdolls = Ragdolls.Begin(frames => Frames(frames));
        while (!ragdolls.Fallen) Frames(1);
        var times = new double[RagdollFrames];
        var (allocated, solver) = (GC.GetAllocatedBytesForCurrentThread(), Physics.SolverAllocations);
        Frames(times);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Bench.Tell("ragdolls.p99", Bench.Percentile(times, 0.99));
        Bench.Tell("ragdolls.allocated", allocated / 1024.0 / RagdollFrames);
        Bench.Tell("ragdolls.allocatedOutsidePhysics",
            (allocated - (Physics.SolverAllocations - solver)) / 1024.0 / RagdollFrames);
    }

    /// <summary>Presses where an object stands once the screen has settled, as the mouse would.</summary>
    void Click(string path)
    {
        Frames(SettlingFrames);
        for (var waited = 0; Headless.FindAll(path).Count == 0; waited++)
        {
            if (waited == MostStartingFrames) throw new TimeoutException($"There never was a {path} to click.");
            Frames(1);
        }
        var spot = Headless.FindAll(path)[0].Rect.WorldCenter;
        _host.Engine.Input.Press(spot);
        Frames(1);
        _host.Engine.Input.Release(spot);
        Frames(SettlingFrames);
    }

    void Back()
    {
        _host.Engine.Input.PressKey(Key.Back);
        Frames(SettlingFrames);
    }

    /// <summary>The share of a core that the game takes while the player does nothing, in the real loop.</summary>
    double AtRest()
    {
        var cpu = new CpuMeter();
        Frames(RestFrames);
        return cpu.Share();
    }

    /// <summary>Plays frames as the desktop's loop does, and answers the time of each; a first visit to a scene is told.</summary>
    double[] Frames(int count)
    {
        var times = new double[count];
        Frames(times);
        return times;
    }

    /// <summary>Like <see cref="Frames(int)"/>, into room given for as many frames as it holds.</summary>
    void Frames(double[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            var length = _host.WaitForFrame();
            var scene = Scenes.ActiveName;
            var start = Stopwatch.GetTimestamp();
            _host.RunFrame(length);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (Scenes.ActiveName != scene && _visited.Add(Scenes.ActiveName) && scene != "")
                Bench.Tell($"visit.{Scenes.ActiveName}", times[i]);
        }
    }

    void ReportFault(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception) return;
        _faulted = true;
        Console.Error.WriteLine(entry.Message);
    }
}

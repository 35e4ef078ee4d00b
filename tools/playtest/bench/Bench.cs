using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brantle.Desktop;

namespace Brantle.Playtest;

/// <summary>Measures the game on both hosts, and prints each figure beside its budget.</summary>
sealed partial class Bench
{
    const int FightFrames = 60 * 60;
    const int WindowFightFrames = 30 * 60;
    const int SplashFrames = 150;
    const int Launches = 5;
    const double Megabyte = 1 << 20;

    bool _missed;

    /// <summary>Answers whether every budget was kept.</summary>
    public static bool Run()
    {
        var bench = new Bench();
        try
        {
            // The window comes first, while everything in this process is still a first use.
            bench.InWindow();
            bench.FirstPicture();
        }
        catch (NoWindowException failure)
        {
            Console.Error.WriteLine($"The window's figures need a screen (try xvfb-run): {failure.Message}");
            bench._missed = true;
        }
        bench.Simulation();
        var (stall, ordinary, budget) = PromotionStall.Measure();
        bench.Report($"Slowest home frame, 100,000 games promoted (3: {ordinary:0} ms)", stall, budget, "ms");
        bench.LongRun();
        return !bench._missed;
    }

    void InWindow()
    {
        using var folder = new ScratchFolder();
        using var host = new DesktopHost(folder.Path, ReportFault, seed: 1);
        Play(SplashFrames);
        BusyFight.Begin(frames => Play(frames));

        var (allocated, collections) = (Allocated(), GC.CollectionCount(GC.MaxGeneration));
        var fight = Play(WindowFightFrames);
        (allocated, collections) = (Allocated() - allocated, GC.CollectionCount(GC.MaxGeneration) - collections);
        Report("Whole frame of the busy fight, 99th percentile", Percentile(fight, 0.99), 16.7, "ms");
        Report("Allocated per frame outside the physics library", allocated / 1024.0 / WindowFightFrames, 2, "KB");
        Report("Full collections during the fight", collections, 0, "");

        string[] tour = ["HomeScene", "LevelScene", "LevelPlaying", "TwoPlayer", "PlayingScene"];
        Report("Slowest scene change", tour.Max(ChangeTo), 100, "ms");
        Report("Most memory resident", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, 300, "MB");

        double ChangeTo(string scene)
        {
            Scenes.Load(scene);
            return Play(30)[0];
        }

        double[] Play(int frames)
        {
            var times = new double[frames];
            for (var i = 0; i < frames; i++)
            {
                host.WaitForFrame();
                var start = Stopwatch.GetTimestamp();
                host.RunFrame(Time.Step);
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
            return times;
        }

        static long Allocated() => GC.GetAllocatedBytesForCurrentThread() - Physics.SolverAllocations;
    }

    void FirstPicture() =>
        Report($"First picture after the process starts, median of {Launches}", Percentile(Repeat(Launches, TimeLaunch), 0.5),
            1000, "ms");

    static double TimeLaunch(int attempt)
    {
        using var folder = new ScratchFolder();
        var program = Path.ChangeExtension(typeof(DesktopHost).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        var log = Path.Combine(folder.Path, "Brantle", LogFile.FileName);
        using var game = Process.Start(new ProcessStartInfo(program)
        {
            Environment = { ["XDG_DATA_HOME"] = folder.Path },
            RedirectStandardError = true,
        })!;
        game.WaitForExit(TimeSpan.FromSeconds(3));
        game.Kill();
        game.WaitForExit();
        return File.Exists(log) && FirstPictureLine().Match(File.ReadAllText(log)) is { Success: true } line
            ? int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture)
            : double.PositiveInfinity;
    }

    void Simulation()
    {
        using var game = Headless.Launch();
        game.Step(SplashFrames);
        BusyFight.Begin(game.Step);
        Report("Simulation of the busy fight, 99th percentile", Percentile(TimeFrames(game, FightFrames), 0.99), 2, "ms");
    }

    // The two runs take turns, so that whatever else the machine does weighs on both alike.
    void LongRun()
    {
        var costs = Repeat(10, turn => CostAfter(turn % 2 == 0 ? 10 : 200, seed: 1 + turn / 2));
        var (early, late) = (costs.Where((_, turn) => turn % 2 == 0).Sum(), costs.Where((_, turn) => turn % 2 == 1).Sum());
        Report("Frame cost at the 200th kill over that at the 10th", 100 * (late / early - 1), 10, "%");
    }

    /// <summary>The usual cost of a frame of the same busy fight, held in a run that has seen so many kills.</summary>
    static double CostAfter(int kills, int seed)
    {
        using var game = Headless.Launch(seed).IntoEndless().Invulnerable();
        var run = PlayingSceneController.i!;
        while (run.atomscore < kills) game.KillOpponent();
        game.Bot.Opponents.ForEach(opponent => opponent.Object.Parent!.Destroy());
        Scenes.FindAll<BarrierController>().ForEach(barrier => barrier.Object.Destroy());
        Scenes.Add(new("Busy Fight")).Add<BusyFight>();
        game.Run(5);
        return Percentile(TimeFrames(game, 20 * 60), 0.5);
    }

    static double[] TimeFrames(Headless game, int frames) => Repeat(frames, _ =>
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    static double[] Repeat(int times, Func<int, double> measure) => [.. Enumerable.Range(0, times).Select(measure)];

    static double Percentile(double[] values, double share) => values.Order().ElementAt((int)(share * values.Length));

    void ReportFault(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception) return;
        _missed = true;
        Console.Error.WriteLine(entry.Message);
    }

    void Report(string what, double figure, double budget, string unit)
    {
        _missed |= figure > budget;
        Console.WriteLine(
            $"{what,-54} {figure,8:0.##} {unit,-2}  budget {budget,4} {unit,-2}  {(figure > budget ? "MISSED" : "ok")}");
    }

    [GeneratedRegex(@"first picture came after (\d+) ms")]
    private static partial Regex FirstPictureLine();
}

/*
 * Gathers figures by name over several rounds and judges them at the end. In each round, child
 * processes print figures with Tell, which Child reads into the round's dictionaries; then a
 * launch of the game is timed and the windowless scenarios run in this process. Print goes through
 * Rows, takes medians over the rounds and sets _missed for a figure that is over its budget or
 * absent. Only the figure names tie these steps together, so a name must be the same in Rows and
 * where it is measured.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Brantle.Desktop;

namespace Brantle.Playtest;

/// <summary>
/// Measures the game in its window and on the headless host, beside a bare program on the same packages drawn in the same
/// run, and prints each figure beside its budget and as a ratio to the bare one: first to the bare program that draws as the
/// game does on this machine, on the processor or with OpenGL, then to the one that draws the other way. A machine that is
/// busy with other work slows both alike, so the ratios hold where the figures do not.
/// </summary>
sealed partial class Bench
{
    /// <summary>
    /// An odd number, so that the median is a true middle: of three values, the second.
    /// </summary>
    const int Rounds = 3;
    /// <summary>
    /// Enough for the 99th percentile to mean something: Percentile picks index 3564 of 3600, which
    /// leaves 35 slower frames above it.
    /// </summary>
    const int SimulationFrames = 60 * 60;
    const int SplashFrames = 150;
    /// <summary>
    /// Sets figures apart from whatever else a child prints. The space at its end belongs to it,
    /// since Child cuts the name off right behind the marker.
    /// </summary>
    const string Marker = "figure ";
    /// <summary>
    /// Part of the command line that the program's argument switch matches, so the two must change
    /// together.
    /// </summary>
    const string Bare = "bare";
    static readonly string[] Ways = [BareProgram.Processor, BareProgram.OpenGl];
    /// <summary>
    /// After this long TimeLaunch gives up, and its figure stays infinite.
    /// </summary>
    static readonly TimeSpan MostUntilFirstPicture = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Each figure, its unit, its budget and the bare program's figure that it is set beside. A relative budget is a most
    /// for the ratio.
    /// </summary>
    static readonly Row[] Rows =
    [
        new("First picture after the process starts", "firstPicture", "ms", 1000, "firstPicture"),
        new("First visit of the home screen, from the splash", "visit.HomeScene", "ms", 100, "picture.median"),
        new("Cold entry into a match, from the home screen", "visit.PlayingScene", "ms", 100, "picture.median"),
        new("First visit of the campaign's map", "visit.LevelScene", "ms", 100, "picture.median"),
        new("First visit of a campaign level", "visit.LevelPlaying", "ms", 100, "picture.median"),
        new("First visit of the duel for two", "visit.TwoPlayer", "ms", 100, "picture.median"),
        new("Resize to 2560 x 1440: the slowest frame", "resize.large", "ms", 50, "picture.median"),
        new("Resize back to the first size: the slowest frame", "resize.back", "ms", 50, "picture.median"),
        new("Busy fight: a frame at the 99th percentile", "fight.p99", "ms", 16.7, "picture.p99"),
        new("Busy fight: the slowest frame of its first second", "fight.firstSecond", "ms", 16.7, "picture.p99"),
        new("Busy fight: frame work, median", "fight.median", "ms", 2, "picture.median", Relative: true),
        new("Busy fight: allocated per frame", "fight.allocated", "KB", 2, "allocated"),
        new("Busy fight: allocated per frame outside the physics library", "fight.allocatedOutsidePhysics", "KB", 2,
            "allocated"),
        new("Busy fight: full collections", "fight.collections", "", 0),
        new("Twelve ragdolls: a frame at the 99th percentile", "ragdolls.p99", "ms", 16.7, "picture.p99"),
        new("Twelve ragdolls: allocated per frame", "ragdolls.allocated", "KB", 2, "allocated"),
        new("Twelve ragdolls: allocated outside the physics library", "ragdolls.allocatedOutsidePhysics", "KB", 2,
            "allocated"),
        new("Resident: home screen at rest", "home.resident", "MiB", 2, "resident", Relative: true),
        new("Resident: most during the busy fight", "fight.peak", "MiB", 250, "resident"),
        new("Resident: most since the launch", "highWater", "MiB", 250, "resident"),
        new("Resident: most since the launch over the home screen's", "highWater.overHome", "x", 1.5),
        new("CPU: home screen at rest", "home.cpu", "%", 0.5, "cpu.whole", Relative: true),
        new("CPU: settings over the home screen", "dialog.cpu", "%", 0.5, "cpu.whole", Relative: true),
        new("CPU: shop at rest, Armors", "shop.armors.cpu", "%", 0.5, "cpu.whole", Relative: true),
        new("CPU: shop at rest, Chests", "shop.chests.cpu", "%", 0.5, "cpu.whole", Relative: true),
        new("CPU: game over", "gameover.cpu", "%", 0.5, "cpu.whole", Relative: true),
        new("CPU: pause menu over the match", "pause.cpu", "%", 1, "cpu", Relative: true),
        new("Simulation of the busy fight, 99th percentile", "simulation.p99", "ms", 2, "picture.median"),
        new("Home screen with 100,000 games promoted: slowest frame", "promotion.huge", "ms", PromotionStall.Budget,
            "picture.median"),
        new("Home screen with 3 games promoted: slowest frame", "promotion.ordinary", "ms", PromotionStall.Budget,
            "picture.median"),
        new("Home screen with 3 icons of 2048 x 2048: slowest frame", "hostile.icons", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Home screen with 3 icons of 128 x 128: slowest frame", "hostile.iconsOrdinary", "ms",
            HostileAnswers.Budget, "picture.median"),
        new("Endless game over with the large icons: slowest frame", "hostile.gameOver", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Endless game over with the small icons: slowest frame", "hostile.gameOverOrdinary", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Resident after 50 home visits, large icons over small", "hostile.iconMemory", "MiB",
            HostileAnswers.MemoryBudget),
        new("Campaign board at an answer's size limit: slowest frame", "hostile.board", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Campaign board of 50 players: slowest frame", "hostile.boardOrdinary", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Configuration at an answer's size limit: slowest frame", "hostile.config", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Configuration with 3 games: slowest frame", "hostile.configOrdinary", "ms", HostileAnswers.Budget,
            "picture.median"),
        new("Frame cost at the 200th kill over that at the 10th", "longRun", "%", 10),
    ];

    readonly List<Round> _rounds = [];
    /// <summary>
    /// Goes only from false to true: in Child for a run that failed, in Print for a budget that was
    /// not kept.
    /// </summary>
    bool _missed;

    /// <summary>Answers whether every budget was kept.</summary>
    public static bool Run()
    {
        var bench = new Bench();
        for (var number = 1; number <= Rounds; number++)
        {
            Console.Error.WriteLine($"Round {number} of {Rounds}");
            var round = new Round();
            // Added before anything is measured, so that a child's failure leaves a round with
            // gaps, not none. Print copes with the gaps figure by figure.
            bench._rounds.Add(round);

            // The game and its yardsticks take turns, so that whatever else the machine does weighs on them alike.
            bench.Child(round.Game, "window");
            // The dictionary is stored in the round before the child starts, and Child fills that
            // same one, so figures told before a failure are kept.
            foreach (var way in Ways) bench.Child(round.Bares[way] = [], Bare, way);
            if (round.Game.TryGetValue("highWater", out var most) && round.Game.TryGetValue("home.resident", out var home))
                round.Game["highWater.overHome"] = most / home;
            // Taken from a launch of its own, with none of the bench's verbs on the command line.
            round.Game["firstPicture"] = TimeLaunch();
            OnTheHeadlessHost(round.Game);
            round.Game["longRun"] = LongRun();
        }
        // Must come before _missed is read, since the budgets are judged while the table is
        // printed.
        bench.Print();
        return !bench._missed;
    }

    /// <summary>Hands a figure from a child process to the bench that started it.</summary>
    public static void Tell(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Marker}{figure} {value:R}"));

    /// <summary>
    /// Sorts, then takes the element at share times length, rounded down and kept within the array.
    /// With a share of 0.5, three values give index 1 and four give index 2, the upper of the
    /// middle two; nothing is interpolated. An empty array gives index -1, on which ElementAt
    /// throws, so callers must pass at least one value.
    /// </summary>
    public static double Percentile(double[] values, double share) =>
        values.Order().ElementAt(Math.Min(values.Length - 1, (int)(share * values.Length)));

    /// <summary>Runs this program again with a hidden verb, so that the figures of each launch are its own.</summary>
    void Child(Dictionary<string, double> figures, params string[] verb)
    {
        var start = new ProcessStartInfo(Self(typeof(Bench)))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("bench");
        foreach (var word in verb) start.ArgumentList.Add(word);
        using var child = Process.Start(start)!;
        // Read in the background while the loop below reads the output. A child that filled an
        // unread error pipe would block, and the loop would then wait for it without end.
        var errors = child.StandardError.ReadToEndAsync();
        // ReadLine gives null once the child's output is closed, which ends the loop.
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith(Marker, StringComparison.Ordinal)) continue;
            // The value follows the last space: "figure cpu 1.5" gives the name "cpu" and the
            // value "1.5".
            var (name, value) = (line[Marker.Length..line.LastIndexOf(' ')], line[(line.LastIndexOf(' ') + 1)..]);
            figures[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }
        // The output can close a little before the process ends, and ExitCode can be read only
        // after that.
        child.WaitForExit();
        if (child.ExitCode == 0) return;
        // A failed run spoils the bench's verdict even if the figures it told are within their
        // budgets.
        _missed = true;
        Console.Error.WriteLine($"The {string.Join(' ', verb)} run failed:");
        Console.Error.WriteLine(errors.Result);
    }

    /// <summary>Starts the game as a player does, and reads in its log when it first showed something.</summary>
    static double TimeLaunch()
    {
        using var folder = new ScratchFolder();
        var log = Path.Combine(folder.Path, "Brantle", LogFile.FileName);
        using var game = Process.Start(new ProcessStartInfo(Self(typeof(DesktopHost)))
        {
            // Adds one entry to the environment that the game inherits, so that its data, and with
            // it the log read below, goes to the scratch folder.
            Environment = { ["XDG_DATA_HOME"] = folder.Path },
            RedirectStandardError = true,
        })!;
        var waited = Stopwatch.StartNew();
        // Stands for no picture yet, and remains if the time runs out or the game exits early.
        // Infinity is over any budget, but a single such round does not miss the row: of 400, 500
        // and infinity the median is 500.
        var picture = double.PositiveInfinity;
        while (waited.Elapsed < MostUntilFirstPicture && !game.HasExited && double.IsInfinity(picture))
        {
            // The pause does not blur the figure, which is the number that the game wrote in its
            // log and not the time at which it was found here.
            Thread.Sleep(50);
            if (File.Exists(log) && FirstPictureLine().Match(File.ReadAllText(log)) is { Success: true } line)
                picture = int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        game.Kill();
        // Kill does not wait for the end of the process, which could otherwise still weigh on the
        // scenarios that are timed next.
        game.WaitForExit();
        return picture;
    }

    /// <summary>The scenarios that need no window, in this process: one more is a line here and a row of its figure.</summary>
    static void OnTheHeadlessHost(Dictionary<string, double> figures)
    {
        figures["simulation.p99"] = Simulation();
        (figures["promotion.huge"], figures["promotion.ordinary"]) = PromotionStall.Measure();
        HostileAnswers.Measure(figures);
    }

    /// <summary>
    /// Gets past the splash first and hands the game's own Step to the fight's setup, so that only
    /// frames of the fight are timed.
    /// </summary>
    static double Simulation()
    {
        using var game = Headless.Launch();
        game.Step(SplashFrames);
        BusyFight.Begin(game.Step);
        return Percentile(TimeFrames(game, SimulationFrames), 0.99);
    }

    // The two runs take turns, so that whatever else the machine does weighs on both alike.
    static double LongRun()
    {
        // Even turns take 10 kills and odd ones 200. Turns 0 and 1 share seed 1, turns 8 and 9
        // share seed 5, so there are five pairs that differ only in their kills.
        var costs = Repeat(10, turn => CostAfter(turn % 2 == 0 ? 10 : 200, seed: 1 + turn / 2));
        var (early, late) = (costs.Where((_, turn) => turn % 2 == 0).Sum(), costs.Where((_, turn) => turn % 2 == 1).Sum());
        // The growth in per cent: sums of 4 ms early and 4.2 ms late give 5. It is negative where
        // the late frames were cheaper, which keeps the budget.
        return 100 * (late / early - 1);
    }

    /// <summary>The usual cost of a frame of the same busy fight, held in a run that has seen so many kills.</summary>
    static double CostAfter(int kills, int seed)
    {
        using var game = Headless.Launch(seed).IntoEndless().Invulnerable();
        // The loop goes by the match's own score and not by the number of calls to KillOpponent.
        var run = PlayingSceneController.i!;
        while (run.atomscore < kills) game.KillOpponent();
        // The opponents and barriers left over are cleared away, so that both runs of a pair go on
        // to time the same fight, and a difference in cost comes from what the kills before it
        // left behind.
        game.Bot.Opponents.ForEach(opponent => opponent.Object.Parent!.Destroy());
        Scenes.FindAll<BarrierController>().ForEach(barrier => barrier.Object.Destroy());
        Scenes.Add(new("Busy Fight")).Add<BusyFight>();
        // Lets the fight get under way before the timing, so that its setup is not part of the
        // measured frames.
        game.Run(5);
        // The median of 1200 frames, which a few slow ones hardly move.
        return Percentile(TimeFrames(game, 20 * 60), 0.5);
    }

    /// <summary>
    /// Each measurement moves the game on by a frame, so the array holds consecutive frames in
    /// order.
    /// </summary>
    static double[] TimeFrames(Headless game, int frames) => Repeat(frames, _ =>
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    });

    /// <summary>
    /// Filled at once and in order. A lazy sequence would run the measurements again each time it
    /// was read, and LongRun reads its costs twice.
    /// </summary>
    static double[] Repeat(int times, Func<int, double> measure) => [.. Enumerable.Range(0, times).Select(measure)];

    /// <summary>The program beside an assembly: this one, or the game.</summary>
    static string Self(Type of) =>
        Path.ChangeExtension(of.Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);

    void Print()
    {
        var ways = _rounds.Select(round => round.Way).Distinct();
        Console.WriteLine($"The game draws {string.Join(" and ", ways.Select(Described))}; the bare program beside it draws so too, then the other way.");
        Console.WriteLine(
            $"{"",-60} {"game (median, least to most)",-29}  {"budget",-10}  {"bare",-9} {"game/bare",9}  {"",6}  {"other bare",-10} {"game/other",10}");
        foreach (var row in Rows)
        {
            // A round without the figure is left out, so a median can rest on fewer rounds than
            // were run.
            var rounds = _rounds.Where(round => round.Game.ContainsKey(row.Figure)).ToList();
            if (rounds.Count == 0)
            {
                Console.WriteLine($"{row.What,-60} {"not measured",-29}  MISSED");
                // A figure that no round has counts as missed, so that a scenario which broke down
                // cannot pass for one within its budget.
                _missed = true;
                continue;
            }
            var game = Median(rounds.Select(round => round.Game[row.Figure]));
            var spread = rounds.Count > 1
                ? $"({Min(rounds, round => round.Game[row.Figure])} to {Max(rounds, round => round.Game[row.Figure])})"
                : "";
            var (bareFigure, ratio) = Beside(row, rounds, round => round.Same);
            var (otherFigure, otherRatio) = Beside(row, rounds, round => round.Other);
            // Written as a negated "at most" because NaN fails every comparison: a relative row
            // without a bare figure has the ratio NaN and is missed, where "ratio > budget" would
            // let it through. A row that is not relative is judged by the game's figure alone.
            var missed = row.Relative ? !(ratio <= row.Budget) : !(game <= row.Budget);
            _missed |= missed;
            var unit = row.Unit == "" ? "" : $" {row.Unit}";
            var budget = row.Relative ? $"{row.Budget:0.##} x bare" : $"{row.Budget:0.##}{unit}";
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{row.What,-60} {$"{game:0.##}{unit} {spread}",-29}  {budget,-10}  {Figure(bareFigure, unit),-9} {Ratio(ratio),9}  {(missed ? "MISSED" : "ok"),-6}  {Figure(otherFigure, unit),-10} {Ratio(otherRatio),10}"));
        }
        Console.WriteLine($"Medians of {_rounds.Count} rounds; a ratio is the median of each round's own.");
        foreach (var way in Ways)
        {
            // Leaves out the rounds in which this way of drawing told no frame times, as when it
            // could open no window.
            var measured = _rounds.Where(round => round.Bares.GetValueOrDefault(way)?.ContainsKey("shapes.median") == true)
                .Select(round => round.Bares[way]).ToList();
            if (measured.Count == 0) continue;
            var (shapes, picture) = (Median(measured.Select(bare => bare["shapes.median"])),
                Median(measured.Select(bare => bare["picture.median"])));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"The bare program's frame {Described(way)}: {shapes:0.##} ms with a few shapes, {picture:0.##} ms under a picture as large as the window."));
        }
    }

    /// <summary>The figure of a bare program that a row is set beside, and the game's ratio to it.</summary>
    static (double Figure, double Ratio) Beside(Row row, List<Round> rounds, Func<Round, Dictionary<string, double>> bare)
    {
        // Empty for a row that names no bare figure, which then gives NaN for both results and
        // blanks in the table.
        var with = row.Bare is { } name ? rounds.Where(round => bare(round).ContainsKey(name)).ToList() : [];
        // Each game figure is divided by the bare one of its own round, as the two ran under much
        // the same load. Game figures of 2, 4 and 9 beside bare ones of 1, 4 and 3 give ratios of
        // 2, 1 and 3, so a median of 2; dividing the medians would give 1.33.
        return with.Count == 0
            ? (double.NaN, double.NaN)
            : (Median(with.Select(round => bare(round)[row.Bare!])),
                Median(with.Select(round => round.Game[row.Figure] / bare(round)[row.Bare!])));
    }

    static string Figure(double figure, string unit) =>
        double.IsNaN(figure) ? "" : string.Create(CultureInfo.InvariantCulture, $"{figure:0.##}{unit}");

    /// <summary>
    /// Infinity comes from a bare figure of zero or from a launch that showed no picture, and NaN
    /// also from zero over zero. They are blank here, though Print still judges them.
    /// </summary>
    static string Ratio(double ratio) => double.IsNaN(ratio) || double.IsInfinity(ratio)
        ? ""
        : ratio.ToString("0.00", CultureInfo.InvariantCulture);

    static string Described(string way) => way == BareProgram.OpenGl ? "with OpenGL" : "on the processor";

    static double Median(IEnumerable<double> values) => Percentile([.. values], 0.5);

    /// <summary>
    /// Needs at least one round, since Min and Max throw on an empty list of numbers.
    /// </summary>
    static string Min(List<Round> rounds, Func<Round, double> figure) =>
        rounds.Min(figure).ToString("0.##", CultureInfo.InvariantCulture);

    static string Max(List<Round> rounds, Func<Round, double> figure) =>
        rounds.Max(figure).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Has to follow the wording of the game's log; if that changes, TimeLaunch finds nothing and
    /// waits its whole time.
    /// </summary>
    [GeneratedRegex(@"first picture came after (\d+) ms")]
    private static partial Regex FirstPictureLine();

    /// <summary>
    /// Figure is a key into a round's Game, and Bare one into the figures of a bare program. A
    /// relative row needs a Bare, as it has no ratio to judge without one.
    /// </summary>
    sealed record Row(string What, string Figure, string Unit, double Budget, string? Bare = null, bool Relative = false);

    sealed class Round
    {
        /// <summary>
        /// Also holds entries that have no row, such as "opengl", which decides Way.
        /// </summary>
        public Dictionary<string, double> Game { get; } = [];
        /// <summary>
        /// Keyed by the names in Ways.
        /// </summary>
        public Dictionary<string, Dictionary<string, double>> Bares { get; } = [];

        /// <summary>How the game drew in its window in this round.</summary>
        public string Way => Game.GetValueOrDefault("opengl") == 1 ? BareProgram.OpenGl : BareProgram.Processor;

        /// <summary>
        /// The bare figures for the game's own way of drawing; empty and not null if there are
        /// none, so that callers can ask for a key without a check.
        /// </summary>
        public Dictionary<string, double> Same => Bares.GetValueOrDefault(Way) ?? [];

        /// <summary>
        /// Ways holds two names, so the first that is not Way is the only other one.
        /// </summary>
        public Dictionary<string, double> Other => Bares.GetValueOrDefault(Ways.First(way => way != Way)) ?? [];
    }
}

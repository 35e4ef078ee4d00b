using System.Diagnostics;
using System.Text;
using SkiaSharp;

namespace Brantle.Playtest;

/// <summary>
/// The screens that show what the database sends, when it sends the most that the game takes in: promoted games whose icons
/// are as large as a picture may be, and a board and a configuration at the size limit of an answer. Beside the large icons
/// stand the same visits with icons of an ordinary size. The launches leave background work to its threads, as the window's
/// do, so that a frame costs only what it costs the main thread.
/// </summary>
static class HostileAnswers
{
    /// <summary>No frame may hold the player up for longer than this, whatever the database sends.</summary>
    public const double Budget = 50;

    /// <summary>What 50 visits of the home screen with large icons may hold beyond the same visits with ordinary ones.</summary>
    public const double MemoryBudget = 60;

    const int LargeIcon = 2048;
    const int OrdinaryIcon = 128;
    const int Apps = 3;
    const int HomeTiles = 3;
    const int GameOverTiles = 2;
    const int Visits = 3;
    const int GameOvers = 3;
    const int MemoryVisits = 50;
    const int FramesAVisit = 30;

    // A tile of 84 units in a window of 2560 x 1440.
    const int ShownIcon = 168;

    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(30);

    /// <summary>The figures of one round, by name: each ordinary one first, so that it also warms up what both use.</summary>
    public static void Measure(Dictionary<string, double> figures)
    {
        figures["hostile.iconsOrdinary"] = HomeVisits(OrdinaryIcon, Visits).Slowest;
        figures["hostile.icons"] = HomeVisits(LargeIcon, Visits).Slowest;
        figures["hostile.gameOverOrdinary"] = GameOverVisits(OrdinaryIcon);
        figures["hostile.gameOver"] = GameOverVisits(LargeIcon);
        var (ordinary, large) = (HomeVisits(OrdinaryIcon, MemoryVisits).Held, HomeVisits(LargeIcon, MemoryVisits).Held);
        figures["hostile.iconMemory"] = large - ordinary;
        figures["hostile.boardOrdinary"] = BoardFrames(OrdinaryBoard());
        figures["hostile.board"] = BoardFrames(BoardAtTheLimit());
        figures["hostile.configOrdinary"] = ConfigFrames(Apps);
        figures["hostile.config"] = ConfigFrames((Http.MostBytes - 100) / 3);
    }

    /// <summary>
    /// The slowest frame of some visits of the home screen, and the memory that the launch holds after them beyond what
    /// it held before.
    /// </summary>
    static (double Slowest, double Held) HomeVisits(int iconSize, int visits)
    {
        using var game = Promoting(iconSize);
        var before = Resident();
        List<double> times = [];
        for (var visit = 0; visit < visits; visit++)
        {
            StartSceneController.lastNotificationTime.Value = Time.RealNow;
            times.AddRange(FramesUntilShown(game, iconSize, HomeTiles, () => Scenes.Load("HomeScene")));
        }
        return (times.Max(), Resident() - before);
    }

    /// <summary>The slowest frame of the endless game over, from the player's fall until its tiles are filled.</summary>
    static double GameOverVisits(int iconSize)
    {
        using var game = Promoting(iconSize);
        List<double> times = [];
        for (var visit = 0; visit < GameOvers; visit++)
        {
            // With no network there is no revive to offer, and the game is over at once.
            var player = game.IntoEndless().Bot.Player!;
            times.AddRange(
                FramesUntilShown(game, iconSize, GameOverTiles, () => player.health.addHealth(-player.health.currentHealth)));
        }
        return times.Max();
    }

    /// <summary>The slowest frame from the opening of the campaign's board until its rows show.</summary>
    static double BoardFrames(string answer)
    {
        using var server = new FixedServer(Encoding.UTF8.GetBytes(answer));
        using var game = Served(server);
        game.OpenServices(LeaderboardContent.Face());
        var times = Frames(game, () =>
        {
            GameFirebaseConfig.Instance.TypeMode = TYPE_MODE.LEVEL;
            Scenes.Find<LeaderManager>()!.StartLeader();
        }, () => Headless.FindAll("Rows/Name").Count > 0);
        return times.Max();
    }

    /// <summary>A full board of sound records, whose players tied on the lowest level are asked for again.</summary>
    static string OrdinaryBoard() => Json.Write(Enumerable.Range(0, GameFirebaseConfig.NUMBER_PLAYER).ToDictionary(
        i => $"player{i}", i => new LeaderConfig($"player{i}", $"Player {i}", "FR") { Level = 1 + i / 2, Level_Score = i }));

    /// <summary>Tiny records by the thousand, up to the size limit of an answer.</summary>
    static string BoardAtTheLimit()
    {
        var records = new StringBuilder("{");
        for (var i = 0; records.Length < Http.MostBytes - 100; i++)
            records.Append(i == 0 ? "" : ",").Append('"').Append(i).Append("\":{}");
        return records.Append('}').ToString();
    }

    /// <summary>The slowest frame from the request for a configuration of so many empty games until it is applied.</summary>
    static double ConfigFrames(int games)
    {
        var record = $$"""{"Display_Ads":1,"MoreGame":[{{string.Join(',', Enumerable.Repeat("{}", games))}}],"DailyReward":""}""";
        using var server = new FixedServer(Encoding.UTF8.GetBytes(record));
        using var game = Served(server);
        game.OpenServices();
        var services = TesselExecute.Instance;
        services.listApp = [];
        var times = Frames(
            game, () => GameFirebaseConfig.Instance.GetConfigGame(services.ProcessData), () => services.listApp.Count > 0);
        return times.Max();
    }

    /// <summary>A launch whose configuration promotes games with icons of a size, kept from an earlier launch.</summary>
    static Headless Promoting(int iconSize)
    {
        var game = Headless.Launch().Configure(new { online = false }).Relaunch(waitsForTasks: false);
        game.Step(FramesAVisit);
        GuidePref.isStartGuided.value = true;
        Headless.MarkTutorialsDone();
        var icon = Icon(iconSize);
        var apps = Enumerable.Range(0, Apps).Select(i =>
        {
            var address = $"https://promoted.invalid/{iconSize}/{i}.png";
            Files.Replace(IconCache.PathOf(address), icon);
            return $$"""{"appId":"{{i}}","appPackage":"{{i}}","appIcon":"{{address}}"}""";
        });
        var record = $$"""{"Display_Ads":1,"MoreGame":[{{string.Join(',', apps)}}],"DailyReward":""}""";
        Frames(game, () => TesselExecute.Instance.ProcessData(FirebaseManager.Success, record),
            () => TesselExecute.Instance.listApp.Count == Apps);
        return game;
    }

    static double Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Meters.Resident();
    }

    static Headless Served(FixedServer server) =>
        Headless.Launch().Configure(new { database = server.Address, timeoutSeconds = 60 }).Relaunch(waitsForTasks: false);

    /// <summary>A gradient of so many pixels a side, as a promoted game's icon might be.</summary>
    static byte[] Icon(int size)
    {
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, 0), new(size, size), [SKColors.Gold, SKColors.Teal], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, size, size, paint);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>The frames of a visit: until a screen's tiles show their icons, and as many again as a visit lasts.</summary>
    static List<double> FramesUntilShown(Headless game, int iconSize, int tiles, Action start)
    {
        var shown = new Vector2(MathF.Min(iconSize, ShownIcon));
        var times = Frames(game, start, () => Scenes.FindAll<AdsOther>()
            .Count(tile => tile.Object.ActiveInScene && tile.Object.Need<Image>().Sprite?.Size == shown) == tiles);
        times.AddRange(Enumerable.Range(0, FramesAVisit).Select(_ => Frame(game, () => { })));
        return times;
    }

    /// <summary>Times a frame that starts something, and then every frame until it is done.</summary>
    static List<double> Frames(Headless game, Action start, Func<bool> done)
    {
        List<double> times = [Frame(game, start)];
        var waited = Stopwatch.StartNew();
        while (!done())
        {
            if (waited.Elapsed > MostWait) throw new TimeoutException("What the database sent was never shown.");
            times.Add(Frame(game, () => { }));
        }
        return times;
    }

    static double Frame(Headless game, Action before)
    {
        var start = Stopwatch.GetTimestamp();
        before();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

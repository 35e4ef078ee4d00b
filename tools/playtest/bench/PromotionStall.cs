using System.Diagnostics;

namespace Brantle.Playtest;

/// <summary>
/// The home screen while the remote configuration promotes a hundred thousand games, as anyone who can write to the
/// database can make it do. The same visits with an ordinary list of three stand beside it.
/// </summary>
static class PromotionStall
{
    /// <summary>
    /// The tiles are filled in the first frame of a screen, so the slowest frame is one that changes the scene, and
    /// it has the budget of a scene change.
    /// </summary>
    public const double Budget = 100;

    const int Apps = 100_000;
    const int OrdinaryApps = 3;
    const int Visits = 3;
    const int FramesAVisit = 30;
    static readonly TimeSpan MostWait = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The slowest frame, in milliseconds, from the one in which the record arrives through some visits of the home
    /// screen, with the huge list and with the ordinary one.
    /// </summary>
    public static (double Huge, double Ordinary) Measure() => (Slowest(Apps), Slowest(OrdinaryApps));

    static double Slowest(int apps)
    {
        var list = string.Join(',', Enumerable.Range(0, apps).Select(i => $$"""{"appId":"{{i}}","appPackage":"{{i}}"}"""));
        var record = $$"""{"Display_Ads":1,"MoreGame":[{{list}}],"DailyReward":""}""";

        // No network, so that the record arrives when it is handed over, as the database client does. It is read beside the
        // frame loop, and the frames go on meanwhile, as they do in the window.
        using var game = Headless.Launch().Configure(new { online = false }).Relaunch(waitsForTasks: false);
        game.Step(FramesAVisit);
        GuidePref.isStartGuided.value = true;
        List<double> times = [Frame(game, () => TesselExecute.Instance.ProcessData(FirebaseManager.Success, record))];
        for (var waited = Stopwatch.StartNew(); TesselExecute.Instance.listApp.Count == 0; times.Add(Frame(game, () => { })))
        {
            if (waited.Elapsed > MostWait) throw new TimeoutException("The promoted games were never applied.");
        }
        for (var visit = 0; visit < Visits; visit++)
        {
            StartSceneController.lastNotificationTime.Value = Time.RealNow;
            Scenes.Load("HomeScene");
            times.AddRange(Enumerable.Range(0, FramesAVisit).Select(_ => Frame(game, () => { })));
        }
        return times.Max();
    }

    static double Frame(Headless game, Action before)
    {
        var start = Stopwatch.GetTimestamp();
        before();
        game.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}

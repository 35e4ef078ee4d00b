using System.Collections.Concurrent;

namespace Brantle.Playtest;

/// <summary>Lets a monkey loose, and between its spells has a stranger find the way home and into a match.</summary>
static class MonkeyTrial
{
    const int FramesPerMinute = 3600;
    const int LongestSpell = 3 * FramesPerMinute;

    public static int Run(List<int> seeds, int minutes)
    {
        ConcurrentDictionary<string, int> visitors = [];
        var failures = Soak.Failures(seeds, (seed, journal) =>
        {
            using var game = Headless.Launch(seed);
            foreach (var screen in Play(game, seed, minutes, journal)) visitors.AddOrUpdate(screen, 1, (_, count) => count + 1);
        });
        var screens = visitors.OrderBy(screen => screen.Key).Select(screen => $"{screen.Key} ({screen.Value})");
        Console.WriteLine($"{visitors.Count} screens reached, by so many of {seeds.Count} seeds: {string.Join(", ", screens)}");
        return failures;
    }

    /// <summary>Plays as a new, a regular or a rich player, by the seed, and answers the screens reached.</summary>
    public static HashSet<string> Play(Headless game, int seed, int minutes, Journal journal)
    {
        var dice = new Random(seed);
        if (seed % 3 == 1) game.AsRegular();
        if (seed % 3 == 2) game.AsRich(dice);
        var (monkey, stranger) = (new Monkey(game, dice, journal), new Stranger(game, journal));

        HashSet<string> reached = [];
        for (var end = game.Frames + minutes * FramesPerMinute; game.Frames < end;)
        {
            for (var spellEnd = Math.Min(end, game.Frames + dice.Next(LongestSpell)); game.Frames < spellEnd;)
            {
                monkey.Act();
                reached.UnionWith(Screens.Open);
                CheckBalances();
                CheckPause(game);
                CheckScreen();
            }
            monkey.LetGo();
            stranger.ResumeMatch().GoHome().StartMatch().Shoot().GoHome();
        }
        if (game.Logged.FirstOrDefault(entry => entry.Level == LogLevel.Error).Message is { } error)
            throw new SoakFailure($"The game logged an error: {error}");
        reached.Remove("");
        return reached;
    }

    public static void CheckBalances()
    {
        long[] balances =
        [
            GamePref.getCoin(), GamePref.getDiamond(),
            ItemPref.getHealthItem(), ItemPref.getShieldItem(), ItemPref.getFreezeItem(), ItemPref.getSuperDamageItem(),
        ];
        if (balances.Min() < 0) throw new SoakFailure($"A balance is below zero: {string.Join(", ", balances)}.");
    }

    static void CheckScreen()
    {
        if (Screens.Dialogs.CountBy(name => name).Any(dialog => dialog is { Value: > 1, Key: not MessageDialog.TemplateName }))
            throw new SoakFailure($"A dialog is open twice: {Screens.Here}.");
        if (Screens.InMatch && Scenes.FindAll<BannerView>().Exists(banner => banner.IsOpen))
            throw new SoakFailure("The banner lies over a match.");
        if (Scenes.FindAll<Body>().Find(body => !float.IsFinite(body.Object.Position.LengthSquared())) is { } lost)
            throw new SoakFailure($"\"{lost.Object}\" is at {lost.Object.Position}.");
    }

    /// <summary>Time stands still only behind a dialog, and always behind one that is there to stop it.</summary>
    static void CheckPause(Headless game)
    {
        // A change of scene sets the time scale before the dialog goes: a frame before, or the length of an ad.
        if (game.TryRunUntil(() => game.Engine.IsSuspended || IsInOrder(), 2 * Time.Step)) return;
        throw new SoakFailure($"The time scale is {Time.Scale} on {Screens.Here}.");

        static bool IsInOrder() => Time.Scale == 0 ? Screens.Dialogs.Count > 0 : Scenes.Find<StopTimeRegister>() is null;
    }
}

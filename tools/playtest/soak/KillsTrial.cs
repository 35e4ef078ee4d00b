using System.Diagnostics;

namespace Brantle.Playtest;

/// <summary>
/// Kills real game processes at random moments while a player ends runs, wins levels, claims goals, collects gifts and buys
/// weapons, and finds each save that they leave either done or not done, never half.
/// </summary>
static class KillsTrial
{
    // As long as several rounds of any action, so that a kill lands at any moment of one.
    const int LongestWaitMs = 4000;

    // Every other kill is of a save so large that writing it takes long enough to be killed in the middle.
    const int Ballast = 8_000_000;

    const long Coins = 1000;
    const string Day = "01/07/2026";

    static readonly Dictionary<string, Act> Acts = new()
    {
        ["endless"] = new(EndRun, RunIsPaid),
        ["level"] = new(WinLevel, LevelIsWon),
        ["goal"] = new(ClaimGoal, GoalIsClaimed),
        ["gift"] = new(CollectGift, GiftIsCollected),
        ["weapon"] = new(BuyWeapon, WeaponIsBought),
    };

    /// <summary>One thing that a player does: a round of it from a fresh start, and whether a save holds all of it or none.</summary>
    sealed record Act(Action<Headless> Round, Func<bool?> IsDone);

    /// <summary>So many kills of each action; answers how many saves were left half done.</summary>
    public static int Run(int seed, int kills)
    {
        var halves = 0;
        foreach (var (name, act) in Acts)
        {
            var outcomes = new int[3];
            Parallel.For(0, kills, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, kill =>
            {
                var outcome = KillOnce(name, act, new Random(HashCode.Combine(seed, name, kill)), ballast: kill % 2 == 1);
                Interlocked.Increment(ref outcomes[outcome switch { true => 0, false => 1, null => 2 }]);
            });
            Console.WriteLine($"{name}: {kills} kills, {outcomes[0]} done, {outcomes[1]} not done, {outcomes[2]} half done");
            halves += outcomes[2];
        }
        return halves;
    }

    /// <summary>
    /// The child: a player who does the same thing again and again, from the same start, until it is killed. A quick action
    /// would run out of any fixed number of rounds before a late kill came, so it stops by itself only once the trial that
    /// started it has gone.
    /// </summary>
    public static bool Play(string name, bool ballast, int trial)
    {
        using var parent = Process.GetProcessById(trial);
        using var game = Headless.Launch();
        Console.WriteLine(game.DataFolder);
        game.ReturnOn(2026, 7, 1);
        if (ballast) Settings.SetString("ballast", new string('x', Ballast));

        // The first round is not killed: before it the save holds none of the start.
        for (var round = 0; !parent.HasExited; round++)
        {
            if (round == 1) Console.WriteLine("ready");
            try
            {
                Acts[name].Round(game);
            }
            catch (TimeoutException)
            {
                // A fight in which no opponent came; the next round starts afresh.
            }
        }
        return true;
    }

    static bool? KillOnce(string name, Act act, Random dice, bool ballast)
    {
        string[] arguments = [typeof(KillsTrial).Assembly.Location, "soak", "kills", "play", name, ballast ? "ballast" : "plain",
            Digits.Of(Environment.ProcessId)];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var folder = child.StandardOutput.ReadLine()!;
        try
        {
            while (child.StandardOutput.ReadLine() is { } line && line != "ready") { }
            Thread.Sleep(dice.Next(LongestWaitMs));
            if (child.HasExited) throw new SoakFailure($"The player of \"{name}\" stopped by itself.");
            child.Kill();
            child.WaitForExit();
            using var game = Headless.Launch();
            File.Copy(Path.Combine(folder, SettingsStore.FileName), Path.Combine(game.DataFolder, SettingsStore.FileName));
            game.Clock.Now = new DateTime(2026, 7, 1, 12, 0, 0);
            return act.IsDone();
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>True when every part holds, false when none does, null for a save left half done.</summary>
    static bool? Whole(params (bool Before, bool After)[] parts)
    {
        if (parts.All(part => part.After)) return true;
        if (parts.All(part => part.Before)) return false;
        var states = parts.Select(part => part.After ? "done" : part.Before ? "not done" : "neither");
        Console.Error.WriteLine($"Half done: {string.Join(", ", states)}");
        return null;
    }

    static void Restock(Action more) => Settings.Together(() =>
    {
        GamePref.addCoin(Coins - GamePref.getCoin());
        more();
    });

    // Two kills score 2 and earn twice as many coins.
    const int RunKills = 2;
    const int RunCoins = 2 * RunKills;

    static void EndRun(Headless game)
    {
        Restock(() =>
        {
            Settings.Delete(GamePref.scoreKey);
            Settings.Delete("Firstplay");
        });
        game.IntoEndless().KillOpponents(RunKills).KillPlayer();
        game.RunUntil(() => game.Shows("SaveMeMenu/Close") || game.Shows("GameOver"));
        if (game.Shows("SaveMeMenu/Close")) game.Click("SaveMeMenu/Close");
        game.RunUntil(() => game.Shows("GameOver"));
        game.Run(1);
    }

    static bool? RunIsPaid() => Whole(
        (GamePref.getScore() == 0, GamePref.getScore() == RunKills),
        (GamePref.getCoin() == Coins, GamePref.getCoin() == Coins + RunCoins + FirstPlayButtonController.rewardCoin),
        (!Settings.Has("Firstplay"), Settings.Has("Firstplay")));

    // The first level won by three kills, none of them a headshot: one star, its experience and the coins of a first win.
    const int WinScore = 3;
    const int WinExperience = 150;
    const int WinCoins = 25;
    const int Locked = -2;
    const int Open = -1;

    static StageList.Level First => StageList.levels[0];

    static StageList.Level Second => StageList.levels[1];

    static void WinLevel(Headless game)
    {
        Restock(() =>
        {
            First.Score.value = Open;
            Second.Score.value = Locked;
            Settings.Delete(PrefsLevelProcessManager.GetLevelKey(1));
            Settings.Delete(UserLevelList.EXP.key);
            StageList.LastPlayLevel.value = 0;
            DataManager.SetLevelUnlock(1);
            Scenes.Find<TesselExecute>()?.LevelUnLock = 1;
        });
        game.IntoLevel(1).Invulnerable();

        // Coins picked up in the fight are saved as they come, and are no part of the win.
        foreach (var pickups in Scenes.FindAll<ItemSpawnController>()) pickups.Object.Destroy();
        game.KillOpponents(First.NumberOfBot).Find("Win");
        game.Run(1);
    }

    static bool? LevelIsWon() => Whole(
        (First.Score.value == Open, First.Score.value == WinScore),
        (Second.Score.value == Locked, Second.Score.value == Open),
        (PrefsLevelProcessManager.LoadLevelStarsCount(1) == 0, PrefsLevelProcessManager.LoadLevelStarsCount(1) == 1),
        (UserLevelList.EXP.value == 0, UserLevelList.EXP.value == WinExperience),
        (GamePref.getCoin() == Coins, GamePref.getCoin() == Coins + WinCoins),
        (StageList.LastPlayLevel.value == 0, StageList.LastPlayLevel.value == 1),
        (DataManager.GetLevelUnlock() == 1, DataManager.GetLevelUnlock() == 2));

    static ArchievementInterface Goal => ArchievementList.instance.archievements[8].script;

    static void ClaimGoal(Headless game)
    {
        Restock(() =>
        {
            Settings.SetInt(Goal.prefKey + "value", Goal.maximumValue);
            Settings.Delete(Goal.prefKey + "time");
            Settings.Delete(Goal.prefKey + "count");
        });
        game.IntoHome().Click("Goals").Click("Goal/Claim").Run(0.5f);
    }

    static bool? GoalIsClaimed() => Whole(
        (!Settings.Has(Goal.prefKey + "time"), Settings.GetString(Goal.prefKey + "time") == Day),
        (Settings.GetInt(Goal.prefKey + "count") == 0, Settings.GetInt(Goal.prefKey + "count") == 1),
        (GamePref.getCoin() == Coins, GamePref.getCoin() == Coins + Goal.getBonusCoin()));

    // The fourth gift: coins, a super arrow and a shield.
    const int GiftDay = 3;
    const int GiftCoins = 200;
    const int Stock = 5;

    static void CollectGift(Headless game)
    {
        Restock(() =>
        {
            Settings.Delete(Day);
            DailyRewardPref.setDayID(GiftDay);
            ItemPref.addSuperDamageItem(Stock - ItemPref.getSuperDamageItem());
            ItemPref.addShieldItem(Stock - ItemPref.getShieldItem());
        });
        game.IntoHome().Click("Gifts").Click("Collect").Run(0.5f);
    }

    static bool? GiftIsCollected() => Whole(
        (!Settings.Has(Day), Settings.Has(Day)),
        (Settings.GetInt(DailyRewardPref.dayIDKey) == GiftDay, Settings.GetInt(DailyRewardPref.dayIDKey) == GiftDay + 1),
        (GamePref.getCoin() == Coins, GamePref.getCoin() == Coins + GiftCoins),
        (ItemPref.getSuperDamageItem() == Stock, ItemPref.getSuperDamageItem() == Stock + 1),
        (ItemPref.getShieldItem() == Stock, ItemPref.getShieldItem() == Stock + 1));

    static WeaponPref.WeaponProperty Spear => WeaponPref.weapons[1];

    static void BuyWeapon(Headless game)
    {
        Settings.Together(() =>
        {
            GamePref.addCoin(Spear.price - GamePref.getCoin());
            Settings.Delete(WeaponPref.weaponTakeOwnKey + Spear.resourceName);
            WeaponPref.weapons[0].setActive();
        });
        game.AtWallet().IntoShop("Weapons").Click($"{Spear.resourceName}/Buy").Run(0.5f);
        game.Press(Key.Back).Run(1);
    }

    static bool? WeaponIsBought() => Whole(
        (!Spear.isTakeOwn(), Spear.isTakeOwn()),
        (WeaponPref.weapons[0].isActive(), Spear.isActive()),
        (GamePref.getCoin() == Spear.price, GamePref.getCoin() == 0));
}

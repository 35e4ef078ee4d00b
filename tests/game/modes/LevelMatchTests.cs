/*
 * Plays campaign levels to a win or a loss and checks what follows: coins, experience, stars,
 * stored scores, the unlocked level and the menus. Win and WithRevive bring a game to a state that
 * several tests share. Match reads the controller of the running level, so it can be used only
 * after a level has been entered. A death leads to a revive offer when a video is ready, and to
 * the loss menu when the network is off.
 */
namespace Brantle.Tests;

public class LevelMatchTests
{
    const int ReviveCost = 500;

    static LevelPlayingSceneController Match => LevelPlayingSceneController.i!;

    /// <summary>
    /// Plays a level to its win menu and a little beyond. Level numbers count from 1 and
    /// StageList.levels from 0, hence the minus one.
    /// </summary>
    static Headless Win(Headless game, int number, int headshots)
    {
        game.IntoLevel(number).Invulnerable().KillOpponents(StageList.levels[number - 1].NumberOfBot, headshots).Find("Win");
        game.Run(1.5f);
        return game;
    }

    /// <summary>A level in which videos are ready, so that a revive is offered, and the player can pay for it.</summary>
    static Headless WithRevive(int level, int seed = 1)
    {
        var game = Headless.Launch(seed).WithLevelsWon(level - 1).OpenServices();
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        GamePref.addCoin(ReviveCost);
        return game.IntoLevel(level).Invulnerable();
    }

    [Fact]
    public void A_level_won_from_the_home_screen_opens_the_next_for_good()
    {
        using var game = Headless.Launch().IntoHome().Click("Modes/Campaign").Click("Mode/Play");
        game.Run(0.6f);
        game.Click("Levels/Level");

        for (var kills = 0; kills < 3; kills++) game.Bot.ShootUntilKill(Aim.Head);
        // A shot at the head may land elsewhere, so the score is worked out from the headshots
        // counted: one point per kill and one more per headshot, 3 to 6 here.
        var score = 3 + Match.Score.HeadShot;
        Assert.Equal(("3/3", $"{score}"), (game.TextOf("Opponents Down"), game.TextOf("Win/Score")));

        game.Relaunch().Open("LevelScene").Run(0.6f);
        var cells = Scenes.FindAll<LevelItem>();
        Assert.Equal((true, false, true), (cells[0].panelStar.Active, cells[1].IsLocked, cells[2].IsLocked));
        Assert.Equal((1, score), DataManager.GetBestLeader()!.StandingOn(TYPE_MODE.LEVEL));
        Assert.Equal("Level 2", game.Click(cells[1].Object).TextOf("Level Name"));
    }

    [Fact]
    public void A_win_pays_for_what_it_adds_to_the_best_one()
    {
        using var game = Headless.Launch();
        (int Headshots, int Coins, int Experience, int Stars, int Best)[] wins =
            [(0, 25, 150, 1, 3), (3, 6 * 2 + 100, 450, 3, 6), (1, 4 + 25, 0, 3, 6)];

        // The wins share one game, so each is judged against the best before it. The second lifts
        // the score from 3 to 6 and earns 450 more experience; the third scores 3 + 1 = 4, which
        // leaves best and stars alone and earns coins but no experience.
        foreach (var win in wins)
        {
            var (coins, experience) = (GamePref.getCoin(), UserLevelList.EXP.value);
            Win(game, 1, win.Headshots);

            Assert.Equal((win.Coins, win.Experience), (GamePref.getCoin() - coins, UserLevelList.EXP.value - experience));
            Assert.Equal(($"{win.Coins}", $"{win.Best}"), (game.TextOf("Coins Won"), game.TextOf("Win/Best")));
            Assert.Equal(win.Experience > 0, game.Shows("Level Bar"));
            Assert.Equal((win.Stars, win.Best), (Settings.GetInt("Level.001.StarsCount"), Settings.GetInt("LS0")));
            // The LS keys count levels from 0, so LS1 is level 2, which has not been won and reads
            // -1.
            Assert.Equal((-1, 1, 2), (Settings.GetInt("LS1"), Settings.GetInt("LastPlayLevel"), DataManager.GetLevelUnlock()));
        }
        Assert.Equal("1 (33%)", game.TextOf("Win/Headshots"));
        Assert.Equal(("-", false), (Match.GameWinUI.HitRateText.Text, game.Shows("Hit Rate")));
        Assert.Equal("Level 2", game.Click("Next Level").TextOf("Level Name"));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// A first win with three stars is worth 150 + 450 = 600 experience, and a level spans 1000.
    /// From 700 that gives 1300, which is level 2 with 0.3 of the bar. At level 200 the bar stays
    /// full, and only reaching that level cheers, not being there already.
    /// </summary>
    [Theory]
    [InlineData(100, "Level 1", 0.7f, false)]
    [InlineData(700, "Level 2", 0.3f, true)]
    [InlineData(198_900, "Level 200", 1, true)]
    [InlineData(199_000, "Level 200", 1, false)]
    public void The_experience_bar_fills_while_the_game_stands_still(long before, string name, float fill, bool cheers)
    {
        using var game = Headless.Launch();
        UserLevelList.EXP.value = before;

        Win(game, 1, headshots: 3).Run(1);

        Assert.Equal((0, name, cheers), (Time.Scale, game.TextOf("Level Bar/Name"), game.Shows("Level Up")));
        Assert.Equal(fill, Match.GameWinUI.LevelUp.TopImage.Fill, precision: 3);
    }

    [Theory]
    [InlineData(0, 1, 0, 2)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(201, 202, 1, 202)]
    public void A_loss_pays_for_the_score_and_leads_on_to_the_next_level_locked_or_not(
        int levelsWon, int level, int kills, int next)
    {
        using var game = Headless.Launch().WithLevelsWon(levelsWon).IntoLevel(level).KillOpponents(kills);
        Network.IsReachable = false;

        game.KillPlayer().Find("Loss");
        Assert.Equal((2 * kills, kills > 0), (GamePref.getCoin(), game.Shows("Coins Won")));

        Assert.Equal($"Level {next}", game.Click("Loss/Next Level").TextOf("Level Name"));
        // Playing on unlocks nothing: after a loss on level 1 with no wins, level 1 is still the
        // highest open one and level 2 is played locked.
        Assert.Equal((levelsWon + 1, next > levelsWon + 1), (DataManager.GetLevelUnlock(), StageList.levels[next - 1].IsLocked));
    }

    [Fact]
    public void The_second_level_has_its_own_opponents_one_at_a_time()
    {
        using var game = Headless.Launch().WithLevelsWon(1).IntoLevel(2).Invulnerable();
        // With no wait between pairs, a pair would turn up here if the level allowed one.
        Match.BotGenerator.Pairs.TwoStickanGeneratePeriod = 0;
        List<string> kinds = [];
        Match.BotGenerator.OnAStickmanDie.Add(holder =>
        {
            Assert.Equal(Match.BotGenerator.mainAutomatic.Object, holder.Object.Parent);
            kinds.Add(holder.stickmanName);
        });

        game.KillOpponents(5);

        // The first argument is the permitted set, so the first four kinds may repeat or leave
        // some out.
        Assert.Subset(new HashSet<string> { "Bowman", "Spearman", "StickmanKnife" }, kinds.Take(4).ToHashSet());
        Assert.Equal("Snowboy", kinds[4]);
    }

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 16)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_level_with_pairs_and_a_revive_has_exactly_its_opponents_and_ends(int seed)
    {
        using var game = WithRevive(level: 4 + seed % 5, seed);
        var (generator, wanted) = (Match.BotGenerator, LevelPlayingSceneController.ChosenLevel.NumberOfBot);
        // The first opponent is already there when the listener is added, so the count starts at
        // 1.
        var (spawned, paired) = (1, 0);
        generator.mainAutomatic.TwoStickmanPeriodRange = new(0, 8);
        generator.Pairs.TwoStickanGeneratePeriod = 0;
        generator.OnNewStickman.Add(holder =>
        {
            spawned++;
            if (holder.Object.Parent != generator.mainAutomatic.Object) paired++;
        });
        var pace = new Random(seed);

        for (var kills = 0; kills < wanted; kills++)
        {
            game.RunUntil(() => game.Bot.Opponents.Count > 0);
            game.Run(pace.Range(0, 3));
            var opponent = game.Bot.Opponents[^1];
            // The fourth opponent falls while the player is dead. That kill has to count, and the
            // revive must neither add nor lose an opponent. The revived player is made
            // invulnerable anew.
            if (kills == 3) game.KillPlayer().Kill(opponent).Click("SaveMeMenu/Pay").Invulnerable();
            else game.Kill(opponent);
        }

        game.Find("Win");
        Assert.Equal((wanted, wanted, wanted), (spawned, Match.Score.KilledStickman, generator.Difficulity));
        Assert.InRange(paired, 1, wanted);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void The_last_kill_wins_even_while_a_revive_is_on_offer(float secondsAfterDeath)
    {
        using var game = WithRevive(level: 1).KillOpponents(2);
        // Gives the third and last opponent time to appear; Opponents[0] would throw on an empty
        // list.
        game.Run(2.1f);
        var last = game.Bot.Opponents[0];

        game.KillPlayer().Run(secondsAfterDeath);
        // Eight seconds outlast the offer's five-second clock, so a late loss would show.
        game.Kill(last).Run(8);

        Assert.Equal((true, false, false), (game.Shows("Win"), game.Shows("SaveMeMenu"), game.Shows("Loss")));
    }

    [Fact]
    public void A_result_that_comes_during_a_pause_takes_the_pause_menus_place()
    {
        using var game = Headless.Launch().IntoLevel(1).KillOpponents(3).Press(Key.Back);
        game.Find("Win");
        Assert.Equal((false, 0), (game.Shows("PauseMenu"), Time.Scale));

        game.Press(Key.Back).Step(2);
        Assert.Equal(("LevelScene", 1), (Scenes.ActiveName, Time.Scale));
    }

    [Fact]
    public void A_declined_revive_or_a_second_death_loses_the_level()
    {
        using var game = WithRevive(level: 1);
        game.KillPlayer().Click("SaveMeMenu/Close").Find("Loss");

        game.Click("Retry").Step(3);
        // The declined offer left the 500 coins unspent, so they pay for this one.
        game.KillPlayer().Click("SaveMeMenu/Pay").Run(1.5f);
        game.KillPlayer().Run(1.6f);

        Assert.Equal((true, false), (game.Shows("Loss"), game.Shows("SaveMeMenu")));
    }

    [Fact]
    public void The_last_level_can_be_won_and_is_its_own_next()
    {
        using var game = Headless.Launch().WithLevelsWon(201).IntoLevel(202).Invulnerable();
        HouseAds.ScriptedOutcome = AdOutcome.Watched;

        // Leaves ten of the 205 opponents for the bot's own arrows.
        game.KillOpponents(195);
        while (Match.playing) game.Bot.ShootUntilKill();

        Assert.Equal("205", game.TextOf("Win/Kills"));
        Assert.Equal("Level 202", game.Click("Next Level").TextOf("Level Name"));
        game.Relaunch().Open("LevelScene").Run(0.6f);
        Assert.Equal("21/21", game.TextOf("Page"));
        Assert.All(Scenes.FindAll<LevelItem>(), cell => Assert.InRange(cell.StarsCount, 1, 3));
    }
}

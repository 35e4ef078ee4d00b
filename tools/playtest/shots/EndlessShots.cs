/*
 * Photographs the endless mode, from a plain run over revive and game over to the tutorial and its
 * end in several window shapes. Chance matters here, so several methods fix a seed, and others
 * kill opponents until the wanted scene comes up. The steps of a run build on each other: menus
 * are awaited with RunUntil before they are photographed or tapped. TutorialEnd has no attribute
 * and is reached only through the four methods that give it a size.
 */
namespace Brantle.Playtest;

static class EndlessShots
{
    [Shots]
    static void Run(Album album)
    {
        using var game = Headless.Launch(seed: 4);
        GamePref.addCoin(12_450);
        game.IntoEndless().Bot.ShootUntilKill();
        game.Run(3.8f);
        // Take runs another 0.6 seconds after this shot, so the picture shows what has become of
        // it by then.
        game.Bot.Shoot(angle: 24, power: 0.8f);
        album.Take(game, "endless");

        album.Take(game.Click("Pause"), "endless-pause");
        game.Click("Continue").KillPlayer().RunUntil(() => game.Shows("SaveMeMenu"));
        album.Take(game, "endless-revive");
        album.Take(game.Click("SaveMeMenu/Close"), "endless-game-over", settle: 1.5f);
        // The outcome of the ad has to be set before the click that doubles the coins.
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        album.Take(game.Click("Double"), "endless-game-over-doubled");
    }

    [Shots]
    static void PairOnTheOtherSide(Album album)
    {
        using var game = Headless.Launch(seed: 2);
        GamePref.setLeftHand(false);
        game.IntoEndless().Invulnerable();
        while (Scenes.Find<BarrierController>() is null) game.KillOpponent();
        // Set only once the barrier has come. The loop below then waits up to 10 seconds for two
        // opponents at once, and kills one and waits again if they don't show up.
        PlayingSceneController.i!.Pairs.TwoStickanGeneratePeriod = 0;
        while (!game.TryRunUntil(() => game.Bot.Opponents.Count == 2, seconds: 10)) game.KillOpponent();
        album.Take(game, "endless-pair-right-hand", settle: 2.6f);
    }

    /// <summary>The picture in the README.</summary>
    [Shots]
    static void Cover(Album album)
    {
        using var game = Headless.Launch(seed: 5);
        var armor = ShopArmorList.armors.Single(armor => armor.ID == "viking");
        // Buying and choosing come before the match starts, so that the fighter enters it in this
        // armor.
        armor.pref.buy();
        ShopArmorList.setCurrentArmor(armor.index);
        GamePref.addCoin(12_450);
        game.IntoEndless().Invulnerable();
        while (!game.TryRunUntil(() => game.Bot.Opponents.Count == 2, seconds: 3)) game.KillOpponent();
        game.Bot.ShootUntilKill();
        // The pointer stays down, so the short wait that follows still shows the bow being aimed.
        game.Drag(new(-60, -110), new(-200, -160), release: false);
        album.Take(game, "match", settle: 0.15f);
    }

    [Shots]
    static void OddWindows(Album album)
    {
        using var game = Headless.Launch();
        GamePref.setLeftHand(false);
        album.Take(game.Resize(1680, 720).Open("PlayingScene"), "tutorial-right-hand-21x9", settle: 1.5f);
        game.Resize(1024, 768).DragAsTheHandDoes().RunUntil(() => game.Shows("Bomb Step"));
        album.Take(game, "tutorial-right-hand-4x3", settle: 0.3f);
    }

    [Shots]
    static void Tutorial(Album album)
    {
        using var game = Headless.Launch();
        game.RunUntil(() => game.Shows("Play Step/Hand"));
        album.Take(game, "tutorial-1-home", settle: 1.3f);
        album.Take(game.TapWhereTheHandPoints("Play Step").ChooseEndless(), "tutorial-2-aim", settle: 1.5f);
        album.Take(game.DragAsTheHandDoes(release: false), "tutorial-3-aiming");
        // Letting go where the pointer already is looses the arrow with the aim of the last
        // picture. The bomb step is awaited after it.
        game.Engine.Input.Release(Input.Mouse.Position);

        game.RunUntil(() => game.Shows("Bomb Step"));
        album.Take(game, "tutorial-4-bomb", settle: 2.2f);
        game.TapWhereTheHandPoints("Bomb Step").RunUntil(() => game.Shows("Super Arrow Step"));
        album.Take(game, "tutorial-5-super-arrow");
        album.Take(game.TapWhereTheHandPoints("Super Arrow Step"), "tutorial-6-armed");
        game.Bot.Shoot(game.Bot.Opponents[0]);
        album.Take(game, "tutorial-7-praise", settle: 0.2f);
    }

    /// <summary>
    /// A method for each size lets the filter pick one of them and lets them run side by side. The
    /// size also goes into the file name, here tutorial-end-2560x1080.
    /// </summary>
    [Shots]
    static void TutorialEndWide(Album album) => TutorialEnd(album, 2560, 1080);

    [Shots]
    static void TutorialEndSquare(Album album) => TutorialEnd(album, 800, 600);

    [Shots]
    static void TutorialEndFourThree(Album album) => TutorialEnd(album, 1024, 768);

    [Shots]
    static void TutorialEndPlain(Album album) => TutorialEnd(album, 1280, 720);

    /// <summary>The praise at the tutorial's end, over a pair that has already come, in a window of some shape.</summary>
    static void TutorialEnd(Album album, int width, int height)
    {
        using var game = Headless.Launch(seed: 3);
        Headless.MarkTutorialsDone();
        // This comes after all tutorials are marked as done, so that only the guide to the items
        // is left to run. The game then gets to the super arrow without the steps at home and for
        // aiming.
        GuidePref.isItemGuided.value = false;
        game.Resize(width, height).IntoHome().Click("SinglePlayer").ChooseEndless();
        game.RunUntil(() => game.Shows("Super Arrow Step"));
        game.Run(1);
        game.TapWhereTheHandPoints("Super Arrow Step");
        var pairs = PlayingSceneController.i!.Pairs;
        pairs.TwoStickanGeneratePeriod = 0;
        game.Bot.Shoot(game.Bot.Opponents[0]);
        // The pair is called in by hand right after the shot, as the praise must still be showing
        // when both have come. The wait below asks for both at the same time.
        pairs.AutomaticStickmanCenter.Spawn(true);
        pairs.AutomaticStickmanSide.Spawn(true);
        game.RunUntil(() => game.Shows("Praise") && game.Bot.Opponents.Count == 2);
        album.Take(game, $"tutorial-end-{width}x{height}", settle: 0.8f);
    }
}

/*
 * Photographs the campaign: the level maps, a level won and lost, and a match for two. Each method
 * launches its own game, sets how many levels count as won and plays on from there, so a picture
 * depends on the calls before it in the same method. The chain inside a call of Take runs first,
 * and the settling time starts only after it.
 */
namespace Brantle.Playtest;

static class CampaignShots
{
    [Shots]
    static void Maps(Album album)
    {
        // One game is carried through all four maps, so the fresh one has to come before wins are
        // added.
        using var game = Headless.Launch().Open("LevelScene");
        album.Take(game, "level-map-fresh");
        album.Take(game.WithLevelsWon(17).Open("LevelScene"), "level-map");
        album.Take(game.OpenScrollMap(), "level-scroll-map");
        album.Take(game.WithLevelsWon(201).Open("LevelScene"), "level-map-last-page");
    }

    [Shots]
    static void PlayedPast(Album album)
    {
        using var game = Headless.Launch().WithLevelsWon(4).IntoLevel(5).Invulnerable();
        // With the network off, a death leads to the loss panel without a revive menu to close
        // first, unlike in OddWindows. The next click relies on that.
        Network.IsReachable = false;
        game.KillPlayer().Click("Loss/Next Level").Step(3);
        album.Take(game.KillPlayer(), "level-lost-before-an-open-one", settle: 3.5f);
        game.Click("Loss/Next Level").Step(3);
        // The two clicks on the next level have changed the chosen level by now, so the number of
        // opponents is read from it and not written out.
        game.Invulnerable().KillOpponents(LevelPlayingSceneController.ChosenLevel.NumberOfBot).Find("Win");
        album.Take(game.Click("Win/Map"), "level-map-played-past", settle: 1);
        album.Take(game.Resize(1024, 768).Open("LevelScene"), "level-map-played-past-4x3", settle: 1);
    }

    [Shots]
    static void Level(Album album)
    {
        using var game = Headless.Launch().WithLevelsWon(2).IntoLevel(3).Invulnerable();
        game.Bot.ShootUntilKill();
        album.Take(game, "level", settle: 4);
        game.KillOpponents(5, headshots: 3).Find("Win");
        album.Take(game, "level-won", settle: 1.7f);
        // Level 3 was won just above, so this shows the result of winning a level a second time.
        album.Take(game.IntoLevel(3).KillOpponents(6), "level-won-again", settle: 4);
    }

    [Shots]
    static void Loss(Album album)
    {
        using var game = Headless.Launch().WithLevelsWon(120).IntoLevel(118).Invulnerable().KillOpponents(11, headshots: 4);
        album.Take(game, "level-late", settle: 3);
        Network.IsReachable = false;
        album.Take(game.KillPlayer(), "level-lost", settle: 3.5f);
    }

    [Shots]
    static void OddWindows(Album album)
    {
        using var game = Headless.Launch().WithLevelsWon(41);
        GamePref.setLeftHand(false);
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        album.Take(game.Resize(1680, 720).Open("LevelScene"), "level-map-21x9");
        game.IntoLevel(42).Invulnerable().KillOpponents(12, headshots: 5);
        album.Take(game, "level-right-hand-21x9", settle: 3);
        game.Resize(1024, 768).KillPlayer().Find("SaveMeMenu");
        album.Take(game, "level-revive-4x3");
        album.Take(game.Click("SaveMeMenu/Close"), "level-lost-4x3", settle: 1.5f);
    }

    [Shots]
    static void Versus(Album album)
    {
        using var game = Headless.Launch().Open("TwoPlayer");
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        game.Run(1);
        game.Drag(new(-200, 0), new(-330, -50), pointer: 0, release: false);
        game.Drag(new(200, 0), new(320, -80), pointer: 1, release: false);
        album.Take(game, "versus");
        // Each pointer is let go exactly where its drag ended, so both shots keep the aim seen in
        // the picture.
        game.Engine.Input.Release(new(-330, -50), 0);
        game.Engine.Input.Release(new(320, -80), 1);
        new Bot(game, side: -1).ShootUntilKill();
        // The two waits add up to 118 + 62 = 180 seconds of play before the result is taken;
        // shortening one means lengthening the other.
        album.Take(game, "versus-late", settle: 118);
        album.Take(game, "versus-result", settle: 62);
    }
}

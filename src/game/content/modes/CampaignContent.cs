/*
 * Registers the campaign's scenes and medal sprites, and builds the match of the chosen level.
 * Match creates the controllers first, then the field, menus and bars, whose As(out ...) calls
 * fill the controllers' fields. Later steps read those fields, so the order of the statements
 * matters. The controllers are finally attached to one object, "Level".
 */
namespace Brantle.Game.Content;

/// <summary>The campaign: its map, the match of a level and the medals.</summary>
static class CampaignContent
{
    /// <summary>The backdrops, which take turns from one page of the map to the next.</summary>
    static readonly string[] Lands = ["campaign", "snow"];

    /// <summary>
    /// The scenes are passed as functions, so Match reads the chosen level when it is called and
    /// not at registration.
    /// </summary>
    public static void Register(Catalog catalog) => catalog
        .Scene("LevelScene", LevelMap.Scene)
        .Scene("LevelPlaying", Match)
        .Asset("Medal_Silver", () => Icon.MedalSilver.Sprite())
        .Asset("Medal_Golden", () => Icon.MedalGolden.Sprite())
        .Asset("Medal_Diamond", () => Icon.MedalDiamond.Sprite())
        .Asset("Medal_Master", () => Icon.MedalMaster.Sprite());

    static SceneObject[] Match()
    {
        var (opponents, player) = (new LevelPlayingSceneBotGenerator(), new LevelPlayingScenePlayerGenerator());
        var level = new LevelPlayingSceneController { Score = new(), BotGenerator = opponents, PlayerGenerator = player };
        var field = MatchKit.Field(
            Hazards.VerticalBarrier().As(out opponents.BarrierVertical),
            Hazards.RotatingBarrier().As(out opponents.BarrierRotate),
            Pickups.Spawner(first: 20, min: 20, max: 35),
            MatchKit.Spawner().As(out opponents.mainAutomatic),
            MatchKit.PairPlaces(),
            MatchKit.PlayerSide(out player.playerTemplate));
        // Can only be wired now, because mainAutomatic is filled while the field is built.
        opponents.mainAutomatic.dieEvent.Wire(opponents, (o, killed) => o.AddDifficulity(killed));
        var pauseMenu = MatchKit.PauseMenu();
        var topBar = TopBar(level, pauseMenu.Need<PauseMenuController>());
        var itemBar = ItemBar.Build().As(out level.ItemPanel);
        // Level numbers start at 1, hence the subtraction. With ten levels to a page, level 10
        // gives page 0 and "campaign", level 11 page 1 and "snow", and level 21 page 2 and
        // "campaign" again. ChosenLevel must be set before this runs.
        var page = (LevelPlayingSceneController.ChosenLevel.Number - 1) / LevelManager.NUMBER_LEVEL_IN_PAGE;
        // Needs the item panel, so it comes after the item bar.
        player.PlayerPower = new() { PlayerGenerator = player, ItemPanel = level.ItemPanel };
        return
        [
            ServicesContent.Root(),
            Scenery.Backdrop(Lands[page % Lands.Length]),
            field,
            Kit.Canvas("Interface", Order.Interface,
                Kit.Edges(topBar, MatchKit.SkillSlot(), itemBar),
                MatchKit.ReviveMenu().As(out level.saveMeMenu),
                pauseMenu,
                Covering(LevelResults.Win(), topBar, pauseMenu).As(out level.GameWinUI),
                Covering(LevelResults.Loss(), topBar, pauseMenu).As(out level.GameOverUI),
                MatchKit.Coins()),
            new SceneObject("Level").With(level).With(level.Score).With(opponents).With(player).With(player.PlayerPower),
        ];
    }

    /// <summary>
    /// LifeTimeUI is created inside the With call, which runs before As stores the counter in its
    /// text field. Turning the two round would reach into a field not yet set.
    /// </summary>
    static SceneObject TopBar(LevelPlayingSceneController level, PauseMenuController pauseMenu) => Kit.Group("Top Bar",
        MatchKit.ScoreBar(),
        MatchKit.PauseButton(pauseMenu),
        Kit.Row("Progress", 24,
            Kit.Text("Level Name", "", 36).As(out level.LevelName),
            Kit.Counter("Opponents Down", Icon.Skull, "").With(level.LifeTimeUI = new()).As(out level.LifeTimeUI.text))
        .Anchored(Anchor.TopLeft, 104, -Theme.Margin - 32).Pivoted(Anchor.Left));

    /// <summary>Hides what would show in halves from behind a result, which comes in real time and so in a pause too.</summary>
    static SceneObject Covering(SceneObject result, params SceneObject[] covered)
    {
        // The covered parts are switched off once the result's popup is shown, not when the scene
        // is built. The result must carry a Popup.
        foreach (var part in covered) result.Need<Popup>().popupEvent.onShow.Wire(part, p => p.Active = false);
        return result;
    }
}

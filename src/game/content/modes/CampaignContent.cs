namespace Brantle.Game.Content;

/// <summary>The campaign: its two maps, the match of a level and the medals.</summary>
static class CampaignContent
{
    public static void Register(Catalog catalog) => catalog
        .Scene("LevelScene", LevelMap.Scene)
        .Scene("LevelPlaying", Match)
        .Template("Level Scroll Map", ScrollMap.Build)
        .Asset("Medal_Silver", () => Icon.MedalSilver.Sprite())
        .Asset("Medal_Golden", () => Icon.MedalGolden.Sprite())
        .Asset("Medal_Diamond", () => Icon.MedalDiamond.Sprite())
        .Asset("Medal_Master", () => Icon.MedalMaster.Sprite());

    static SceneObject[] Match()
    {
        var (opponents, player) = (new LevelPlayingSceneBotGenerator(), new LevelPlayingScenePlayerGenerator());
        var level = new LevelPlayingSceneController { Score = new(), LifeTimeUI = new(), BotGenerator = opponents, PlayerGenerator = player };
        var field = MatchKit.Field(
            Hazards.VerticalBarrier().As(out opponents.BarrierVertical),
            Hazards.RotatingBarrier().As(out opponents.BarrierRotate),
            Pickups.Spawner(first: 20, min: 20, max: 35),
            MatchKit.Spawner().As(out opponents.mainAutomatic),
            MatchKit.PairPlaces(),
            MatchKit.PlayerSide(out player.playerTemplate));
        opponents.mainAutomatic.dieEvent.Wire(opponents, (o, killed) => o.AddDifficulity(killed));
        var pauseMenu = MatchKit.PauseMenu();
        var itemBar = ItemBar.Build().As(out level.ItemPanel);
        player.PlayerPower = new() { PlayerGenerator = player, ItemPanel = level.ItemPanel };
        return
        [
            ServicesContent.Root(),
            Scenery.Backdrop("campaign"),
            field,
            Kit.Canvas("Interface", Order.Interface,
                MatchKit.ScoreBar(),
                MatchKit.PauseButton(pauseMenu.Need<PauseMenuController>()),
                Kit.Text("Level Name", "", 36, 190).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 104, -Theme.Margin - 7).As(out level.LevelName),
                Kit.Counter("Opponents Down", Icon.Skull, "", 170).Pinned(Anchor.TopLeft, 304, -Theme.Margin - 11)
                    .With(level.LifeTimeUI).As(out level.LifeTimeUI.text),
                MatchKit.SkillSlot(),
                itemBar,
                MatchKit.ReviveMenu().As(out level.saveMeMenu),
                pauseMenu,
                LevelResults.Win().As(out level.GameWinUI),
                LevelResults.Loss().As(out level.GameOverUI),
                MatchKit.Coins()),
            new SceneObject("Level").With(level).With(level.Score).With(opponents).With(player).With(player.PlayerPower),
        ];
    }
}

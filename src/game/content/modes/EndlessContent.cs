/*
 * Builds the endless match and the screen that ends it, around one PlayingSceneController. Scene
 * creates this controller, lets the field, pause menu and item bar fill its fields, and then reads
 * those fields while it lays out the canvas. GameOver adds a GameOverMenuController for the coins,
 * stickers and sharing, but sends restart and home back to the run. FirstRunSticker is public, and
 * takes its amount from FirstPlayButtonController.
 */
namespace Brantle.Game.Content;

/// <summary>The endless match and its game-over screen.</summary>
static class EndlessContent
{
    /// <summary>
    /// Public, so that other code can show the same backdrop by this name.
    /// </summary>
    public const string Backdrop = "endless";

    public static void Register(Catalog catalog) => catalog.Scene("PlayingScene", Scene);

    /// <summary>The bonus for the day's first run, with its amount in the label "Coins".</summary>
    public static SceneObject FirstRunSticker() => Kit.Surface("First Play", Skin.Chip, 204, 40,
            Kit.Text("Caption", "First run", 18, 90).At(-46, 1),
            Kit.Glyph(Icon.Coin, 28).At(16, 0),
            Kit.Text("Coins", $"+{Digits.Of(FirstPlayButtonController.rewardCoin)}", 20, 60).Tinted(Theme.Gold).At(60, 1))
        .Tinted(Theme.Violet).Turned(-4);

    static SceneObject[] Scene()
    {
        var run = new PlayingSceneController { PlayerPower = new() };
        // The field has two pickup spawners: one with explicit timing, which is not kept in a
        // field here, and one with default settings, which the run keeps as videoRewardSpawner.
        // The tutorial below takes playerTemplate, so the field has to be built before the canvas.
        var field = MatchKit.Field(
            Hazards.VerticalBarrier().As(out run.BarrierVertical),
            Hazards.RotatingBarrier().As(out run.BarrierRotate),
            Pickups.Spawner(first: 20, min: 20, max: 35),
            Pickups.Spawner().As(out run.videoRewardSpawner),
            MatchKit.Spawner().As(out run.mainAutomatic),
            MatchKit.PairPlaces(),
            MatchKit.PlayerSide(out run.playerTemplate));
        // The count passed on by dieEvent goes straight to addScore. The wiring has to follow the
        // field, which sets mainAutomatic.
        run.mainAutomatic.dieEvent.Wire(run, (r, killed) => r.addScore(killed));

        // Built ahead of the canvas because the pause button needs run.PauseMenu. The menu itself
        // is added after the game-over screen.
        var pauseMenu = MatchKit.PauseMenu().As(out run.PauseMenu);
        var itemBar = ItemBar.Build().As(out run.ItemPanel);
        return
        [
            ServicesContent.Root(),
            Scenery.Backdrop(Backdrop),
            field,
            Kit.Canvas("Interface", Order.Interface,
                Kit.Edges(MatchKit.ScoreBar(), MatchKit.PauseButton(run.PauseMenu), MatchKit.SkillSlot(), itemBar),
                TutorialContent.Match(itemBar, run.playerTemplate),
                MatchKit.ReviveMenu().As(out run.saveMeMenu),
                GameOver(run).As(out run.gameOverMenu),
                pauseMenu,
                MatchKit.Coins()),
            new SceneObject("Endless").With(run).With(run.PlayerPower),
        ];
    }

    static SceneObject GameOver(PlayingSceneController run)
    {
        var menu = new GameOverMenuController();
        // Kept in an array because the tiles are used twice: their AdsOther components are
        // collected here, and the objects are added to the screen at the end.
        SceneObject[] tiles =
            [OffersContent.PromotionTile("Left Tile").At(-400, 70), OffersContent.PromotionTile("Right Tile").At(400, 70)];
        // The menu and the run share one list, so a change to its contents through either is seen
        // by both.
        menu.listAds = run.listAds = [.. tiles.Select(tile => tile.Need<AdsOther>())];

        // The parts pop in one after another: the figures at once, the double-coins button after
        // 0.25 s, the row of buttons after 0.4, the best-run sticker after 0.5 and the first-run
        // sticker after 0.7. A new part should fit into this sequence. Escape does the same as the
        // Home button. The fireworks are built inactive, so opening the screen does not by itself
        // show them.
        return Kit.Shade("GameOver",
                Scenery.Fireworks().Sized(1280, 500).Inactive(),
                Figures().Holding(
                        BestRunSticker().As(out menu.BestRunSticker),
                        FirstRunSticker().At(230, -146).Playing(Motion.PopIn(0.7f)).As(out menu.FirstRunSticker))
                    .At(0, 76).Playing(Motion.PopIn()).As(out menu.ParamTranform),
                Kit.Button("Double coins", Tone.Sky, Icon.Video, width: 340, height: 68).Named("Double").At(0, -138)
                    .Playing(Motion.PopIn(0.25f)).OnClick(menu, m => m.DuplicateCoin()).As(out menu.X2Tranform),
                Kit.Row("Buttons", 24,
                        Kit.IconButton("Home", Icon.Home, Tone.Coral, 84).OnClick(run, r => r.toStartMenu()),
                        Kit.Button("Again", Tone.Primary, Icon.Replay, height: 84).Named("Replay")
                            .OnClick(run, r => r.resetGame()),
                        Kit.IconButton("Share", Icon.Share, size: 84).OnClick(menu, m => m.ShareButton()))
                    .At(0, -242).Playing(Motion.PopIn(0.4f)).As(out menu.ButtonsTransform))
            .Holding(tiles).With(menu).OnEscape(run, r => r.toStartMenu(), Building.DialogEscapeOrder - 1)
            .Playing(Motion.Dim).Inactive();
    }

    /// <summary>
    /// The two lower figures are 232 wide and centred at -124 and 124, so their inner edges lie 8
    /// from the middle, and their outer edges at 240 stay within the panel's half width of 270.
    /// </summary>
    static SceneObject Figures() => Kit.Panel("Param", 540, 310,
        Kit.Ribbon("Game Over", Tone.Coral),
        Kit.Box("Score", 400, 150,
            Kit.Text("Caption", "SCORE", 22).Tinted(Theme.Mist).At(0, 56),
            Kit.Text("Value", "0", 100, width: 250).At(0, -10)).At(0, 38),
        Figure("Best", "BEST", Icon.Trophy, Theme.Cream).At(-124, -90),
        Figure("Coin", "COINS", Icon.Coin, Theme.Gold).At(124, -90));

    static SceneObject Figure(string name, string caption, Icon icon, Color color) => Kit.Surface(name, Skin.Well, 232, 80,
        Kit.Text("Value", "0", 34, width: 140).Tinted(color).At(32, -11),
        Kit.Text("Caption", caption, 17).Tinted(Theme.Mist).At(32, 22),
        Kit.Glyph(icon, 58).At(-72, 0));

    /// <summary>
    /// The box has no size and serves as a pivot, so rays, crown and text turn and pop in together.
    /// </summary>
    static SceneObject BestRunSticker() => Kit.Box("Best Run", 0, 0,
            Scenery.Rays(200),
            Kit.Glyph(Icon.Crown, 76).At(0, 12).Playing(Motion.Wiggle),
            Kit.Text("Text", "Best run!", 22).Tinted(Theme.Gold).At(0, -38))
        .At(180, 42).Turned(-10).Playing(Motion.PopIn(0.5f));
}

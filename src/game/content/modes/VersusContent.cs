/*
 * Registers the "TwoPlayer" scene and builds it around one TwoPlayerController, which is created
 * first and attached to the "Versus" object last. In between, the slots, the clock and the closing
 * menu are wired to it: deaths add to the scores, the end of the countdown calls gameOver, and the
 * menu's buttons lead to a rematch, sharing or the start menu. The two sides are built by the same
 * Slot method and differ by a sign, a drag area and a score callback.
 */
namespace Brantle.Game.Content;

/// <summary>The match of two people on one device, each of whom has one half of the window.</summary>
static class VersusContent
{
    const float MatchLength = 180;
    /// <summary>
    /// The distance of each player from the middle line; Slot gives it a minus sign for the left
    /// side and centres the "GenerateArea" box on the same spot.
    /// </summary>
    const float HomeX = 450;
    // Each half reaches far out, so that the margins of a wide window take drags too.
    const float Reach = 3000;

    /// <summary>
    /// Alpha goes from 1 at time 5 to 0 at time 6, and the event at 6 then switches the hint off,
    /// so that it is inactive and not just invisible.
    /// </summary>
    static readonly Clip FadeAway = new Clip("Fade Away", 6)
        .Track("", Channel.Alpha, (5, 1), (6, 0))
        .Event(6, hint => hint.Active = false);

    /// <summary>
    /// Drawn in white, so that the tint given to the surface decides the colour.
    /// </summary>
    static readonly Sprite DashedLine = Sprite.Drawn("dashed line", (painter, area) =>
    {
        // Each step of 32 holds a dash of 16 and a gap of 16. An area 600 high gets 19 dashes, the
        // last from 576 to 592.
        for (var y = area.Min.Y; y < area.Max.Y; y += 32)
            painter.Pill(new(area.Min with { Y = y }, area.Max with { Y = y + 16 }), Color.White);
    });

    public static void Register(Catalog catalog) => catalog.Scene("TwoPlayer", Scene);

    static SceneObject[] Scene()
    {
        var match = new TwoPlayerController();
        // Built ahead of the canvas because the pause button needs its controller; the same object
        // is then placed in the canvas beside the button.
        var pauseMenu = MatchKit.PauseMenu();
        return
        [
            ServicesContent.Root(),
            Scenery.Backdrop("versus"),
            Kit.Canvas("Field", Order.Stage,
                Arena.Bounds(),
                Kit.Surface("Middle", DashedLine, 5, 600).Tinted(Theme.Cream.WithAlpha(0.4f)).At(0, -40),
                Hazards.VersusBarrier().As(out match.barrierPanel),
                Kit.Group("Slots",
                    Slot(Side.First, match, (m, killed) => m.addScoreB(killed)),
                    Slot(Side.Second, match, (m, killed) => m.addScoreA(killed))).With(new TwoPlayerAutomaticRespawn())),
            Kit.Canvas("Canvas2", Order.Interface, Kit.Edges(
                Score("ScoreA", Tone.Primary).Anchored(Anchor.Top, -170, -60),
                Clock(match).Anchored(Anchor.Top, 0, -60),
                Score("ScoreB", Tone.Coral).Anchored(Anchor.Top, 170, -60),
                Hint(Theme.Teal).Anchored(Anchor.Bottom, -320, 48),
                Hint(Theme.Coral).Anchored(Anchor.Bottom, 320, 48),
                MatchKit.PauseButton(pauseMenu.Need<PauseMenuController>()),
                pauseMenu,
                GameOver(match)).Named("Content")),
            new SceneObject("Versus").With(match),
        ];
    }

    /// <summary>A player's template, with what its deaths score. The first side has the left half.</summary>
    static SceneObject Slot(Side side, TwoPlayerController match, Action<TwoPlayerController, QuillfenCharacter> score)
    {
        var direction = side == Side.First ? -1 : 1;
        // The halves meet at x = 0 without overlapping, so a drag belongs to one player only: the
        // first side is centred on -1500 and spans -3000 to 0, the second spans 0 to 3000.
        var half = Area.Around(new(direction * Reach / 2, 0), new(Reach, 2 * Reach));
        // Armor is the owner's alone, and both sides would look alike in it.
        var slot = Fighters.Player(new(direction * HomeX, 0), half, side, facesRight: direction < 0, useArmor: false)
            .Holding(Kit.Box("GenerateArea", 280, 470).At(direction * HomeX, 45), MatchKit.Path(-190, 70));
        // A death counts for the other side: the first slot passes addScoreB and the second
        // addScoreA. The player is an inactive template, so the search must include inactive parts
        // or it would find no console to wire.
        slot.Below<DragConsoleController>(includeInactive: true)!.dieEvent.Wire(match, score);
        return slot;
    }

    static SceneObject Score(string name, Tone tone) =>
        Kit.Surface(name, Skin.Card(tone), 116, 76, Kit.Text("Value", "0", 50, 104).At(0, 4)).With(new ScoreBarController());

    static SceneObject Clock(TwoPlayerController match)
    {
        // The countdown sits on the label itself, which starts empty, and its end is what finishes
        // the match.
        var countdown = new CountdownController { duration = MatchLength };
        countdown.onCountFinish.Wire(match, m => m.gameOver());
        return Kit.Surface("Clock", Skin.Pill, 190, 56,
            Kit.Text("Value", "", 34, 124).At(22, 0).With(countdown),
            Kit.Glyph(Icon.Clock, 42).At(-64, 0)).Tinted(Theme.Ink.WithAlpha(0.75f));
    }

    static SceneObject Hint(Color color) => Kit.Surface("Hint", Skin.Chip, 420, 52,
            Kit.Row("Words", 8, Kit.Glyph(Icon.Bow, 38), Kit.Text("Text", "Drag on this side to shoot", 24)))
        .Tinted(color).With(new ClipPlayer(FadeAway));

    /// <summary>
    /// Kept inactive until the match is over. No label is handed to the controller here, so treat
    /// the object names as part of the contract. The back key does the same as the Home button, and
    /// the pop-in delays bring in the panel, the title, the standings and the buttons one after
    /// another.
    /// </summary>
    static SceneObject GameOver(TwoPlayerController match) => Kit.Shade("GameOverMenu",
            Scenery.Fireworks(),
            Kit.Panel("Panel", 640, 450, Kit.Ribbon("Time's Up!")).At(0, -12).Playing(Motion.PopIn()),
            Kit.Text("Title", "", 44, 580).Tinted(Theme.Gold).At(0, 128).Playing(Motion.PopIn(0.2f)),
            Kit.Column("Param", 12,
                Standing("RightPlayer", "Right player", Tone.Coral),
                Standing("LeftPlayer", "Left player", Tone.Primary)).At(0, -8).Playing(Motion.PopIn(0.3f)),
            Kit.Row(
                Kit.IconButton("Home", Icon.Home, Tone.Coral).OnClick(match, m => m.toStartMenu()),
                Kit.Button("Rematch", Tone.Primary, Icon.Replay).OnClick(match, m => m.resetGame()),
                Kit.IconButton("Share", Icon.Share).OnClick(match, m => m.shareButton())).At(0, -164).Playing(Motion.PopIn(0.6f)))
        .OnEscape(match, m => m.toStartMenu())
        .Playing(Motion.Dim).Inactive();

    /// <summary>
    /// The label is named "value" in small letters, unlike the "Value" of the scores and the clock;
    /// a lookup by name has to match that spelling.
    /// </summary>
    static SceneObject Standing(string name, string caption, Tone tone) => Kit.Surface(name, Skin.Card(tone), 520, 84,
        Kit.Glyph(Icon.Bow, 56).Anchored(Anchor.Left, 48, 4),
        Kit.Text("Name", caption, 30).Pinned(Anchor.Left, 92, 4),
        Kit.Text("value", "", 52, 130).Aligned(Anchor.Right).Pinned(Anchor.Right, -26, 4));
}

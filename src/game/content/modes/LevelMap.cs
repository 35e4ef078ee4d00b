/*
 * Builds the map of a page of levels and some pieces that other screens can reuse. Scene makes one
 * LevelItem for each entry in Stops, Cell draws it and Place sets it on its island with a trail
 * back to the stop before. The LevelManager receives the cells, arrows, page counter and summit
 * through its fields. Numbers, stars, locks and medals start as placeholders to be filled from the
 * cells' fields. Stops sets both the number of cells and their order.
 */
namespace Brantle.Game.Content;

/// <summary>The level map: a trail over ten floating islands to the page, below the player's experience and wallet.</summary>
static class LevelMap
{
    const float StoneSize = 96;
    /// <summary>
    /// The least distance between two dots of a trail; Trail stretches it so that the dots divide
    /// the way evenly.
    /// </summary>
    const float DotPitch = 22;

    /// <summary>Where the levels of a page stand, in their order.</summary>
    public static readonly Vector2[] Stops =
    [
        new(-460, -135), new(-360, 115), new(-255, -125), new(-155, 145), new(-50, -105),
        new(50, 125), new(155, -120), new(255, 145), new(360, -135), new(460, 120),
    ];

    public static SceneObject[] Scene()
    {
        // The position of a LevelItem in levelMaps is also its index into Stops, so the two must
        // keep the same order.
        var map = new LevelManager { levelMaps = [.. Stops.Select(_ => new LevelItem())] };
        return
        [
            ServicesContent.Root(),
            Scenery.Backdrop("map"),
            Kit.Canvas("Canvas", Order.Interface,
                Kit.Group("Levels", [.. map.levelMaps.Select((cell, i) => Place(i, Cell(cell))), Summit().As(out map.summit)])
                    .As(out map.panelLevel),
                Arrow("Left").OnClick(map, m => m.OnLeftClick()).As(out map.buttonLeft),
                Arrow("Right").OnClick(map, m => m.OnRightClick()).As(out map.buttonRight),
                Kit.Counter("Page", Icon.Campaign, "", 150).Anchored(Anchor.Bottom, 0, 84).As(out map.textPage),
                Kit.Edges(
                    Kit.IconButton("Back", Icon.Back, Tone.Coral).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
                        .OnClick(map, m => m.BackClick()).OnEscape(map, m => m.BackClick(), order: 0),
                    Experience().Pinned(Anchor.TopLeft, 132, -Theme.Margin - 8),
                    Kit.Ribbon("Campaign", width: 300).Anchored(Anchor.Top, 0, -58),
                    WalletViews.Both(),
                    Kit.Tile("Shop", Icon.Shop, Tone.Gold).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
                        .OnClick(map, m => m.ShopButtonClick())))
            .With(map),
        ];
    }

    /// <summary>The button "Left" or "Right", at that edge of its parent.</summary>
    public static SceneObject Arrow(string name) => name == "Left"
        ? Kit.IconButton(name, Icon.Left).Pinned(Anchor.Left, Theme.Margin)
        : Kit.IconButton(name, Icon.Right).Pinned(Anchor.Right, -Theme.Margin);

    /// <summary>One of the <see cref="Stops"/>: an island with something on it, and the trail that leads there.</summary>
    public static SceneObject Place(int stop, SceneObject level)
    {
        // The stop must be a valid index into Stops. The object passed in is moved and extended,
        // and the same object is returned.
        level.At(Stops[stop].X, Stops[stop].Y);
        // The island hangs from its top edge at 6 - 48 = -42. The stone's lower edge is at -48, so
        // the stone sinks 6 units into the island.
        var island = Kit.Picture("Island", "scenery/island-teal", 136, 92).Pivoted(Anchor.Top).At(0, 6 - StoneSize / 2);
        // The first stop has no trail, as nothing comes before it on the page. For the others the
        // trail's start is given relative to this level: stop 1 gets (-460, -135) - (-360, 115) =
        // (-100, -250).
        foreach (var ground in stop == 0 ? [island] : new[] { island, Trail(Stops[stop - 1] - Stops[stop]) })
        {
            level.Holding(ground);
            // Puts the ground before the level's own children. The trail is handled second and so
            // ends up before the island.
            ground.SiblingIndex = 0;
        }
        return level;
    }

    /// <summary>The square on which a level's number or lock stands.</summary>
    public static SceneObject Stone(string name, Tone tone, params IEnumerable<SceneObject> children) =>
        Kit.Surface(name, Skin.Button(tone), StoneSize, StoneSize, children);

    public static SceneObject Number() => Kit.Text("Number", "", 44, StoneSize - 10).At(0, 4);

    /// <summary>
    /// As large as the stone and added after the number in a cell, so it covers the number while it
    /// is active.
    /// </summary>
    public static SceneObject Lock() => Stone("Lock", Tone.Grey, Kit.Glyph(Icon.Lock, 52).At(0, 4));

    public static SceneObject Medal() => Kit.Glyph(Icon.MedalSilver, 54, "Medal").Anchored(Anchor.BottomRight, 2, 10).Turned(-10);

    static SceneObject Cell(LevelItem cell)
    {
        (cell.starActive, cell.starInactive) = (Icon.Star.Sprite(), Icon.StarEmpty.Sprite());
        // The click belongs to the stone and not to the outer box, because Place adds the island
        // and trail to the box, where they stay outside the button. "Up Next" lays a gold stone
        // over the normal one, below the number. Its rays get a depth of -1, between the stone and
        // the trails at -2.
        return Kit.Box("Level", StoneSize, StoneSize,
            Stone("Stone", Tone.Primary,
                Kit.Group("Up Next",
                    Scenery.Rays(260, Theme.Gold.WithAlpha(0.85f)).Then(rays => rays.Depth = -1),
                    Stone("Gold", Tone.Gold),
                    Kit.Glyph(Icon.Left, 44, "Pointer").Turned(90).At(0, 82).Playing(Motion.Bob(7, 1))).As(out cell.upNext),
                Number().As(out cell.textLevel),
                Lock().As(out cell.imageLock),
                Kit.Box("Stars", 0, 0,
                    Kit.Glyph(Icon.Star, 42).At(-38, -4).Turned(16).As(out cell.Star1),
                    Kit.Glyph(Icon.Star, 50).At(0, 8).As(out cell.Star2),
                    Kit.Glyph(Icon.Star, 42).At(38, -4).Turned(-16).As(out cell.Star3)).At(0, 62).As(out cell.panelStar),
                Medal().As(out cell.medal))
            .Pressable().OnClick(cell, c => c.LevelClick()))
        .With(cell);
    }

    /// <summary>Where the trail ends, on the last page, which the levels do not fill.</summary>
    static SceneObject Summit()
    {
        // The last level's stop follows from the number of levels: 202 levels give 201 % 10 = 1,
        // so the trail starts at (-360, 115). The list must not be empty, or the index would be
        // -1. The peak lies amid the later stops, so it needs a last page that leaves those free.
        var (peak, lastStop) = (new Vector2(170, -50), Stops[(StageList.levels.Length - 1) % Stops.Length]);
        return Kit.Box("Summit", 0, 0,
                Trail(lastStop - peak),
                Scenery.Rays(520, Theme.Gold.WithAlpha(0.85f)).At(0, 110),
                Kit.Picture("Island", "scenery/island-coral", 320, 206).Pivoted(Anchor.Top).At(0, 10),
                Kit.Glyph(Icon.Trophy, 210).At(0, 100),
                Kit.Glyph(Icon.Crown, 96, "Crown").At(0, 238).Playing(Motion.Bob()),
                Kit.Ribbon("Journey's End", Tone.Gold).Anchored(Anchor.Center, 0, -70))
            .At(peak.X, peak.Y);
    }

    static SceneObject Trail(Vector2 start)
    {
        // The trail from stop 1 to stop 0 is about 269 long, so 269 / 22 gives 12 steps and 11
        // dots, as both ends are left out. Points less than 22 apart would give Range a count of
        // -1, which throws.
        var dots = (int)(start.Length() / DotPitch);
        return new SceneObject("Trail", Enumerable.Range(1, dots - 1).Select(i => start * i / dots)
            .Select(point => Kit.Surface("Dot", Skin.Chip, 15, 15).Tinted(Theme.Cream).At(point.X, point.Y)))
        { Depth = -2 };
    }

    static SceneObject Experience()
    {
        var view = new LevelViewController();
        // The view drives the bar through the image of its child "Fill", so that name must match
        // the one Kit.Bar uses.
        return Kit.Box("Experience", 240, 56,
            Kit.Bar("Bar", 204, 24, Theme.Sky).Pinned(Anchor.BottomRight).Then(bar => view.ImageTop = bar.Child<Image>("Fill")),
            Kit.Text("Name", "", 24, 176).Aligned(Anchor.Left).Pinned(Anchor.TopRight, 0, 2).As(out view.LevelName),
            Kit.Glyph(Icon.Experience, 64).Anchored(Anchor.Left, 26))
        .With(view);
    }
}

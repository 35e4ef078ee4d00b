/*
 * Lays out the level map as a row of pages in a dragged view, with an arrow for each direction and
 * a strip of dots at the bottom. Build cuts StageList.levels into pages, and Page makes one
 * updater for each level. All updaters share a single inactive stage button as their template. One
 * ScrollRectButtonController serves the view, the wheel and the panel controller at the root.
 */
namespace Brantle.Game.Content;

/// <summary>The level map in its other form: all pages side by side in a list that is dragged and snaps.</summary>
static class ScrollMap
{
    const float FlickTime = 0.3f;
    const float FlickSpeed = 300;

    static readonly Sprite IdleDot = Dot(Theme.Cream, inset: 5);
    static readonly Sprite ChosenDot = Dot(Theme.Gold, inset: 0);

    /// <summary>
    /// A page takes as many levels as LevelMap has stops, and Chunk leaves the last page shorter
    /// when they don't divide evenly: 12 levels on 5 stops would give 5, 5 and 2. The button
    /// template stands beside the window, outside its mask.
    /// </summary>
    public static SceneObject Build()
    {
        var (width, height) = (Screen.Stage.Width, Screen.Stage.Height);
        var list = new ScrollRectButtonController { fastDragTime = FlickTime, fastDragVelocity = FlickSpeed };
        var button = StageButton();
        // Each page takes the width that the row has when it is created; only then does the row grow to hold them all.
        var pages = Kit.Box("Pages", width, height).Pinned(Anchor.Left).With(new Layout { Hugs = true })
            .Holding(StageList.levels.Chunk(LevelMap.Stops.Length).Select(levels => Page(levels, button)));
        // The view ignores the wheel, and the list turns it into page steps. Sign drops the size,
        // so 3 notches give -1 and -2 give 1: a fast spin asks for one page per event.
        var view = new ScrollView { Content = pages.Rect, FollowsWheel = false };
        view.Wheeled.Wire(list, (l, notches) => l.nextContent(-Math.Sign(notches)));
        return Kit.Group("Level Scroll Map",
            Kit.Group("Window",
                Kit.Box("View", width, height, pages, LevelMap.Arrow("Left"), LevelMap.Arrow("Right"), Indicator()).Solid()
                    .With(view).With(list).With(new ScrollRectChildScale()).With(new ScrollRectChildTitleColor()))
                .With(new FillScreen()).With(new Mask()),
            button.Object)
        .With(new GameMap_LevelPanelController { ButtonController = list });
    }

    /// <summary>
    /// Chunk yields no empty array, so levels[0] and levels[^1] exist, even when a page has a
    /// single level.
    /// </summary>
    static SceneObject Page(StageList.Level[] levels, SelectStageButtonController button)
    {
        // The updaters aren't told their levels. The page knows just the first Index and the order
        // of Buttons, so the levels must follow one another. Buttons is filled once, here, so that
        // the places below receive these same updaters.
        var page = new SelectStageButtonPackageController
        {
            StartButtonID = levels[0].Index,
            Buttons = [.. levels.Select(_ => new SelectStageButtonUpdater { Template = button })],
        };
        return Kit.Box("Page", 0, Screen.Stage.Height,
            Kit.Text("Title", $"Levels {levels[0].Number} - {levels[^1].Number}", 48).Anchored(Anchor.Top, 0, -80),
            Kit.Group("Content", page.Buttons.Select((place, i) => LevelMap.Place(i, Kit.Box("Place", 0, 0).With(place))))
                .As(out page.Content),
            Kit.Box("Left Edge", 0, 0).Anchored(Anchor.Left).As(out page.LeftClamp),
            Kit.Box("Right Edge", 0, 0).Anchored(Anchor.Right).As(out page.RightClamp))
        .With(page);
    }

    /// <summary>
    /// The stone isn't returned: With ties it to the controller, and Build reaches it through
    /// button.Object. The number and the medal come out of the Stone call, so the two lists can be
    /// set only after it.
    /// </summary>
    static SelectStageButtonController StageButton()
    {
        var button = new SelectStageButtonController();
        LevelMap.Stone("Stage", Tone.Primary,
            Kit.Group("Open", LevelMap.Number().As(out Label number), LevelMap.Medal().As(out Image medal))
                .As(out button.ActiveTransform),
            LevelMap.Lock().As(out button.LockTransform))
        .Pressable().With(button).OnClick(button, b => b.ButtonClicked()).Inactive();
        (button.LevelNameTexts, button.MedalImages) = ([number], [medal]);
        return button;
    }

    static SceneObject Indicator() =>
        Kit.Row("Indicator", 0,
            Kit.Box("Tile", 34, 40, Kit.Surface("Dot", IdleDot, 28, 28)).Solid().With(new AnchorViewTileButton()))
        .Anchored(Anchor.Bottom, 0, 72).With(new AnchorPanelController { activeSprite = ChosenDot, inactiveSprite = IdleDot });

    /// <summary>
    /// The ink pill must come first, since the colored one, smaller by Theme.Outline, is painted
    /// over it and leaves a rim. The larger inset makes the idle dot smaller within the same area,
    /// so swapping the sprites changes the dot and not the size of its tile.
    /// </summary>
    static Sprite Dot(Color color, float inset) => Sprite.Drawn("page dot", (painter, area) =>
    {
        painter.Pill(area.Inset(inset), Theme.Ink);
        painter.Pill(area.Inset(inset + Theme.Outline), color);
    });
}

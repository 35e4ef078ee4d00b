/*
 * Tests a list of pages that snaps to the middle, together with its arrows and its row of
 * indicator tiles, on the scroll map. SettledPage is the common check: it lets the list come to
 * rest and demands that list and indicator name the same page.
 */
namespace Brantle.Tests;

public class PagedListTests
{
    /// <summary>
    /// Looked up anew on each use, so it never holds on to a list from an earlier game.
    /// </summary>
    static ScrollRectButtonController List => Scenes.Find<ScrollRectButtonController>()!;

    /// <summary>The page that rests in the middle, which the indicator must agree with.</summary>
    static int SettledPage(Headless game)
    {
        game.Run(1);
        Assert.Equal(0, List.getMidChild().WorldCenter.X, tolerance: 1f);
        var (page, row) = (List.childID(List.getMidChild()), Scenes.Find<AnchorPanelController>()!);
        // Single throws unless exactly one tile is lit, so two lit tiles fail as surely as none.
        var lit = row.Object.Children.Single(tile => tile.Child<Image>("Dot").Sprite == row.activeSprite);
        Assert.Equal(page, lit.SiblingIndex);
        return page;
    }

    /// <summary>
    /// The map opens on page 3 here. A slow drag of 400 over 40 frames falls back to it and one of
    /// 800 reaches page 4, while 150 in just 6 frames turns a page in either direction.
    /// </summary>
    [Theory]
    [InlineData(-400, 40, 3)]
    [InlineData(-800, 40, 4)]
    [InlineData(-150, 6, 4)]
    [InlineData(150, 6, 2)]
    public void A_slow_drag_snaps_to_the_nearest_page_and_a_flick_turns_one(float way, int frames, int page)
    {
        using var game = Headless.Launch().WithLevelsWon(34).OpenScrollMap();

        game.Drag(new(-way / 2, 220), new(way / 2, 220), frames);

        Assert.Equal(page, SettledPage(game));
    }

    [Fact]
    public void Arrows_and_tiles_turn_the_pages_and_an_arrow_hides_at_its_end()
    {
        using var game = Headless.Launch().OpenScrollMap();
        Assert.Equal((0, false), (SettledPage(game), game.Shows("Left")));

        game.Click("Right");
        Assert.Equal((1, true), (SettledPage(game), game.Shows("Left")));

        game.Click(game.Find("Indicator").Children[^1]);
        Assert.Equal((20, false), (SettledPage(game), game.Shows("Right")));

        List.clampIndex = 1;
        // Page 0 is asked for but page 1 is reached: clampIndex is the lowest page allowed, and
        // the left arrow hides there as it does at a true end.
        List.setMidChild(0, 0);
        Assert.Equal((1, false), (SettledPage(game), game.Shows("Left")));
    }

    [Fact]
    public void A_page_shrinks_and_its_title_fades_as_it_leaves_the_middle()
    {
        using var game = Headless.Launch().OpenScrollMap();
        var page = List.getMidChild().Object;

        game.Drag(new(240, 220), new(-240, 220), release: false);

        Assert.Equal(0.75f, page.LocalScale.X, precision: 2);
        Assert.Equal(0.75f, page.Child<Label>("Title").Color.A, precision: 2);
    }

    [Fact]
    public void The_indicator_drops_the_tiles_beyond_its_number()
    {
        using var game = Headless.Launch().OpenScrollMap();
        var row = Scenes.Find<AnchorPanelController>()!;

        row.setNumberOfTile(3);
        // Both changes come before the next frame, so tiles dropped by the first call must not be
        // counted as present by the second.
        row.setNumberOfTile(5);
        game.Step();

        Assert.Equal(5, row.Object.Children.Count);
    }
}

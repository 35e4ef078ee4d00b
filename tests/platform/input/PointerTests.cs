/*
 * Drives the input system with simulated presses, drags, wheel turns and lost focus, and checks
 * which buttons report a click and how far lists scroll. Buttons built by Target write their name
 * into _clicked, so a test reads both which targets were hit and in what order. Input given
 * straight to Engine.Input is followed by Step or Run before its effect is checked.
 */
namespace Brantle.Tests;

public class PointerTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty every
    /// time.
    /// </summary>
    readonly List<string> _clicked = [];

    [Fact]
    public void A_click_goes_to_the_highest_canvas_and_through_what_takes_no_pointer()
    {
        using var game = Headless.Launch().Open(
            Kit.Canvas("High", 20, Target("high").At(50, 0), Kit.Surface("Decoration", null, 900, 600)),
            Kit.Canvas("Empty", 30),
            Kit.Canvas("Low", 10, Target("low")));

        // "high" spans x 0 to 100 and "low" -50 to 50. The click at 25 lies over both and goes to
        // the higher canvas; the one at -25 has only the decoration above "low" and falls through
        // it.
        game.Click(new Vector2(25, 0)).Click(new Vector2(-25, 0));
        game.Find("high").Need<Button>().Interactable = false;
        // A disabled button still blocks: "low" lies under this point too, yet gets no click.
        game.Click(new Vector2(25, 0));

        Assert.Equal(["high", "low"], _clicked);
    }

    [Fact]
    public void A_press_that_leaves_the_button_is_no_click_and_two_fingers_click_apart()
    {
        using var game = Headless.Launch().Open(Kit.Canvas("Canvas", 0, Target("left").At(-100, 0), Target("right").At(100, 0)));
        game.Settle(new(-100, 0));

        game.Drag(new(-100, 0), new(100, 0));
        game.Engine.Input.Press(new(-100, 0), 0);
        game.Engine.Input.Press(new(100, 0), 1);
        // The fingers lift in the reverse order of their presses, so the expected "right", "left"
        // shows that a click comes at release and that each finger keeps its own pressed button.
        game.Engine.Input.Release(new(100, 0), 1);
        game.Engine.Input.Release(new(-100, 0), 0);
        game.Step(2);

        Assert.Equal(["right", "left"], _clicked);
        Assert.Empty(Input.Touches);
    }

    /// <summary>
    /// The rows bracket the limits: 0.45 seconds and 31 units still count as a double click, while
    /// 0.5 seconds or 32 units do not. In the last row finger 0 taps first and finger 1 second, so
    /// the quick second tap is taken.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0, Pointer.MouseId, false)]
    [InlineData(0.45f, 31, Pointer.MouseId, false)]
    [InlineData(0.45f, 31, 0, false)]
    [InlineData(0.5f, 0, Pointer.MouseId, true)]
    [InlineData(0.3f, 32, Pointer.MouseId, true)]
    [InlineData(0.1f, 0, 1, true)]
    public void Only_the_second_press_of_a_double_click_on_a_button_that_came_up_after_the_first_is_dropped(
        float gap, float aside, int pointer, bool taken)
    {
        using var game = OverAnOpener();
        var first = pointer == Pointer.MouseId ? Pointer.MouseId : 0;

        game.Tap(Vector2.Zero, pointer: first).Tap(new(aside, 0), after: gap, pointer: pointer);

        Assert.Equal(taken ? ["opener", "under"] : ["opener"], _clicked);
    }

    [Fact]
    public void A_dropped_press_prolongs_nothing_and_nothing_that_comes_up_under_a_held_press_is_clicked()
    {
        using var game = OverAnOpener();

        // The second tap is dropped. The third comes 0.2 after it but 0.5 after the first, so it
        // counts only because time runs from the opening click. The fourth is quick too, but its
        // button was already up before the third.
        game.Tap(Vector2.Zero).Tap(Vector2.Zero, after: 0.3f).Tap(Vector2.Zero, after: 0.2f).Tap(Vector2.Zero, after: 0.1f);
        Assert.Equal(["opener", "under", "under"], _clicked);

        var panel = game.Find("Panel");
        panel.Active = false;
        // With the panel hidden the press lands on "opener"; by the release "under" covers it, and
        // neither may be clicked.
        game.Engine.Input.Press(Vector2.Zero);
        game.Step();
        panel.Active = true;
        game.Run(2);
        game.Engine.Input.Release(Vector2.Zero);
        game.Step();
        Assert.Equal(["opener", "under", "under"], _clicked);
    }

    /// <summary>
    /// Builds a button whose click shows a panel on a higher canvas, with "under" exactly over
    /// "opener". The caller must dispose the returned game.
    /// </summary>
    Headless OverAnOpener()
    {
        var panel = Kit.Box("Panel", 300, 300, Target("under")).Inactive();
        var game = Headless.Launch().Open(Kit.Canvas("Low", 0, Target("opener")), Kit.Canvas("High", 10, panel));
        game.Find("opener").Need<Button>().Clicked.Add(() => panel.Active = true);
        return game;
    }

    [Fact]
    public void A_press_and_a_drag_held_as_the_window_loses_the_focus_are_let_go_of_without_a_click()
    {
        var rows = Kit.Column("Rows", 0, Enumerable.Range(0, 10).Select(row => Target($"{row}")));
        using var game = Headless.Launch().Open(Kit.Canvas("Canvas", 0, Kit.Scroll("List", Axis.Vertical, 100, 300, rows)));
        var list = game.Find("List").Need<ScrollView>();
        var spot = game.Find("1").Rect.WorldCenter;
        game.Settle(spot);

        game.Engine.Input.Press(spot);
        game.Engine.Input.LetGo();
        game.Engine.Input.Release(spot);
        game.Drag(new(0, -100), new(0, 100), frames: 30, release: false);
        var scrolled = list.Progress;
        game.Engine.Input.LetGo();
        // Were the drag still held, moving back down would pull the list below the recorded
        // progress; coasting on towards 1 is allowed.
        game.Engine.Input.Move(new(0, -100));
        game.Run(3);

        Assert.Empty(_clicked);
        Assert.InRange(list.Progress, scrolled, 1);
        Assert.False(Input.Mouse.IsDown);
    }

    [Fact]
    public void A_list_scrolls_by_drag_wheel_and_thumb_without_clicking_and_springs_back_to_its_ends()
    {
        var rows = Kit.Column("Rows", 0, Enumerable.Range(0, 10).Select(row => Target($"{row}")));
        using var game = Headless.Launch().Open(Kit.Canvas("Canvas", 0, Kit.Scroll("List", Axis.Vertical, 100, 300, rows)));
        var list = game.Find("List").Need<ScrollView>();
        // Ten rows of 100 in a window of 300 show only rows 0 to 2, so "3" can be clicked only
        // after the drag.
        Assert.False(game.CanClick("3"));

        game.Drag(new(0, -100), new(0, 100), frames: 30).Run(3);
        Assert.Empty(_clicked);
        game.Click("3");
        Assert.Equal(["3"], _clicked);

        game.Engine.Input.Wheel(-30);
        game.Run(3);
        Assert.Equal(1, list.Progress, 0.001f);

        var thumb = game.Find("Thumb").Rect;
        // The thumb can travel 300 less its own height, so moving it up by half of that from the
        // end gives progress 0.5.
        game.Drag(thumb.WorldCenter, thumb.WorldCenter + new Vector2(0, (300 - thumb.Height) / 2)).Run(1);
        Assert.Equal(0.5f, list.Progress, 0.001f);
    }

    /// <summary>
    /// The expected values fit a stage 1280 by 720 units. At 2520 by 1080 the scale is 1.5, so the
    /// stage takes 1920 pixels with 300 left over on either side, and its right edge is pixel 2220.
    /// At 1024 by 768 the width sets the scale, 0.8.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 640)]
    [InlineData(1024, 768, 1024, 640)]
    [InlineData(2520, 1080, 2220, 640)]
    public void The_stage_keeps_its_shape_in_any_window(int width, int height, float pixelX, float worldX)
    {
        using var host = Bare.Launch();
        host.Engine.Display.Resize(width, height);
        Assert.Equal(worldX, host.Engine.Display.ToWorld(new(pixelX, height / 2)).X, 0.01f);
    }

    SceneObject Target(string name) =>
        Kit.Box(name, 100, 100).Solid().Then(target => target.Add<Button>().Clicked.Add(() => _clicked.Add(name)));
}

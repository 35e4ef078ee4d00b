/*
 * Tests the general interface parts one at a time on an otherwise bare canvas: message boxes,
 * dialogs, pressable elements, size followers, scalers, a fitted camera and decorations. The
 * constructor opens the canvas in a fresh headless game for each test, and the tests add their
 * elements to it afterwards. Positions are measured from the middle of the canvas. Step moves the
 * game by frames and Run by seconds, so where a test calls neither before its assertion, the
 * effect has to come within the call itself.
 */
using SkiaSharp;

namespace Brantle.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Headless _game = Headless.Launch();
    readonly SceneObject _canvas = Kit.Canvas("Canvas", Order.Interface);

    public WidgetTests() => _game.Open(_canvas);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_message_box_answers_once_with_the_place_of_the_pressed_label()
    {
        List<int> answers = [];
        YesNoPopup.ShowPopup("Title", "Words", ["BUY", "LATER"], answers.Add);
        _game.Run(0.5f);
        // Both buttons are fetched while the box is up, since it is gone by the time the second
        // one is invoked.
        var (buy, later) = (_game.Find("BUY"), _game.Find("LATER"));
        Assert.True(buy.Position.X < later.Position.X);

        _game.Click(later);
        // Invoking the handler directly gets past the closing box; the list must still hold the
        // single answer 1, the index of LATER.
        buy.Need<Button>().Clicked.Invoke();
        _game.Run(0.5f);
        Assert.Equal([1], answers);
        Assert.Empty(_canvas.Children);
    }

    [Fact]
    public void A_dialog_announces_its_coming_and_going_and_stays_until_it_has_eased_out()
    {
        var dialog = Kit.Dialog<Destroyer>("Dialog", "Title", content: _ => []).Inactive();
        var (popup, heard) = (_canvas.Holding(dialog).Children[0].Need<Popup>(), new List<bool>());
        var moments = popup.popupEvent;
        // Each hook notes whether the popup counted as open at that moment. The expected values
        // put the change to open between onPotentialShow and onShow, and the change to closed
        // between onPotentialHide and onHide.
        foreach (var hook in new[] { moments.onPotentialShow, moments.onShow, moments.onPotentialHide, moments.onHide })
            hook.Add(() => heard.Add(popup.IsOpen));

        popup.show();
        _game.Run(0.5f);
        popup.hide();
        _game.Step();
        Assert.Equal([false, true, true, false], heard);
        // One frame after hide() the popup already counts as closed, yet its object must stay
        // active until the easing is over.
        Assert.True(dialog.Active);

        _game.Run(0.5f);
        Assert.False(dialog.Active);
    }

    [Fact]
    public void The_gift_code_dialog_closes_on_any_code_and_grants_nothing()
    {
        new GiftCodeButtonController().ButtonClicked();
        _game.Type("anything").Click("Redeem").Run(0.5f);

        // No child left on the canvas means that the dialog has closed, and the balance must still
        // be zero.
        Assert.Equal((0, 0), (_canvas.Children.Count, GamePref.getCoin()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pressed_element_lurches_in_a_pause_and_comes_to_rest(bool byEvents)
    {
        var (lurch, clicks) = (new ButtonLurchController { animateonEventTrigger = byEvents }, 0);
        lurch.onClicked.Add(() => clicks++);
        _canvas.Holding(Kit.Box("Element", 100, 100).With(lurch));
        // With game time stopped, the movement can come to an end only if it runs on unscaled
        // time.
        Time.Scale = 0;

        _game.Click(Vector2.Zero).Step(2);
        Assert.InRange(lurch.Rect.WorldArea.Width, 85, 97);
        // This press begins at x = 200, outside an element that reaches only to 50, and ends on
        // it. It must not count as a click, so the total stays at 1.
        _game.Drag(new(200, 0), Vector2.Zero).Run(0.5f);
        Assert.Equal((1, 100), (clicks, lurch.Rect.WorldArea.Width));
    }

    [Fact]
    public void A_touch_area_is_clicked_by_any_press_that_ends_inside_it()
    {
        List<string> heard = [];
        var touch = _canvas.Holding(Kit.Box("Area", 100, 100)).Children[0].Add<RectTransformTouch>();
        touch.onTouchDown.Add(() => heard.Add("down"));
        touch.onClicked.Add(() => heard.Add("click"));

        // The first drag ends inside without having begun there and gives a click but no down; the
        // second begins inside and ends outside and gives a down but no click.
        _game.Drag(new(200, 0), Vector2.Zero).Drag(Vector2.Zero, new(200, 0));
        Assert.Equal(["click", "down"], heard);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 20)]
    public void A_size_follower_shrinks_only_if_it_may(bool smaller, float height)
    {
        var model = Kit.Box("Model", 100, 100).At(50, 50);
        var follower = Kit.Box("Follower", 100, 100).With(new RectTransformCloneSize { follow = model.Rect, smaller = smaller });
        _canvas.Holding(model, follower);
        model.Sized(300, 20);

        // Each axis is judged by itself. The width grows from 100 to 300 in both cases and takes
        // the model's x of 50 with it. The height would shrink from 100 to 20, so without
        // permission it stays at 100 and y stays at 0.
        Assert.Equal((new(300, height), new(50, smaller ? 50 : 0)), (follower.Rect.Size, follower.Position));
    }

    /// <summary>
    /// The base shape is 1280 by 720. A window wider than that must be matched by height (1), a
    /// taller one by width (0), so that nothing of the stage is cut off. The scaler starts at 0.5,
    /// which none of the rows expects.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(2000, 720, 1)]
    [InlineData(720, 1280, 0)]
    public void A_scaled_canvas_shows_the_whole_stage_in_any_window(int width, int height, float match)
    {
        _game.Resize(width, height);
        _canvas.With(new CanvasScaler { Match = 0.5f }).With(new MobileScaler());
        _game.Step();

        Assert.Equal(match, _canvas.Need<CanvasScaler>().Match);
        Assert.Equal(1, _canvas.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_fitted_camera_draws_what_it_looks_at_into_its_rectangle()
    {
        var (frame, camera) = (Kit.Box("Frame", 200, 100).At(-400, 200), new Camera());
        var mark = Kit.Surface("Mark", null, 20, 20).At(3000, 0);
        _canvas.Holding(frame, mark, new SceneObject("Camera").With(camera));
        frame.Add(new CameraFitRectTransform { RectTransform = frame.Rect, Camera = camera });
        _game.Step();
        // Half of the frame's height of 100 is 50, which makes one world unit one pixel inside the
        // frame.
        Assert.Equal((frame.Position, 50), (camera.Object.Position, camera.HalfHeight));

        // The mark lies at x = 3000, far outside the window, so it can reach the picture only
        // through this camera.
        camera.Object.Position = mark.Position;
        using var picture = SKBitmap.Decode(_game.Capture());
        // The window's middle is pixel (640, 360) and pixel rows count downwards, so the frame's
        // centre at (-400, 200) is pixel (240, 160). The mark reaches 10 pixels to each side; 15
        // pixels away there must be something else.
        Assert.Equal(SKColors.White, picture.GetPixel(640 - 400, 360 - 200));
        Assert.NotEqual(SKColors.White, picture.GetPixel(640 - 400 + 15, 360 - 200));
    }

    [Fact]
    public void Listed_canvases_are_shown_in_the_place_and_size_of_their_frame_whenever_it_changes()
    {
        var listed = Kit.Box("Listed", 10, 10).With(new Canvas()).Inactive();
        var frame = Kit.Box("Frame", 200, 100).With(new CanvasWorldSpaceScaler { canvas = [listed.Need<Canvas>()] });
        _canvas.Holding(frame, listed);
        _game.Step();
        frame.At(50, 60).LocalScale = new(2);
        _game.Step();
        Assert.Equal((true, frame.Rect.WorldArea), (listed.Active, listed.Rect.WorldArea));

        listed.Active = false;
        _game.Step();
        // The frame has not changed since the last step, so a canvas that was switched off by hand
        // must not be switched on again.
        Assert.False(listed.Active);
    }

    [Fact]
    public void A_resized_child_collapses_its_parent_along_the_chosen_axis()
    {
        var child = Kit.Box("Child", 50, 50).With(new ParentSizeUpdate { horizontal = false });
        _canvas.Holding(Kit.Box("Parent", 200, 100, child));
        _game.Step();
        child.Sized(60, 60);

        // With horizontal off, only the height falls from 100 to 0 and the width of 200 is kept.
        // No step follows the resize, so the parent has to react to the event itself.
        Assert.Equal(new(200, 0), child.Parent!.Rect.Size);
    }

    [Fact]
    public void The_drag_threshold_follows_the_density_of_the_screen()
    {
        // The reference is derived from the device's own density, which fixes the ratio at 3 and
        // lets the expected threshold be a constant.
        _canvas.With(new CanvasScaler { ReferencePixelsPerUnit = _game.Device.Dpi / 3 }).With(new UpdateDragThreshold());
        _game.Step();

        Assert.Equal(24, Input.DragThreshold);
    }

    [Fact]
    public void Decorations_swing_out_and_back()
    {
        var mark = Kit.Box("Mark", 10, 10).At(0, 100).With(new AutoMovement()).With(new AutoScale { deltaTime = 1 });
        _canvas.Holding(mark);

        // The samples are one second apart and hit the far end, the start and the far end again,
        // so a full swing takes two seconds.
        foreach (var (height, scale) in new[] { (120, 0.9f), (100, 1), (120, 0.9f) })
        {
            _game.Run(1);
            Assert.Equal(height, mark.Position.Y, 1f);
            Assert.Equal(scale, mark.LocalScale.X, 0.01f);
        }
    }

    [Fact]
    public void Fireworks_go_off_along_the_diagonal_in_a_pause_and_do_not_pile_up()
    {
        var sky = Kit.Box("Sky", 400, 200, new SceneObject("Burst").With(new ParticleEmitter()).Inactive());
        _canvas.Holding(sky.With(new RandomParticle { periodMin = 0.5f, periodMax = 0.5f }));
        Time.Scale = 0;
        _game.Run(10);

        var bursts = Headless.FindAll("Burst");
        // Ten seconds at a period of half a second start about twenty bursts; finding so few shows
        // that spent ones are removed.
        Assert.InRange(bursts.Count, 3, 5);
        // The sky is 400 by 200, so on its diagonal x is twice y.
        Assert.All(bursts, burst => Assert.Equal(burst.Position.X, 2 * burst.Position.Y, 0.01f));
    }
}

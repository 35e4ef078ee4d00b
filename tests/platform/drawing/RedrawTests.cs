using SkiaSharp;

namespace Brantle.Tests;

public class RedrawTests
{
    const int SettlingFrames = 60;
    const int ShopFrames = 120;

    const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <path fill="#5ad1ff" d="M0 0H1280V720H0Z"/><circle cx="300" cy="500" r="200" fill="#fff4df"/>
        </svg>
        """;

    // Each change is small, and is drawn again where it is and where it was, but nowhere else.
    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("faded")]
    [InlineData("hidden")]
    [InlineData("repictured")]
    [InlineData("digit")]
    [InlineData("raised")]
    [InlineData("moved under the dimming")]
    [InlineData("scrolled in its mask")]
    public void A_frame_drawn_again_only_where_it_changed_is_the_frame_drawn_whole(string change)
    {
        using var host = Bare.Launch();
        var scene = new Scene();
        host.Step();
        using var window = new Window();
        window.Show();
        if (change == "moved under the dimming")
        {
            scene.Dimming.Object.Active = true;
            window.Show();
        }

        scene.Change(change);
        window.Show();

        var changed = Engine.Current.Display.Changed.All.ToArray().Sum(area => (long)area.Width * area.Height);
        Assert.InRange(changed, 1, Screen.Width * Screen.Height / 4);
        Assert.True(window.LooksDrawnWhole(), $"A trail of the change ({change}) stays on screen.");
    }

    [Fact]
    public void A_window_resized_or_lost_is_drawn_whole()
    {
        using var host = Bare.Launch();
        _ = new Scene();
        host.Step();
        using var window = new Window();
        window.Show();
        Engine.Current.Display.Lost();
        window.Show();
        Assert.Equal([new SKRectI(0, 0, Screen.Width, Screen.Height)], Engine.Current.Display.Changed.All.ToArray());
    }

    [Fact]
    public void Screens_that_move_are_drawn_again_without_trails()
    {
        using var game = Headless.Launch().SkipTutorials().IntoHome();
        using var window = new Window();
        foreach (var screen in (Action[])[() => { }, () => game.Click("Settings"), () => game.Press(Key.Back),
                     () => game.Click("Wallet/Coins").ToTab("Armors"), () => game.ToTab("Chests"),
                     () => Scenes.Load("PlayingScene")])
        {
            screen();
            window.Show();
            for (var frame = 0; frame < 40; frame++)
            {
                game.Step();
                window.Show();
                Assert.True(window.LooksDrawnWhole(), $"A trail stays on screen in {Scenes.ActiveName} at frame {frame}.");
            }
        }
    }

    // The figures turn their limbs over cards, in a panel that hides the home screen's archer, which goes on moving. Only
    // an arrow that crosses the sky in the window's margin above the panel cuts its edge, and has it all drawn again.
    [Fact]
    public void The_shops_moving_figures_are_drawn_again_without_the_whole_window()
    {
        using var game = Headless.Launch().SkipTutorials().IntoHome();
        game.Click("Wallet/Coins").ToTab("Armors").Step(SettlingFrames);
        using var window = new Window();
        window.Show();
        var whole = 0;
        for (var frame = 0; frame < ShopFrames; frame++)
        {
            game.Step();
            window.Show();
            var changed = Engine.Current.Display.Changed.All.ToArray().Sum(area => (long)area.Width * area.Height);
            if (changed == Screen.Width * Screen.Height) whole++;
        }
        Assert.InRange(whole, 0, ShopFrames / 2);
    }

    // A painted panel that stands still is copied from a raster of it, which no area cuts otherwise than the whole: a box
    // that moves over its edge is drawn again where it moves, not with all the panel. The raster takes the panel's tint,
    // and fades with it.
    [Fact]
    public void A_painted_panel_that_stands_still_is_drawn_again_only_where_it_changed()
    {
        using var host = Bare.Launch();
        var scene = new Scene();
        var panel = Scene.AddPanel(Color.Hex(0x2fc6b0));
        using var window = new Window();
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            host.Step();
            window.Show();
        }
        var center = new SKPointI(Screen.Width / 2 + 150, Screen.Height / 2);
        Assert.Equal(new SKColor(0x2f, 0xc6, 0xb0), window.Pixel(center));

        foreach (var step in Enumerable.Range(0, 8))
        {
            scene.Change("moved");
            host.Step();
            window.Show();
            var changed = Engine.Current.Display.Changed.All.ToArray().Sum(area => (long)area.Width * area.Height);
            Assert.InRange(changed, 1, Screen.Width * Screen.Height / 8);
            Assert.True(window.LooksDrawnWhole(), $"A trail of the box stays on screen at step {step}.");
        }

        panel.Object.Alpha = 0.5f;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            host.Step();
            window.Show();
        }
        var faded = window.Pixel(center);
        Assert.InRange(faded.Green, (0xc6 + 0xd1) / 2 - 2, (0xc6 + 0xd1) / 2 + 2);
        Assert.True(window.LooksDrawnWhole(), "The faded panel is drawn otherwise than whole.");
    }

    // What a large opaque panel hides whole goes on moving, but is left out of the frame; once the panel begins to fade, it
    // is drawn again at once, and the frame is the frame drawn whole.
    [Fact]
    public void What_an_opaque_panel_hides_whole_is_left_out_until_it_shows()
    {
        using var host = Bare.Launch();
        var scene = new Scene();
        var panel = Scene.AddPanel(Color.White);
        using var window = new Window();
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            scene.Picture.Object.LocalAngle += 3;
            host.Step();
            window.Show();
        }
        var leftOut = window.Operations;
        Assert.True(window.LooksDrawnWhole(), "The panel over what it hides is drawn otherwise than whole.");

        panel.Object.Alpha = 0.5f;
        host.Step();
        window.Show();
        Assert.True(window.Operations > leftOut, "What the panel hides is drawn while hidden, or still left out once it fades.");
        Assert.True(window.LooksDrawnWhole(), "The fading panel is drawn otherwise than whole.");
        var dot = window.Pixel(new(Screen.Width / 2 + 100, Screen.Height / 2 + 100));
        Assert.True(dot.Blue < 0xd0, $"The gold dot does not show through the fading panel: {dot}.");
    }

    // Rays turn with their object, in its colour: one lies along its x axis, and halfway to the next there is only the
    // glow. Turned by half the way between two, they change places, and the frame is drawn again as it would be whole.
    [Fact]
    public void A_sunburst_turns_in_its_colour_over_its_glow()
    {
        using var host = Bare.Launch();
        _ = new Scene();
        var rays = Scene.AddSunburst(Color.Hex(0xffc23c));
        using var window = new Window();
        host.Step();
        window.Show();
        var center = new Vector2(Screen.Width / 2 + rays.Object.Position.X, Screen.Height / 2 - rays.Object.Position.Y);
        SKPointI At(float degrees) =>
            new((int)(center.X + 50 * MathF.Cos(degrees * MathF.PI / 180)), (int)(center.Y - 50 * MathF.Sin(degrees * MathF.PI / 180)));
        var (ray, glow) = (window.Pixel(At(0)), window.Pixel(At(15)));

        // Gold over the sky: more red and less blue, the more of it there is.
        Assert.True(ray.Red > glow.Red + 20 && glow.Red > 0x5a && ray.Blue < glow.Blue && glow.Blue < 0xff, $"{ray} {glow}");
        AssertNear(ray, window.Pixel(At(90)));

        rays.Object.LocalAngle = 15;
        host.Step();
        window.Show();
        AssertNear(glow, window.Pixel(At(0)));
        AssertNear(ray, window.Pixel(At(15)));
        Assert.True(window.LooksDrawnWhole(), "A trail of the turned rays stays on screen.");

        static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
            Math.Abs(expected.Red - actual.Red) <= 3 && Math.Abs(expected.Blue - actual.Blue) <= 3, $"{expected} != {actual}");
    }

    /// <summary>The window's pixels, drawn as the desktop draws them: only where the frame changed.</summary>
    sealed class Window : IDisposable
    {
        readonly SKBitmap _pixels = new(Screen.Width, Screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        readonly SKCanvas _canvas;
        SKPicture? _frame;

        public Window() => _canvas = new(_pixels);

        public void Show()
        {
            var display = Engine.Current.Display;
            using var recorder = new SKPictureRecorder();
            display.Draw(recorder.BeginRecording(new SKRect(0, 0, display.Width, display.Height), useRTree: true));
            _frame?.Dispose();
            _frame = recorder.EndRecording();
            display.Changed.Replay(_canvas, _frame, new(0, 0, display.Width, display.Height));
            display.Shown();
        }

        public SKColor Pixel(SKPointI pixel) => _pixels.GetPixel(pixel.X, pixel.Y);

        /// <summary>How many drawing operations the last frame's picture holds, in the pictures within it too.</summary>
        public int Operations => _frame!.GetApproximateOperationCount(includeNested: true);

        public bool LooksDrawnWhole()
        {
            using var whole = new SKBitmap(_pixels.Info);
            using (var canvas = new SKCanvas(whole)) canvas.DrawPicture(_frame);
            return whole.GetPixelSpan().SequenceEqual(_pixels.GetPixelSpan());
        }

        public void Dispose()
        {
            _frame?.Dispose();
            _canvas.Dispose();
            _pixels.Dispose();
        }
    }

    sealed class Scene
    {
        readonly Image _box;
        readonly Image _picture;
        readonly Label _label;
        readonly Image _scrolled;

        public Scene()
        {
            Add("Backdrop", new Image { Sprite = Sprite.FromSvg("backdrop", Backdrop) }, Screen.Stage.Size, default);
            _box = Add("Box", new Image { Color = Color.Hex(0x6c5fc7) }, new(120, 80), new(-200, 0));
            _picture = Add("Picture", new Image { Sprite = Dot("gold", "#ffc23c") }, new(60, 60), new(100, -100));
            _label = Add("Label", new Label { Text = "0", Color = Color.Hex(0x1c1833) }, new(200, 60), new(-180, 20));
            var window = Add("Mask", new Image { Color = Color.Hex(0x2b2552) }, new(200, 100), new(300, 200));
            window.Object.Add<Mask>();
            _scrolled = Add("Scrolled", new Image { Color = Color.Hex(0xf2545b) }, new(180, 60), default);
            _scrolled.Object.SetParent(window.Object, keepWorldPose: false);
            _scrolled.Object.LocalPosition = new(0, 40);
            Dimming = Add("Dimming", new Image { Color = Color.Hex(0x1c1833).WithAlpha(0.5f) }, Screen.Stage.Size, default);
            Dimming.Object.Depth = 100;
            Dimming.Object.Active = false;
        }

        public Image Dimming { get; }

        public Image Picture => _picture;

        /// <summary>A panel as the kit paints one, tinted, over the backdrop's sky and the box's way.</summary>
        public static Image AddPanel(Color tint)
        {
            var sprite = Sprite.Drawn("panel", (painter, area) =>
            {
                painter.Box(area.Shifted(0, -8), Color.Hex(0x1c1833).WithAlpha(0.4f), 24);
                painter.Box(area, Color.White, 24);
                painter.Outline(area, Color.Hex(0x1c1833), 24, 4);
            });
            return Add("Panel", new Image { Sprite = sprite, Color = tint }, new(520, 360), new(100, 0));
        }

        /// <summary>Rays over the sky, clear of the other things.</summary>
        public static Sunburst AddSunburst(Color color) =>
            Add("Rays", new Sunburst { Color = color }, new(200, 200), new(-380, 200));

        public void Change(string change)
        {
            switch (change)
            {
                case "moved" or "moved under the dimming":
                    _box.Object.Position += new Vector2(7.5f, 3);
                    break;
                case "turned":
                    _picture.Object.LocalAngle = 20;
                    break;
                case "faded":
                    _picture.Object.Alpha = 0.5f;
                    break;
                case "hidden":
                    _label.Object.Active = false;
                    break;
                case "repictured":
                    _picture.Sprite = Dot("teal", "#2fc6b0");
                    break;
                case "digit":
                    _label.Text = "8";
                    break;
                case "raised":
                    _box.Object.Depth = 10;
                    break;
                default:
                    _scrolled.Object.LocalPosition += new Vector2(0, -30);
                    break;
            }
        }

        static T Add<T>(string name, T graphic, Vector2 size, Vector2 position) where T : Graphic
        {
            Scenes.Add(new(name)).Add(graphic);
            graphic.Rect.Size = size;
            graphic.Object.Position = position;
            return graphic;
        }

        static Sprite Dot(string name, string fill) => Sprite.FromSvg(name, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="5" fill="{fill}"/></svg>
            """);
    }
}

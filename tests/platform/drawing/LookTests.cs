/*
 * Checks Display.Look, a value that stays equal while frames would draw the same and differs once
 * something visible changes. Each test builds a box and a label with Scene, takes a look, alters
 * something and compares. Change makes one named alteration and hands back the action that undoes
 * it, so a test can go there and back.
 */
namespace Brantle.Tests;

public class LookTests
{
    [Theory]
    [InlineData("moved")]
    [InlineData("turned")]
    [InlineData("faded")]
    [InlineData("hidden")]
    [InlineData("recoloured")]
    [InlineData("retext")]
    [InlineData("digit")]
    [InlineData("repictured")]
    [InlineData("filled")]
    [InlineData("resized window")]
    public void A_frame_looks_as_the_last_one_until_something_on_it_changes(string change)
    {
        using var host = Bare.Launch();
        var (box, label) = Scene();
        host.Step();
        var still = Engine.Current.Display.Look();
        // Frames that pass without a change must not alter the look by themselves.
        host.Step(3);
        Assert.Equal(still, Engine.Current.Display.Look());

        var undo = Change(change, box, label);
        // Looked at without another step, so the change has to show at once.
        Assert.NotEqual(still, Engine.Current.Display.Look());

        // A text set anew is shaped anew, and so drawn again even when it reads the same.
        undo();
        if (change is not ("retext" or "digit")) Assert.Equal(still, Engine.Current.Display.Look());
    }

    [Fact]
    public void What_does_not_show_leaves_the_look_alone()
    {
        using var host = Bare.Launch();
        var (box, _) = Scene();
        var still = Engine.Current.Display.Look();

        box.Object.Alpha = 0;
        var invisible = Engine.Current.Display.Look();
        // Moved while invisible, which must not count yet; the move shows in the last comparison,
        // once the box is back at full alpha.
        box.Object.Position += new Vector2(5, 0);
        Assert.Equal(invisible, Engine.Current.Display.Look());
        box.Object.Alpha = 1;
        Assert.NotEqual(still, Engine.Current.Display.Look());
    }

    // A picture shown at its own size lands on whole pixels, so that one moved within a pixel draws the same.
    [Fact]
    public void A_picture_moved_within_a_pixel_looks_the_same_and_one_moved_a_pixel_does_not()
    {
        using var host = Bare.Launch();
        var (box, _) = Scene();
        var still = Engine.Current.Display.Look();

        box.Object.Position += new Vector2(0.3f, -0.2f);
        Assert.Equal(still, Engine.Current.Display.Look());
        // The box is now 0.7 to the right of where it began, past the half at which it rounds to
        // the next pixel; the 0.3 before was not.
        box.Object.Position += new Vector2(0.4f, 0);
        Assert.NotEqual(still, Engine.Current.Display.Look());
    }

    [Fact]
    public void Drawing_the_frame_finds_the_same_look_as_looking_at_it()
    {
        using var host = Bare.Launch();
        Scene();
        var display = Engine.Current.Display;
        var look = display.Look();
        // Both this and the drawing below have to leave the look as it was before them.
        host.Capture();
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(display.Width, display.Height));
        display.Draw(surface.Canvas);
        Assert.Equal(look, display.Drawn);
    }

    /// <summary>
    /// Leaves the angle at 0, and alpha and fill at 1, which Change relies on when it undoes those.
    /// </summary>
    static (Image Box, Label Label) Scene()
    {
        var box = Scenes.Add(new("Box")).Add(new Image { Color = Color.Hex(0x6c5fc7), Sprite = Dot("white", "#ffffff") });
        box.Rect.Size = new(120, 80);
        var label = Scenes.Add(new("Label")).Add(new Label { Text = "0" });
        label.Rect.Size = new(200, 60);
        label.Object.Position = new(0, 200);
        return (box, label);
    }

    static Action Change(string change, Image box, Label label)
    {
        // Read before anything is altered, since the returned actions put these values back. The
        // sprite is kept as the same object, so undoing does not make a new picture.
        var (position, color, text, sprite) = (box.Object.Position, box.Color, label.Text, box.Sprite);
        switch (change)
        {
            case "moved":
                box.Object.Position += new Vector2(1, 0);
                return () => box.Object.Position = position;
            case "turned":
                box.Object.LocalAngle = 1;
                return () => box.Object.LocalAngle = 0;
            case "faded":
                box.Object.Alpha = 0.9f;
                return () => box.Object.Alpha = 1;
            case "hidden":
                label.Object.Active = false;
                return () => label.Object.Active = true;
            case "recoloured":
                box.Color = Color.Hex(0xffc23c);
                return () => box.Color = color;
            case "retext":
                label.Text = "Steady";
                return () => label.Text = text;
            case "digit":
                label.Text = "8";
                return () => label.Text = text;
            case "repictured":
                box.Sprite = Dot("gold", "#ffc23c");
                return () => box.Sprite = sprite;
            case "filled":
                box.Fill = 0.5f;
                return () => box.Fill = 1;
            // Stands for the resized window, and would take a misspelt name too. One pixel of
            // width is enough to alter the look, and the old size is read before resizing so that
            // it can be restored.
            default:
                var display = Engine.Current.Display;
                var (width, height) = (display.Width, display.Height);
                display.Resize(width + 1, height);
                return () => display.Resize(width, height);
        }
    }

    static Sprite Dot(string name, string fill) => Sprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="5" fill="{fill}"/></svg>
        """);
}

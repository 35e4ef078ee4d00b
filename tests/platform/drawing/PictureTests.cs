using SkiaSharp;

namespace Brantle.Tests;

public class PictureTests
{
    const int SettlingFrames = 150;

    // Between the sizes of a few for each doubling, which a picture that is scaled is drawn from.
    const float LastSize = 50;

    // A picture over the whole window is copied rather than blended when it is opaque; one clear pixel anywhere, the last
    // of its last row too, keeps it blended.
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(1279, 719)]
    [InlineData(1279, 0)]
    public void A_picture_over_the_whole_window_shows_what_is_behind_it_through_a_gap(int gapX, int gapY)
    {
        using var host = Bare.Launch();
        var gap = gapX < 0 ? "" : $"M{gapX} {gapY}h1v1h-1Z";
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
              <path fill-rule="evenodd" fill="#0000ff" d="M0 0H1280V720H0Z{gap}"/>
            </svg>
            """;
        Layer("Behind", new Image { Color = Color.Hex(0xff0000) });
        Layer("Picture", new Image { Sprite = Sprite.FromSvg("gapped", svg) });
        host.Step();

        using var picture = SKBitmap.Decode(host.Capture());
        var corner = picture.GetPixel(Math.Max(0, gapX), Math.Max(0, gapY));
        Assert.Equal((gapX < 0 ? SKColors.Blue : SKColors.Red, SKColors.Blue), (corner, picture.GetPixel(640, 360)));
    }

    [Fact]
    public void A_picture_file_is_decoded_to_fit_keeping_its_shape_and_never_inside_a_frame()
    {
        using var host = Bare.Launch();
        var file = PngFile.Write(400, 100, depth: 16);
        Assert.Equal(new Vector2(40, 10), Sprite.Decode(file, new(40, 40))!.Size);
        Assert.Equal(new Vector2(400, 100), Sprite.Decode(file, new(1000, 1000))!.Size);

        Scenes.Add(new("Decoder")).Add(new Decoder { File = file });
        Assert.Contains("beside the frame loop", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);
    }

    // Beside the frame loop, the raster for the old size stands in while the new one is made; on this host, which must
    // give the same frames on any machine, the new one is made at once, and a window resized looks as one launched so.
    [Fact]
    public void A_resized_window_shows_its_pictures_as_a_window_launched_at_that_size()
    {
        using var resized = Bare.Launch();
        Pictures();
        resized.Step();
        resized.Capture();
        resized.Engine.Display.Resize(2560, 1440);
        resized.Step();
        var large = resized.Capture();
        resized.Engine.Display.Resize(1280, 720);
        resized.Step();
        var back = resized.Capture();

        Assert.Equal(Launched(2560, 1440), large);
        Assert.Equal(Launched(1280, 720), back);
    }

    // The rasters of sizes shown no more, as before a resize, make room for new ones once they have gone undrawn a while.
    [Fact]
    public void A_picture_shown_at_many_sizes_in_turn_comes_out_at_the_last_as_one_shown_only_so()
    {
        using var host = Bare.Launch();
        var small = Pictures();
        for (var size = 20; size < 64; size += 2)
        {
            small.Rect.Size = new(size, size);
            Show(host);
        }
        small.Rect.Size = new(LastSize, LastSize);
        for (var frame = 0; frame < SettlingFrames; frame++) Show(host);

        var shown = host.Capture();

        Assert.Equal(Launched(1280, 720, LastSize), shown);
    }

    // Once a scene has settled, the rasters of the pictures that it does not show are dropped, those of the logo among them;
    // a picture shown again after that is rasterised anew, and comes out as it did.
    [Fact]
    public void A_picture_shown_again_after_its_rasters_were_dropped_comes_out_as_before()
    {
        using var host = new HeadlessHost(new Catalog(typeof(Brantle.Game.Content.GameContent).Assembly));
        var logo = Scenes.Add(new("Logo")).Add(new Image { Sprite = Sprite.Load("scenery/logo") });
        logo.Rect.Size = new(540, 145);
        host.Step();
        var before = host.Capture();

        logo.Object.Active = false;
        for (var frame = 0; frame < SettlingFrames; frame++) host.Step();
        Sprite.DropUndrawn();
        logo.Object.Active = true;
        host.Step();

        Assert.Equal(before, host.Capture());
    }

    static void Show(HeadlessHost host)
    {
        host.Step();
        host.Engine.Display.Look();
    }

    static byte[] Launched(int width, int height, float smallSize = 64)
    {
        using var launched = Bare.Launch();
        launched.Engine.Display.Resize(width, height);
        Pictures().Rect.Size = new(smallSize, smallSize);
        launched.Step();
        return launched.Capture();
    }

    /// <summary>A backdrop and a small picture, both of stripes a unit wide, which any scaling would blur.</summary>
    static Image Pictures()
    {
        const string Stripes = """<pattern id="s" width="2" height="2" patternUnits="userSpaceOnUse"><path d="M0 0h1v2H0Z"/></pattern>""";
        Layer("Backdrop", new Image { Sprite = Sprite.FromSvg("backdrop", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720"><defs>{Stripes}</defs>
              <rect width="1280" height="720" fill="#ffc23c"/><rect width="1280" height="720" fill="url(#s)"/>
            </svg>
            """) });
        var small = Scenes.Add(new("Small")).Add(new Image { Sprite = Sprite.FromSvg("small", $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><defs>{Stripes}</defs>
              <rect width="64" height="64" fill="url(#s)"/>
            </svg>
            """) });
        small.Rect.Size = new(64, 64);
        return small;
    }

    static void Layer(string name, Image image)
    {
        Scenes.Add(new(name)).Add(image);
        image.Rect.Size = Screen.Stage.Size;
    }

    sealed class Decoder : Component
    {
        public byte[] File = [];

        protected override void OnUpdate() => Sprite.Decode(File);
    }
}

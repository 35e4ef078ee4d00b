using SkiaSharp;

namespace Brantle.Tests;

public class PictureTests
{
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

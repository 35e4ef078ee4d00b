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

    static void Layer(string name, Image image)
    {
        Scenes.Add(new(name)).Add(image);
        image.Rect.Size = Screen.Stage.Size;
    }
}

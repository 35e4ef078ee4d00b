using SkiaSharp;

namespace Brantle.Platform;

/// <summary>Opaque pixels, counted from the lower-left corner, into which a part of the window can be read.</summary>
public sealed class Texture : IDisposable
{
    readonly SKBitmap _pixels;

    public Texture(int width, int height)
    {
        _pixels = new(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgb888x, SKAlphaType.Opaque);
        _pixels.Erase(SKColors.Black);
    }

    public int Width => _pixels.Width;
    public int Height => _pixels.Height;

    public Color PixelAt(int x, int y)
    {
        var pixel = _pixels.GetPixel(x, Height - 1 - y);
        return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue);
    }

    /// <summary>Copies a rectangle of the window's pixels into the lower-left corner.</summary>
    public void ReadScreen(Area part)
    {
        using var window = SKImage.FromEncodedData(Screen.CapturePng());
        using var canvas = new SKCanvas(_pixels);
        canvas.ClipRect(new(0, Height - part.Height, part.Width, Height));
        canvas.DrawImage(window, -part.Min.X, Height - window.Height + part.Min.Y, SKSamplingOptions.Default);
    }

    public void Dispose() => _pixels.Dispose();
}

using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Brantle.Platform;

/// <summary>An SVG picture, rasterised once for each size at which it is shown.</summary>
sealed partial class SvgSprite(string name, string svg) : Sprite(name)
{
    const int Smallest = 8;
    const int Largest = 4096;
    const int SizesPerDoubling = 4;
    const uint LeastOpaque = 0xFF000000;

    // The SVG reader is not known to be safe on several threads at once.
    static readonly Lock Reading = new();

    readonly Lazy<SKPicture> _drawing = new(() => Read(svg));
    readonly Dictionary<int, SKImage> _rasters = [];
    readonly HashSet<(int Pixels, bool Exact)> _coming = [];
    SKImage? _exact;

    public override Vector2 Size { get; } = ViewBoxSize(name, svg);

    private protected override void Prepare() => _ = _drawing.Value;

    public override void Draw(Painter painter, Area area)
    {
        if (area.Width <= 0 || area.Height <= 0) return;

        // An object that is being scaled steps through halvings and doublings only, not through every size on its way.
        var space = painter.Space;
        var scale = Math.Max(float.Hypot(space.M11, space.M12), float.Hypot(space.M21, space.M22));
        var level = Math.Clamp(MathF.Ceiling(MathF.Log2(scale) - 0.25f), -1, 3);
        var width = Math.Max(area.Width, area.Height * Size.X / Size.Y) * painter.PixelsPerUnit * MathF.Pow(2, level);

        // Held while drawing too, since another launch may replace the raster.
        lock (_rasters) painter.Picture(area.Width >= Screen.Stage.Width ? ExactRaster(width) : NearRaster(width), area);
    }

    SKImage NearRaster(float width)
    {
        var pixels = Pixels(MathF.Pow(2, MathF.Ceiling(MathF.Log2(width) * SizesPerDoubling) / SizesPerDoubling));
        if (_rasters.TryGetValue(pixels, out var raster)) return raster;
        if (_rasters.Count == 0 || Engine.Current.Options.WaitsForTasks) return _rasters[pixels] = Rasterise(pixels);
        RasteriseBeside(pixels, exact: false);
        return Nearest(pixels);
    }

    // A backdrop follows the window to the pixel. Resizing makes a raster, whose weight the collector does not feel.
    SKImage ExactRaster(float width)
    {
        var pixels = Pixels(width);
        if (_exact?.Width == pixels) return _exact;
        if (_exact is not null && !Engine.Current.Options.WaitsForTasks)
        {
            RasteriseBeside(pixels, exact: true);
            return _exact;
        }
        _exact?.Dispose();
        return _exact = Rasterise(pixels, mayBeOpaque: true);
    }

    /// <summary>
    /// Rasterises a new size beside the frame loop, for a picture that is already shown at another: a window that has just
    /// been resized would otherwise wait a frame for every picture in it, the backdrop's alone several. Until the raster is
    /// made, the one there is stands in, scaled; the new raster then changes the fingerprint, and the frame is drawn again.
    /// </summary>
    void RasteriseBeside(int pixels, bool exact)
    {
        if (!_coming.Add((pixels, exact))) return;
        Task.Run(() =>
        {
            SKImage? dropped = null;
            try
            {
                dropped = Rasterise(pixels, mayBeOpaque: exact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            lock (_rasters)
            {
                _coming.Remove((pixels, exact));
                if (dropped is null) return;
                if (!exact) (_rasters[pixels], dropped) = (dropped, null);
                else if (_exact?.Width != pixels) (_exact, dropped) = (dropped, _exact);
            }
            dropped?.Dispose();
        });
    }

    SKImage Nearest(int pixels) =>
        _rasters.MinBy(raster => Math.Abs(MathF.Log2((float)raster.Key / pixels))).Value;

    /// <summary>Makes the raster that filling such a window asks for, unless there is one; drawing goes on meanwhile.</summary>
    internal void PrepareToFill(int windowWidth, int windowHeight)
    {
        lock (_rasters)
        {
            if (_exact is not null) return;
        }

        // Filling keeps the stage's shape and spills over the window's edges on one side.
        var cover = Screen.Stage.Size * Math.Max(windowWidth / Screen.Stage.Width, windowHeight / Screen.Stage.Height);
        var raster = Rasterise(Pixels(Math.Max(cover.X, cover.Y * Size.X / Size.Y)), mayBeOpaque: true);
        lock (_rasters)
        {
            if (_exact is null) _exact = raster;
            else raster.Dispose();
        }
    }

    static int Pixels(float width) => Math.Clamp((int)MathF.Round(width), Smallest, Largest);

    SKImage Rasterise(int width, bool mayBeOpaque = false)
    {
        var (picture, height) = (_drawing.Value, Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X)));
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

        // Drawn into memory of its own, which the raster then keeps: no copy is made, however it turns out.
        using var pixels = SKData.Create(info.BytesSize64);
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        }
        var opaque = mayBeOpaque && IsOpaque(pixels.AsSpan(), info);
        return SKImage.FromPixels(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels, info.RowBytes);
    }

    // A picture that hides all behind it is copied into the frame, several times faster than it would be blended. Its
    // alpha is the last byte of each pixel, so an opaque pixel read as a little-endian word is at least 0xFF000000.
    static bool IsOpaque(ReadOnlySpan<byte> pixels, SKImageInfo info)
    {
        for (var row = 0; row < info.Height; row++)
        {
            var colors = MemoryMarshal.Cast<byte, uint>(pixels.Slice(row * info.RowBytes, info.Width * sizeof(uint)));
            if (colors.ContainsAnyInRange(0u, LeastOpaque - 1)) return false;
        }
        return true;
    }

    // Only the drawing commands are kept; the reader's document is many times their size.
    static SKPicture Read(string svg)
    {
        lock (Reading)
        {
            using var document = SKSvg.CreateFromSvg(svg);
            using var commands = document.Picture!.Serialize();
            return SKPicture.Deserialize(commands);
        }
    }

    static Vector2 ViewBoxSize(string name, string svg) => ViewBox().Match(svg) is { Success: true, Groups: var sizes }
        ? new(float.Parse(sizes[1].Value, CultureInfo.InvariantCulture),
            float.Parse(sizes[2].Value, CultureInfo.InvariantCulture))
        : throw new InvalidOperationException($"The picture \"{name}\" has no viewBox.");

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();
}

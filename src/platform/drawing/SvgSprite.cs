using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Brantle.Platform;

/// <summary>
/// An SVG picture, rasterised once for each size at which it is shown: at its very size where it stands upright and
/// unscaled, as most of the interface does, else at the nearest of a few sizes for each doubling, which it is scaled from.
/// </summary>
sealed partial class SvgSprite(string name, string svg) : Sprite(name)
{
    const int Smallest = 8;
    const int Largest = 4096;
    const int SizesPerDoubling = 4;

    // Beyond so many, a picture whose size keeps changing is scaled from the nearest raster, unless one of them has gone
    // undrawn for so many frames, as those of the window's size before a resize do.
    const int MostUprightSizes = 8;
    const long UnusedFrames = 120;
    const float UnscaledWithin = 1e-4f;

    // Once a scene has settled, what has not been drawn for so many frames is not part of it at rest, as the sizes that
    // the logo grew through on its way in are not.
    const long UndrawnAtRest = 30;

    // A raster is drawn in strips of at least so many bytes, on as many cores as there are strips.
    const long StripBytes = 1 << 20;
    const int MostStrips = 4;

    // The SVG reader is not known to be safe on several threads at once.
    static readonly Lock Reading = new();

    readonly Lazy<SKPicture> _drawing = new(() => Read(svg));
    readonly Dictionary<int, Raster> _rasters = [];
    readonly Dictionary<SKSizeI, Raster> _upright = new(Hashing.Sizes);
    readonly Dictionary<SKSizeI, long> _drawnAt = new(Hashing.Sizes);
    readonly HashSet<(Kind Kind, int Width, int Height)> _coming = [];
    Raster? _exact;

    enum Kind { Near, Fill, Upright }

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
        lock (_rasters)
        {
            var raster = area.Width >= Screen.Stage.Width ? ExactRaster(width)
                : MathF.Abs(scale - 1) < UnscaledWithin && painter.UprightSize(area) is { } size ? UprightRaster(size, width)
                : NearRaster(width);
            raster.DrawnAt = Time.Frame;
            painter.Picture(raster.Image, area, raster.Content);
        }
    }

    Raster NearRaster(float width)
    {
        var pixels = Pixels(MathF.Pow(2, MathF.Ceiling(MathF.Log2(width) * SizesPerDoubling) / SizesPerDoubling));
        if (_rasters.TryGetValue(pixels, out var raster)) return raster;
        if (IsFirst || Engine.Current.Options.WaitsForTasks) return _rasters[pixels] = Rasterise(pixels, Height(pixels));
        RasteriseBeside(Kind.Near, new(pixels, Height(pixels)));
        return Nearest(pixels);
    }

    Raster UprightRaster(SKSizeI size, float width)
    {
        _drawnAt[size] = Time.Frame;
        if (_upright.TryGetValue(size, out var raster)) return raster;
        if (_upright.Count >= MostUprightSizes && !DropUnused())
        {
            _drawnAt.Remove(size);
            return NearRaster(width);
        }
        if (IsFirst || Engine.Current.Options.WaitsForTasks) return _upright[size] = Rasterise(size.Width, size.Height);
        RasteriseBeside(Kind.Upright, size);
        return Nearest(size.Width);
    }

    /// <summary>Drops the upright raster drawn longest ago, if that was a while ago; answers whether there was one.</summary>
    bool DropUnused()
    {
        var (oldest, frame) = (default(SKSizeI), long.MaxValue);
        foreach (var size in _upright.Keys)
        {
            if (_drawnAt.GetValueOrDefault(size) < frame) (oldest, frame) = (size, _drawnAt.GetValueOrDefault(size));
        }
        if (Time.Frame - frame < UnusedFrames) return false;
        _upright.Remove(oldest, out var raster);
        _drawnAt.Remove(oldest);
        raster!.Image.Dispose();
        return true;
    }

    // A backdrop follows the window to the pixel. Resizing makes a raster, whose weight the collector does not feel.
    Raster ExactRaster(float width)
    {
        var pixels = Pixels(width);
        if (_exact is { } exact && exact.Image.Width == pixels) return exact;
        if (_exact is not null && !Engine.Current.Options.WaitsForTasks)
        {
            RasteriseBeside(Kind.Fill, new(pixels, Height(pixels)));
            return _exact;
        }
        _exact?.Image.Dispose();
        return _exact = Rasterise(pixels, Height(pixels), mayBeOpaque: true);
    }

    bool IsFirst => _rasters.Count == 0 && _upright.Count == 0 && _exact is null;

    /// <summary>
    /// Rasterises a new size beside the frame loop, for a picture that is already shown at another: a window that has just
    /// been resized would otherwise wait a frame for every picture in it, the backdrop's alone several. Until the raster is
    /// made, the one there is stands in, scaled; the new raster then changes the fingerprint, and the frame is drawn again.
    /// </summary>
    void RasteriseBeside(Kind kind, SKSizeI size)
    {
        if (!_coming.Add((kind, size.Width, size.Height))) return;
        var asked = Time.Frame;
        Task.Run(() =>
        {
            Raster? made = null;
            try
            {
                made = Rasterise(size.Width, size.Height, mayBeOpaque: kind == Kind.Fill);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            lock (_rasters)
            {
                _coming.Remove((kind, size.Width, size.Height));
                if (made is not { } raster) return;
                raster.DrawnAt = asked;
                switch (kind)
                {
                    case Kind.Near:
                        _rasters[size.Width] = raster;
                        return;
                    case Kind.Upright:
                        _upright[size] = raster;
                        return;
                    case Kind.Fill when _exact?.Image.Width != size.Width:
                        (_exact, made) = (raster, _exact);
                        break;
                }
            }
            made?.Image.Dispose();
        });
    }

    /// <summary>The raster of all there are whose width is nearest to so many pixels.</summary>
    Raster Nearest(int pixels)
    {
        var (nearest, distance) = (_exact, _exact is { } exact ? Distance(exact) : float.PositiveInfinity);
        foreach (var raster in _rasters.Values) Consider(raster);
        foreach (var raster in _upright.Values) Consider(raster);
        return nearest!;

        float Distance(Raster raster) => MathF.Abs(MathF.Log2((float)raster.Image.Width / pixels));

        void Consider(Raster raster)
        {
            if (Distance(raster) >= distance) return;
            (nearest, distance) = (raster, Distance(raster));
        }
    }

    private protected override void DropUndrawnRasters()
    {
        lock (_rasters)
        {
            var frame = Time.Frame;
            foreach (var (pixels, raster) in _rasters)
            {
                if (frame - raster.DrawnAt < UndrawnAtRest) continue;
                _rasters.Remove(pixels);
                raster.Image.Dispose();
            }
            foreach (var (size, raster) in _upright)
            {
                if (frame - raster.DrawnAt < UndrawnAtRest) continue;
                _upright.Remove(size);
                _drawnAt.Remove(size);
                raster.Image.Dispose();
            }
            if (_exact is not { } exact || frame - exact.DrawnAt < UndrawnAtRest) return;
            _exact = null;
            exact.Image.Dispose();
        }
    }

    static int Pixels(float width) => Math.Clamp((int)MathF.Round(width), Smallest, Largest);

    int Height(int width) => Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));

    Raster Rasterise(int width, int height, bool mayBeOpaque = false)
    {
        var picture = _drawing.Value;
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

        // Drawn into memory of its own, which the raster then keeps: no copy is made, however it turns out. One as large as
        // a backdrop is drawn in strips on several cores at once, since the frame that first shows it waits for it.
        using var pixels = SKData.Create(info.BytesSize64);
        var strips = Math.Clamp((int)(info.BytesSize64 / StripBytes), 1, MostStrips);
        Parallel.For(0, strips, strip =>
        {
            var (top, bottom) = (height * strip / strips, height * (strip + 1) / strips);
            using var surface = SKSurface.Create(info.WithSize(width, bottom - top), pixels.Data + top * info.RowBytes,
                info.RowBytes);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        });
        var opaque = mayBeOpaque && RasterPixels.AreOpaque(pixels.AsSpan(), info);
        return new(SKImage.FromPixels(opaque ? info.WithAlphaType(SKAlphaType.Opaque) : info, pixels, info.RowBytes),
            RasterPixels.Content(pixels.AsSpan(), info));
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

    /// <summary>
    /// A raster of the picture, the part of it within which its pixels are not all clear, and the frame that last drew it.
    /// </summary>
    sealed record Raster(SKImage Image, SKRectI Content)
    {
        public long DrawnAt { get; set; }
    }
}

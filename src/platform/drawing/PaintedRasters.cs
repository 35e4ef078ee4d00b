using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// The rasters of sprites that paint themselves, at the sizes and colours at which a launch shows them standing upright
/// and still, as panels, cards and buttons stand. Copied to whole pixels, such a sprite comes out the same however an area
/// cuts it, where its shapes painted anew would be smoothed otherwise at every cut, and it costs no more than a picture.
/// One whose size keeps changing, as it grows into view, is painted anew at each.
/// </summary>
sealed class PaintedRasters : IDisposable
{
    // A sprite is rasterised once it has been shown at the same size and colour for so many frames running, so that what
    // grows into view or shrinks as it empties is not rasterised at each size on its way.
    const long SteadyFrames = 10;

    // Beyond so many sizes and colours of a sprite, or pixels of all, sprites are painted anew. Rasters that have gone
    // undrawn for so many frames are dropped, as a dialog's are once it closes.
    const int MostPerSprite = 16;
    const int MostWindowfuls = 3;
    const long UnusedFrames = 30;

    // Shadows and outlines reach beyond a sprite's rectangle; one that reaches further than this is painted anew.
    const int MostMargin = 48;

    readonly Dictionary<Key, Raster> _rasters = [];
    readonly Dictionary<Key, (long Since, long Last)> _asked = [];
    readonly Dictionary<object, int> _counts = [];
    readonly List<Key> _unused = [];
    long _pixels;
    long _mostPixels;
    long _sweptAt;

    /// <summary>A sprite's raster at a size in pixels, in a colour, made if need be; none where it is not to be made.</summary>
    public Raster? For(object sprite, Action<Painter, Area> paint, Area area, SKSizeI size, Color tint)
    {
        var color = tint.WithAlpha(1);
        var key = new Key(sprite, size, color);
        if (_rasters.TryGetValue(key, out var raster))
        {
            raster.DrawnAt = Time.Frame;
            return raster;
        }
        var frame = Time.Frame;
        var asked = _asked.GetValueOrDefault(key, (Since: frame, Last: frame));
        _asked[key] = asked = (asked.Last >= frame - 1 ? asked.Since : frame, frame);
        if (frame - asked.Since < SteadyFrames || _counts.GetValueOrDefault(sprite) >= MostPerSprite
            || _pixels + (long)size.Width * size.Height > _mostPixels || Make(paint, area, size, color) is not { } made)
            return null;
        _asked.Remove(key);
        _counts[sprite] = _counts.GetValueOrDefault(sprite) + 1;
        _pixels += made.Image.Width * made.Image.Height;
        made.DrawnAt = frame;
        return _rasters[key] = made;
    }

    /// <summary>Drops, now and then, the rasters that have gone undrawn for a while, in a window of so many pixels.</summary>
    public void Sweep(long windowPixels)
    {
        _mostPixels = MostWindowfuls * windowPixels;
        if (Time.Frame - _sweptAt < UnusedFrames) return;
        _sweptAt = Time.Frame;
        _unused.Clear();
        foreach (var (key, raster) in _rasters)
        {
            if (Time.Frame - raster.DrawnAt >= UnusedFrames) _unused.Add(key);
        }
        foreach (var (key, asked) in _asked)
        {
            if (Time.Frame - asked.Last >= UnusedFrames) _unused.Add(key);
        }
        foreach (var key in _unused)
        {
            if (_asked.Remove(key)) continue;
            _rasters.Remove(key, out var raster);
            _pixels -= raster!.Image.Width * raster.Image.Height;
            raster.Image.Dispose();
            if (--_counts[key.Sprite] == 0) _counts.Remove(key.Sprite);
        }
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values) raster.Image.Dispose();
        _rasters.Clear();
        _asked.Clear();
        _counts.Clear();
        _pixels = 0;
    }

    /// <summary>
    /// Paints a sprite into a raster of its own, with the upper-left corner of its rectangle on a whole pixel and a margin
    /// around it as wide as what it paints there; none if it paints far beyond its rectangle.
    /// </summary>
    static Raster? Make(Action<Painter, Area> paint, Area area, SKSizeI size, Color color)
    {
        using var painter = new Painter();
        var measured = new SKSizeI(size.Width + 2 * MostMargin, size.Height + 2 * MostMargin);
        using (var nowhere = new SKNoDrawCanvas(measured.Width, measured.Height))
            Paint(painter, nowhere, paint, area, size, color, new(MostMargin, MostMargin));
        var reach = painter.Reach;
        if (reach.Width <= 0 || reach.Height <= 0 || reach.Left <= 0 || reach.Top <= 0 || reach.Right >= measured.Width
            || reach.Bottom >= measured.Height) return null;

        var corner = new SKPointI(MostMargin - reach.Left, MostMargin - reach.Top);
        var info = new SKImageInfo(reach.Width, reach.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var pixels = SKData.Create(info.BytesSize64);
        using (var surface = SKSurface.Create(info, pixels.Data, info.RowBytes))
        {
            surface.Canvas.Clear(SKColors.Transparent);
            Paint(painter, surface.Canvas, paint, area, size, color, corner);
        }
        var cover = painter.Covered;
        return new(SKImage.FromPixels(info, pixels, info.RowBytes), RasterPixels.Content(pixels.AsSpan(), info), corner, cover);
    }

    static void Paint(Painter painter, SKCanvas canvas, Action<Painter, Area> paint, Area area, SKSizeI size, Color color,
        SKPointI corner)
    {
        var (across, down) = (size.Width / area.Width, size.Height / area.Height);
        painter.Begin(canvas, new(across, 0, 0, -down, corner.X - area.Min.X * across, corner.Y + area.Max.Y * down));
        painter.BeginMark();
        painter.Space = Matrix3x2.Identity;
        painter.Tint = color;
        paint(painter, area);
        painter.EndClips(0);
    }

    readonly record struct Key(object Sprite, SKSizeI Size, Color Color)
    {
        public override int GetHashCode() => HashCode.Combine(Sprite, Hashing.Of(Size), Color);
    }

    /// <summary>
    /// A sprite's pixels, the part of them that is not clear, where the corner of its rectangle lies in them, and the opaque
    /// box that it paints there.
    /// </summary>
    internal sealed record Raster(SKImage Image, SKRectI Content, SKPointI Corner, Rounded Cover)
    {
        public long DrawnAt { get; set; }
    }
}

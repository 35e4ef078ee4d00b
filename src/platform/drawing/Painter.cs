using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// Draws anti-aliased shapes in the space of the graphic being drawn, y up. Every colour is multiplied by the tint.
/// </summary>
public sealed class Painter : IDisposable
{
    const int MostTintFilters = 256;
    const int RehearsalSize = 64;

    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint _picture = new();
    readonly SKPathBuilder _path = new();
    readonly Dictionary<SKColor, SKColorFilter> _tintFilters = [];
    SKCanvas _canvas = null!;
    Matrix3x2 _worldToPixels;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Everything drawn since <see cref="Begin"/>, as a hash.</summary>
    internal Fingerprint Look { get; } = new();

    /// <summary>From the space in which shapes are given to the world.</summary>
    public Matrix3x2 Space
    {
        get;
        set
        {
            field = value;
            var m = value * _worldToPixels;
            Look.Add(m);
            _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        }
    }

    internal float PixelsPerUnit => _worldToPixels.M11;

    public void Box(Area area, Color color, float radius = 0) =>
        _canvas.DrawRoundRect(ToSkia(area, radius), radius, radius, Fill(color));

    /// <summary>A box's outline, centred on its edge.</summary>
    public void Outline(Area area, Color color, float radius, float width) =>
        _canvas.DrawRoundRect(ToSkia(area, radius), radius, radius, Stroke(color, width));

    /// <summary>A box whose short sides are half circles.</summary>
    public void Pill(Area area, Color color) => Box(area, color, Math.Min(area.Width, area.Height) / 2);

    public void Circle(Vector2 center, float radius, Color color)
    {
        Look.Add(center);
        Look.Add(radius);
        _canvas.DrawCircle(center.X, center.Y, radius, Fill(color));
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color, bool roundEnds = true)
    {
        Look.Add(from);
        Look.Add(to);
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width, roundEnds));
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        using var path = Close(corners);
        _canvas.DrawPath(path, Fill(color));
    }

    /// <summary>Limits drawing to a box until <see cref="EndClip"/>.</summary>
    public void BeginClip(Area area, float radius = 0)
    {
        _canvas.Save();
        if (radius == 0)
        {
            _canvas.ClipRect(ToSkia(area, radius));
            return;
        }
        using var rounded = new SKRoundRect(ToSkia(area, radius), radius);
        _canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void EndClip()
    {
        Look.Add(0u);
        _canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var filter in _tintFilters.Values) filter.Dispose();
        _tintFilters.Clear();
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
        _path.Dispose();
    }

    internal void Begin(SKCanvas canvas, Matrix3x2 worldToPixels) => (_canvas, _worldToPixels) = (canvas, worldToPixels);

    internal void BeginClip(ReadOnlySpan<Vector2> corners)
    {
        using var path = Close(corners);
        _canvas.Save();
        _canvas.ClipPath(path, antialias: true);
    }

    internal void Picture(SKImage image, Area area)
    {
        var tint = ToSkia(Tint);
        _picture.Color = SKColors.White.WithAlpha(tint.Alpha);
        _picture.ColorFilter = TintFilter(tint.WithAlpha(byte.MaxValue));
        _canvas.Scale(1, -1);
        var upright = new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);
        Look.Add(image.UniqueId);
        Look.Add(area);
        Look.Add((uint)tint);
        _canvas.DrawImage(image, upright, new SKSamplingOptions(SKFilterMode.Linear), _picture);
        _canvas.Scale(1, -1);
    }

    /// <summary>Draws letters from the left end of their baseline: their outline when it has a width, else their fill.</summary>
    internal void Letters(SKTextBlob letters, Vector2 start, Color color, float outline = 0)
    {
        Look.Add(letters.UniqueId);
        Look.Add(start);
        _canvas.Scale(1, -1);
        _canvas.DrawText(letters, start.X, -start.Y, outline > 0 ? Stroke(color, outline * 2) : Fill(color));
        _canvas.Scale(1, -1);
    }

    /// <summary>
    /// Draws every kind of shape once in each way that the game draws it, opaque, faded and tinted, and turned too where it
    /// moves, into a small picture beside the window's, one kind at each step. A graphics driver compiles a program the first
    /// time that it meets each, and on a driver that runs on the processor that takes long enough to stall a frame.
    /// </summary>
    public static IEnumerable<string> Rehearsal(SKCanvas window)
    {
        if (window.Context is not { } card) yield break;
        using var surface = SKSurface.Create(
            card, false, new SKImageInfo(RehearsalSize, RehearsalSize, SKColorType.Rgba8888), 0, GRSurfaceOrigin.BottomLeft);
        if (surface is null) yield break;
        using var raster = SKSurface.Create(new SKImageInfo(8, 8, SKColorType.Rgba8888));
        raster.Canvas.Clear(SKColors.White);
        using var picture = raster.Snapshot();
        using var letters = SKTextBlob.Create("Ag", Fonts.Make(Fonts.Letter(Weight.Heavy, new('A')).Typeface, 20));
        var box = Area.Around(default, new(20, 10));
        Vector2[] triangle = [new(0, 0), new(10, 0), new(5, 8)];

        // Whatever moves in a fight is drawn turned too; the interface stands upright.
        (string Kind, bool Turns, Action<Painter> Draw)[] kinds =
        [
            ("boxes", false, painter => painter.Box(box, Color.White)),
            ("rounded boxes", false, painter => painter.Box(box, Color.White, 3)),
            ("outlines", false, painter => painter.Outline(box, Color.White, 3, 2)),
            ("pills", false, painter => painter.Pill(box, Color.White)),
            ("circles", true, painter => painter.Circle(default, 5, Color.White)),
            ("lines", true, painter => painter.Line(default, new(10, 5), 3, Color.White)),
            ("square-ended lines", true, painter => painter.Line(default, new(10, 5), 3, Color.White, roundEnds: false)),
            ("polygons", true, painter => painter.Polygon(triangle, Color.White)),
            ("pictures", true, painter => painter.Picture(picture, box)),
            ("letters", false, painter => painter.Letters(letters!, default, Color.White)),
            ("outlined letters", false, painter => painter.Letters(letters!, default, Color.White, 2)),
            ("clipped", false, painter => Clipped(painter, () => painter.BeginClip(box))),
            ("clipped round", false, painter => Clipped(painter, () => painter.BeginClip(box, 3))),
            ("clipped to a shape", false, painter => Clipped(painter, () => painter.BeginClip(triangle))),
        ];
        var rehearsing = new Painter();
        foreach (var (kind, turns, draw) in kinds)
        {
            if (letters is null && kind.Contains("letters", StringComparison.Ordinal)) continue;
            foreach (var turn in turns ? [0, 0.5f] : (float[])[0])
            {
                foreach (var tint in (Color[])[Color.White, Color.White.WithAlpha(0.5f), new(0.5f, 0.2f, 0.2f)])
                {
                    rehearsing.Begin(surface.Canvas, new(1, 0, 0, -1, RehearsalSize / 2f, RehearsalSize / 2f));
                    rehearsing.Space = Matrix3x2.CreateRotation(turn);
                    rehearsing.Tint = tint;
                    draw(rehearsing);
                }
            }
            surface.Flush();
            yield return kind;
        }

        void Clipped(Painter painter, Action clip)
        {
            clip();
            painter.Circle(default, 9, Color.White);
            painter.Picture(picture, box);
            painter.EndClip();
        }
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (_tintFilters.TryGetValue(tint, out var filter)) return filter;
        if (_tintFilters.Count >= MostTintFilters)
        {
            foreach (var old in _tintFilters.Values) old.Dispose();
            _tintFilters.Clear();
        }
        return _tintFilters[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    SKPath Close(ReadOnlySpan<Vector2> corners)
    {
        foreach (var corner in corners) Look.Add(corner);
        _path.MoveTo(corners[0].X, corners[0].Y);
        foreach (var corner in corners[1..]) _path.LineTo(corner.X, corner.Y);
        _path.Close();
        return _path.Detach();
    }

    SKPaint Fill(Color color)
    {
        _fill.Color = ToSkia(color * Tint);
        Look.Add((uint)_fill.Color);
        return _fill;
    }

    SKPaint Stroke(Color color, float width, bool roundEnds = true)
    {
        _stroke.Color = ToSkia(color * Tint);
        _stroke.StrokeWidth = width;
        _stroke.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        Look.Add((uint)_stroke.Color);
        Look.Add(roundEnds ? width : -width);
        return _stroke;
    }

    // Every rectangle that is drawn, or clipped to, passes here on its way into the fingerprint.
    SKRect ToSkia(Area area, float radius)
    {
        Look.Add(area);
        Look.Add(radius);
        return new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);
    }

    static SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * byte.MaxValue + 0.5f);
}

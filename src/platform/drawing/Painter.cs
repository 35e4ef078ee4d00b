using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// Draws anti-aliased shapes in the space of the graphic being drawn, y up. Every colour is multiplied by the tint.
/// </summary>
public sealed class Painter : IDisposable
{
    const int MostTintFilters = 256;
    const int RehearsalSize = 64;
    internal const int MostCopiedPixels = 4096;

    // Antialiasing and the flattening of curves reach a little beyond a shape's own bounds.
    const float SpillPixels = 2;

    // So near the clip's side, a shape's side covers the pixels there as wholly as one on it would.
    const float OnTheClip = 1 / 64f;

    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint _picture = new();
    readonly SKPathBuilder _path = new();
    readonly Dictionary<uint, SKColorFilter> _tintFilters = [];
    readonly List<(Area Pixels, ulong Look)> _clips = [];
    SKCanvas _canvas = null!;
    SKCanvas? _shown;
    Matrix3x2 _worldToPixels;
    Matrix3x2 _toPixels;
    Area _canvasPixels;
    readonly List<Edge> _edges = [];
    Area _reach;
    Area _cover;
    float _coverRadius;
    Area _stepped;
    bool _steps;
    bool _reaches;
    bool _spaceNoted;
    SKColor? _clearing;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Where sprites that paint themselves keep their rasters; without it, they are painted anew each time.</summary>
    internal PaintedRasters? Rasters { get; set; }

    /// <summary>Everything drawn since <see cref="BeginMark"/>, and the clip that it is drawn in, as a hash.</summary>
    internal Fingerprint Look { get; } = new();

    /// <summary>The pixels that may have been drawn on since <see cref="BeginMark"/>.</summary>
    internal SKRectI Reach => _reaches ? Pixels(_reach) : SKRectI.Empty;

    /// <summary>
    /// The shapes since <see cref="BeginMark"/> with smoothed edges within the clip. Skia cuts such edges to the clip before
    /// it smooths them, which comes out a little different from the shape drawn whole; pictures and letters it draws the
    /// same however they are cut.
    /// </summary>
    internal ReadOnlySpan<Edge> Edges => CollectionsMarshal.AsSpan(_edges);

    /// <summary>
    /// The largest box since <see cref="BeginMark"/> that is filled with an opaque colour, shrunk to the pixels that it
    /// covers whole, and the radius of its corners; what is drawn before it there does not show.
    /// </summary>
    internal Rounded Covered => _cover.Width > 0 && _cover.Height > 0
        ? new(Within(_cover), (int)MathF.Ceiling(_coverRadius))
        : default;

    /// <summary>The pixels since <see cref="BeginMark"/> of the pictures that are stepped through; see <see cref="IsCopied"/>.</summary>
    internal SKRectI Stepped => _steps ? Pixels(_stepped) : SKRectI.Empty;

    internal int ClipDepth => _clips.Count;

    /// <summary>From the space in which shapes are given to the world.</summary>
    public Matrix3x2 Space
    {
        get;
        set
        {
            field = value;
            var m = _toPixels = value * _worldToPixels;
            _spaceNoted = false;
            _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        }
    }

    internal float PixelsPerUnit => _worldToPixels.M11;

    /// <summary>From the present space to the window's pixels.</summary>
    internal Matrix3x2 ToPixels => _toPixels;

    /// <summary>A space of the window's pixels, upright, its origin at a point of them and its y upward as the world's.</summary>
    internal Matrix3x2 Upright(Vector2 origin) => Matrix3x2.Invert(_worldToPixels, out var toWorld)
        ? new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y) * toWorld
        : Space;

    public void Box(Area area, Color color, float radius = 0)
    {
        NoteSpace();
        Touch(area, edged: true, inside: area, insideRadius: radius);
        var paint = Fill(color);
        if (paint.Color.Alpha == byte.MaxValue) Cover(area, radius);
        _canvas.DrawRoundRect(ToSkia(area, radius), radius, radius, paint);
    }

    /// <summary>A box's outline, centred on its edge.</summary>
    public void Outline(Area area, Color color, float radius, float width)
    {
        NoteSpace();
        Touch(area.Inset(-width / 2), edged: true, inside: area.Inset(width / 2), insideRadius: radius - width / 2);
        _canvas.DrawRoundRect(ToSkia(area, radius), radius, radius, Stroke(color, width));
    }

    /// <summary>A box whose short sides are half circles.</summary>
    public void Pill(Area area, Color color) => Box(area, color, Math.Min(area.Width, area.Height) / 2);

    public void Circle(Vector2 center, float radius, Color color)
    {
        NoteSpace();
        Look.Add(center);
        Look.Add(radius);
        var box = Area.Around(center, new(2 * radius));
        Touch(box, edged: true, inside: box, insideRadius: radius);
        _canvas.DrawCircle(center.X, center.Y, radius, Fill(color));
    }

    public void Line(Vector2 from, Vector2 to, float width, Color color, bool roundEnds = true)
    {
        NoteSpace();
        Look.Add(from);
        Look.Add(to);
        Touch(new Area(Vector2.Min(from, to), Vector2.Max(from, to)).Inset(-width / 2), edged: true);
        _canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width, roundEnds));
    }

    public void Polygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        NoteSpace();
        using var path = Close(corners);
        Touch(path.Bounds, edged: true);
        _canvas.DrawPath(path, Fill(color));
    }

    /// <summary>Limits drawing to a box until <see cref="EndClip"/>.</summary>
    public void BeginClip(Area area, float radius = 0)
    {
        NoteSpace();
        Settle();
        _canvas.Save();
        var bounds = ToSkia(area, radius);
        Enter(area);
        if (radius == 0)
        {
            _canvas.ClipRect(bounds);
            return;
        }
        using var rounded = new SKRoundRect(bounds, radius);
        _canvas.ClipRoundRect(rounded, antialias: true);
    }

    public void EndClip()
    {
        Look.Add(0u);
        Leave();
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

    internal void Begin(SKCanvas canvas, Matrix3x2 worldToPixels)
    {
        (_canvas, _shown, _worldToPixels, _toPixels) = (canvas, null, worldToPixels, worldToPixels);
        var whole = canvas.DeviceClipBounds;
        _canvasPixels = new(new(whole.Left, whole.Top), new(whole.Right, whole.Bottom));
        _clips.Clear();
        _clearing = null;
    }

    /// <summary>
    /// Goes on working out marks as before but draws on a canvas that keeps nothing, until <see cref="Unhide"/>: for what an
    /// opaque box drawn later hides whole.
    /// </summary>
    internal void Hide(SKCanvas nowhere)
    {
        Settle();
        (_shown, _canvas) = (_canvas, nowhere);
    }

    internal void Unhide()
    {
        if (_shown is not null) (_canvas, _shown) = (_shown, null);
    }

    /// <summary>Goes on drawing on the same canvas, in the same clip, from another view of the world.</summary>
    internal void SetView(Matrix3x2 worldToPixels) => _worldToPixels = worldToPixels;

    /// <summary>Starts the next mark: a graphic's drawing, or a clip's.</summary>
    internal void BeginMark()
    {
        Look.Clear();
        _spaceNoted = false;
        if (_clips.Count > 0) Look.Add(_clips[^1].Look);
        _reaches = _steps = false;
        _edges.Clear();
        _cover = default;
    }

    /// <summary>
    /// Fills all the clip with a colour, unless what is drawn next is an opaque picture that covers it, which makes that
    /// work for nothing.
    /// </summary>
    internal void Clear(SKColor color)
    {
        Look.Add((uint)color);
        TouchPixels(Clip);
        _clearing = color;
    }

    /// <summary>Does a clear that has waited for what comes after it.</summary>
    internal void Settle()
    {
        if (_clearing is not { } color) return;
        _clearing = null;
        _canvas.Clear(color);
    }

    /// <summary>Ends the clips begun since there were so many, whether or not each was ended.</summary>
    internal void EndClips(int depth)
    {
        while (_clips.Count > depth) Leave();
    }

    internal void BeginClip(ReadOnlySpan<Vector2> corners)
    {
        NoteSpace();
        Settle();
        using var path = Close(corners);
        _canvas.Save();
        var bounds = new Area(new(path.Bounds.Left, path.Bounds.Top), new(path.Bounds.Right, path.Bounds.Bottom));
        Touch(bounds, edged: true, reaches: false);
        Enter(bounds);
        _canvas.ClipPath(path, antialias: true);
    }

    /// <summary>
    /// Draws a picture over an area, only the part of it within which its pixels are not all clear, if that is given. One
    /// shown upright at its own size is copied to the nearest whole pixel: it comes out sharp, several times faster than
    /// filtered, and the same wherever its rows begin to be drawn. A turned one drawn with a clear border has no edge that
    /// shows.
    /// </summary>
    internal void Picture(SKImage image, Area area, SKRectI? content = null)
    {
        var tint = ToSkia(Tint);
        _picture.Color = SKColors.White.WithAlpha(tint.Alpha);
        _picture.ColorFilter = TintFilter(tint.WithAlpha(byte.MaxValue));
        Look.Add(image.UniqueId);
        Look.Add((uint)tint);
        var whole = new SKRectI(0, 0, image.Width, image.Height);
        var shown = content ?? whole;
        var opaque = image.AlphaType == SKAlphaType.Opaque && tint.Alpha == byte.MaxValue;

        // Where it lands on the same pixel, so does the picture, however its object moved within that pixel.
        if (CornerPixel(image, area) is { } corner)
        {
            Copy(image, corner, shown, opaque);
            return;
        }

        // Filtered, the clear pixel around the part shown is drawn too, so that its edge blends as in the whole.
        NoteSpace();
        Look.Add(area);
        var drawn = content is null ? whole : SKRectI.Intersect(SKRectI.Inflate(shown, 1, 1), whole);
        var clearBorder = content is not null && shown.Left > 0 && shown.Top > 0 && shown.Right < image.Width
            && shown.Bottom < image.Height;
        var (across, down) = (area.Width / image.Width, area.Height / image.Height);
        var part = new Area(new(area.Min.X + drawn.Left * across, area.Max.Y - drawn.Bottom * down),
            new(area.Min.X + drawn.Right * across, area.Max.Y - drawn.Top * down));
        var turned = _toPixels.M12 != 0 || _toPixels.M21 != 0;
        if (opaque && !turned && Covers(part.Transformed(_toPixels))) _clearing = null;

        // A turned picture's sides are edges too, though not smoothed.
        Touch(part, edged: turned && !clearBorder);
        if (!turned && _picture.ColorFilter is null && !IsCopied(image, area))
            Grow(ref _stepped, ref _steps, part.Transformed(_toPixels).Inset(-SpillPixels).Intersect(Clip));
        _canvas.Scale(1, -1);
        var upright = new SKRect(part.Min.X, -part.Max.Y, part.Max.X, -part.Min.Y);
        _canvas.DrawImage(image, drawn, upright, new SKSamplingOptions(SKFilterMode.Linear), _picture);
        _canvas.Scale(1, -1);
    }

    /// <summary>
    /// Draws a sprite that paints itself from its raster where it stands upright, its colours those of the tint, faded as the
    /// tint is; answers whether it did, else it is to be painted.
    /// </summary>
    internal bool FromRaster(object sprite, Area area, Action<Painter, Area> paint)
    {
        if (Rasters is null || UprightSize(area) is not { } size
            || Rasters.For(sprite, paint, area, size, Tint) is not { } raster) return false;

        var tint = ToSkia(Tint);
        _picture.Color = SKColors.White.WithAlpha(tint.Alpha);
        _picture.ColorFilter = null;
        Look.Add(raster.Image.UniqueId);
        Look.Add(tint.Alpha);
        var pixels = area.Transformed(_toPixels);
        var corner = new Vector2(MathF.Floor(pixels.Min.X + 0.5f) - raster.Corner.X, MathF.Floor(pixels.Min.Y + 0.5f) - raster.Corner.Y);
        if (tint.Alpha == byte.MaxValue && raster.Cover.Area.Width > 0 && _clips.Count == 0)
        {
            var cover = raster.Cover.Area;
            var box = new Area(corner + new Vector2(cover.Left, cover.Top), corner + new Vector2(cover.Right, cover.Bottom));
            if (box.Width * box.Height > _cover.Width * _cover.Height) (_cover, _coverRadius) = (box, raster.Cover.Radius);
        }
        Copy(raster.Image, corner, raster.Content, opaque: false);
        return true;
    }

    /// <summary>
    /// The size in pixels at which an area is shown upright and unmirrored in the present space, if it is; a picture of that
    /// size is copied there.
    /// </summary>
    internal SKSizeI? UprightSize(Area area)
    {
        if (_toPixels.M12 != 0 || _toPixels.M21 != 0 || _toPixels.M11 <= 0 || _toPixels.M22 >= 0) return null;
        var (width, height) = (MathF.Round(area.Width * _toPixels.M11), MathF.Round(-area.Height * _toPixels.M22));
        return width is >= 1 and <= MostCopiedPixels && height is >= 1 and <= MostCopiedPixels
            ? new((int)width, (int)height)
            : null;
    }

    /// <summary>Copies the part shown of a picture with its upper-left corner at a whole pixel, unfiltered.</summary>
    void Copy(SKImage image, Vector2 corner, SKRectI shown, bool opaque)
    {
        Look.Add(corner);
        var pixels = new Area(corner + new Vector2(shown.Left, shown.Top), corner + new Vector2(shown.Right, shown.Bottom));
        if (opaque && Covers(pixels)) _clearing = null;
        TouchPixels(pixels.Inset(-SpillPixels));
        Settle();
        _canvas.Save();
        _canvas.ResetMatrix();

        // Drawn at its corner, a picture is blitted row by row; drawn into a rectangle, it would be sampled pixel by pixel.
        if (shown.Width != image.Width || shown.Height != image.Height)
            _canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
        _canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Nearest), _picture);
        _canvas.Restore();
    }

    /// <summary>The whole pixel at which a picture's upper-left corner is put, where it is shown at its own size.</summary>
    Vector2? CornerPixel(SKImage image, Area area)
    {
        if (UprightSize(area) is not { } size || size.Width != image.Width || size.Height != image.Height) return null;
        var pixels = area.Transformed(_toPixels);
        return new(MathF.Floor(pixels.Min.X + 0.5f), MathF.Floor(pixels.Min.Y + 0.5f));
    }

    /// <summary>Draws letters from the left end of their baseline: their outline when it has a width, else their fill.</summary>
    internal void Letters(SKTextBlob letters, Vector2 start, Color color, float outline = 0)
    {
        NoteSpace();
        Look.Add(letters.UniqueId);
        Look.Add(start);
        var bounds = letters.Bounds;
        Touch(new Area(new(start.X + bounds.Left, start.Y - bounds.Bottom), new(start.X + bounds.Right, start.Y - bounds.Top))
            .Inset(-outline), edged: false);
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
            ("pictures at their size", false, painter => painter.Picture(picture, new(default, new(8)))),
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

    Area Clip => _clips.Count > 0 ? _clips[^1].Pixels : _canvasPixels;

    /// <summary>Puts the present space into the fingerprint, once, before the first shape given in it.</summary>
    void NoteSpace()
    {
        if (_spaceNoted) return;
        _spaceNoted = true;
        Look.Add(_toPixels);
    }

    /// <summary>Notes the pixels that a shape given in the present space may draw on, and does a clear that waits.</summary>
    void Touch(Area shape, bool edged, bool reaches = true, Area? inside = null, float insideRadius = 0)
    {
        var pixels = shape.Transformed(_toPixels).Inset(-SpillPixels);
        if (reaches) TouchPixels(pixels);
        if (edged) TouchEdges(pixels.Intersect(Clip), inside, insideRadius);
        Settle();
    }

    void Cover(Area box, float radius)
    {
        if (_toPixels.M12 != 0 || _toPixels.M21 != 0 || _clips.Count > 0 && _clips[^1].Pixels != _canvasPixels) return;
        var pixels = box.Transformed(_toPixels).Inset(SpillPixels).Intersect(Clip);
        if (pixels.Width * pixels.Height <= _cover.Width * _cover.Height) return;
        (_cover, _coverRadius) = (pixels, Math.Max(0, radius * Math.Max(MathF.Abs(_toPixels.M11), MathF.Abs(_toPixels.M22))));
    }

    /// <summary>
    /// Notes the pixels of a shape with smoothed edges, and the part of its own shape in which it has none: the shape
    /// brought in by the spill of its edges, which for a rounded box is one with corners that much less round.
    /// </summary>
    void TouchEdges(Area pixels, Area? inside, float radius)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        var inner = default(Rounded);
        if (inside is { } part && _toPixels.M12 == 0 && _toPixels.M21 == 0)
        {
            var scale = Math.Max(MathF.Abs(_toPixels.M11), MathF.Abs(_toPixels.M22));
            var (shape, clip) = (part.Transformed(_toPixels), Clip);
            var within = shape.Inset(SpillPixels);

            // A side that lies on the clip's or beyond it is smoothed nowhere that is drawn, as a dimming's over the window.
            var (low, high) = (clip.Min + new Vector2(OnTheClip), clip.Max - new Vector2(OnTheClip));
            within = new(
                new(shape.Min.X <= low.X ? clip.Min.X : within.Min.X, shape.Min.Y <= low.Y ? clip.Min.Y : within.Min.Y),
                new(shape.Max.X >= high.X ? clip.Max.X : within.Max.X, shape.Max.Y >= high.Y ? clip.Max.Y : within.Max.Y));
            inner = new(Within(within), (int)MathF.Ceiling(Math.Max(0, radius * scale - SpillPixels)));
        }
        _edges.Add(new(Pixels(pixels), inner));
    }

    void Touch(SKRect shape, bool edged) => Touch(new Area(new(shape.Left, shape.Top), new(shape.Right, shape.Bottom)), edged);

    void TouchPixels(Area pixels) => Grow(ref _reach, ref _reaches, pixels.Intersect(Clip));

    static void Grow(ref Area area, ref bool any, Area pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        area = any ? new(Vector2.Min(area.Min, pixels.Min), Vector2.Max(area.Max, pixels.Max)) : pixels;
        any = true;
    }

    static SKRectI Pixels(Area area) => new((int)MathF.Floor(area.Min.X), (int)MathF.Floor(area.Min.Y),
        (int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));

    /// <summary>The pixels that lie whole within an area, if any.</summary>
    static SKRectI Within(Area area) => area.Width > 0 && area.Height > 0
        ? new((int)MathF.Ceiling(area.Min.X), (int)MathF.Ceiling(area.Min.Y), (int)MathF.Floor(area.Max.X),
            (int)MathF.Floor(area.Max.Y))
        : SKRectI.Empty;

    // A scaled picture Skia steps through from the pixel where each row of it begins to be drawn, so that a row begun
    // further right comes out a shade different; one with a colour filter it works out pixel by pixel, more slowly. Only
    // one that is shown pixel for pixel is drawn the same wherever its rows begin.
    bool IsCopied(SKImage image, Area area) => _toPixels.M12 == 0 && _toPixels.M21 == 0
        && MathF.Abs(_toPixels.M11 * area.Width) == image.Width && MathF.Abs(_toPixels.M22 * area.Height) == image.Height;

    // The clip is not antialiased, and neither is a picture's edge: both take the pixels whose centres they hold.
    bool Covers(Area pixels)
    {
        var clip = Clip;
        return pixels.Min.X <= clip.Min.X && pixels.Min.Y <= clip.Min.Y && pixels.Max.X >= clip.Max.X
            && pixels.Max.Y >= clip.Max.Y;
    }

    /// <summary>Begins a clip to a shape given in the present space, after the canvas has saved its state.</summary>
    void Enter(Area shape) => _clips.Add((shape.Transformed(_toPixels).Intersect(Clip), Look.Value));

    void Leave()
    {
        _canvas.Restore();
        _clips.RemoveAt(_clips.Count - 1);
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White) return null;
        if (_tintFilters.TryGetValue((uint)tint, out var filter)) return filter;
        if (_tintFilters.Count >= MostTintFilters)
        {
            foreach (var old in _tintFilters.Values) old.Dispose();
            _tintFilters.Clear();
        }
        return _tintFilters[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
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

    internal static SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * byte.MaxValue + 0.5f);
}

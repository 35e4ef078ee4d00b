using SkiaSharp;

namespace Brantle.Platform;

/// <summary>The picture of a launch: the window's size in pixels, how the stage is fitted into it, and the drawing.</summary>
public sealed class Display : IDisposable
{
    // Outlines, shadows and round ends reach a little beyond their rectangles.
    const float CullingMargin = 60;

    const float MostChangedShare = 0.6f;

    // An opaque box so large, as a dialog's panel, is worth leaving out what it hides whole.
    const int LeastHidingShare = 16;

    static readonly SKColor Void = new(0x1c, 0x18, 0x33);

    readonly DisplayList _list;
    readonly Areas _changed = new();
    readonly Sketch _looked = new();
    Sketch _drawn = new();
    Sketch _onScreen = new();
    bool _shows;
    readonly PaintedRasters _rasters = new();
    Painter? _painter;
    SKNoDrawCanvas? _nowhere;

    // The graphics of the frame last drawn, in order, with the number of each one's mark or -1, and those of them that a
    // large opaque box drawn after them hid whole.
    readonly List<(Graphic Graphic, int Mark)> _marked = [];
    readonly HashSet<Graphic> _hid = [];
    readonly HashSet<Graphic> _hiding = [];
    readonly SKPictureRecorder _recorder = new();
    SKNoDrawCanvas? _hidden;

    internal Display(Engine engine) => _list = new(engine);

    public int Width { get; private set; } = (int)Screen.Stage.Width;
    public int Height { get; private set; } = (int)Screen.Stage.Height;

    /// <summary>The fingerprint of the picture that was last drawn for the window; see <see cref="Look"/>.</summary>
    public ulong Drawn { get; private set; }

    /// <summary>The fingerprint of the picture in the window, or 0 when it holds none that was drawn here.</summary>
    public ulong OnScreen => _shows ? _onScreen.Look : 0;

    /// <summary>
    /// The pixels in which the picture last drawn for the window differs from the one in it; all of them when the window
    /// holds none. Drawing only there, over the picture in the window, makes the same picture as drawing it all.
    /// </summary>
    public Areas Changed => _changed;

    internal List<Camera> Cameras { get; } = [];
    internal float PixelsPerUnit => Math.Min(Width / Screen.Stage.Width, Height / Screen.Stage.Height);
    internal Area Visible => Area.Around(default, new Vector2(Width, Height) / PixelsPerUnit);

    Matrix3x2 WorldToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    /// <summary>The point of the world under a pixel, counted from the window's upper-left corner.</summary>
    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Width / 2f, Height / 2f - pixel.Y) / PixelsPerUnit;

    /// <summary>The topmost object that takes the pointer at a point of the world.</summary>
    public SceneObject? ObjectAt(Vector2 point) => _list.ObjectAt(point);

    /// <summary>Draws the picture for the window, and finds where it differs from the one in it.</summary>
    public void Draw(SKCanvas canvas)
    {
        Drawn = DrawLeavingOutHidden(canvas);
        _changed.Clear();
        var whole = new SKRectI(0, 0, Width, Height);
        if (_shows && _onScreen.Size == _drawn.Size) _drawn.Differences(_onScreen, _changed);
        else _changed.Add(whole);

        // Where most of the window changed, as when the scene does, drawing it whole costs least.
        if (_changed.Size <= (long)Width * Height * MostChangedShare) _drawn.Complete(_changed);
        if (_changed.Size <= (long)Width * Height * MostChangedShare) return;
        _changed.Clear();
        _changed.Add(whole);
    }

    /// <summary>Says that the picture last drawn is now the one in the window.</summary>
    public void Shown()
    {
        (_drawn, _onScreen) = (_onScreen, _drawn);
        _shows = true;
    }

    /// <summary>Says that the window has lost its picture, so that the next is drawn whole.</summary>
    public void Lost() => _shows = false;

    /// <summary>
    /// A fingerprint of the picture that <see cref="Draw(SKCanvas)"/> would make now, found without drawing it. Two frames
    /// with the same fingerprint are the same picture.
    /// </summary>
    public ulong Look()
    {
        if (_nowhere is null || _looked.Size != (Width, Height))
        {
            _nowhere?.Dispose();
            _nowhere = new(Width, Height);
        }
        return Draw(_nowhere, WorldToPixels, _looked);
    }

    /// <summary>A PNG file of a part of the world, or of the whole window, optionally enlarged.</summary>
    public byte[] CapturePng(Area? part = null, float zoom = 1)
    {
        var (area, scale) = (part ?? Visible, PixelsPerUnit * zoom);
        var (width, height) = ((int)MathF.Round(area.Width * scale), (int)MathF.Round(area.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        Draw(surface.Canvas, new(scale, 0, 0, -scale, -area.Min.X * scale, area.Max.Y * scale), _looked);
        using var image = surface.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public void Dispose()
    {
        _painter?.Dispose();
        _painter = null;
        _recorder.Dispose();
        _hidden?.Dispose();
        _hidden = null;
        _rasters.Dispose();
        _nowhere?.Dispose();
        _nowhere = null;
    }

    /// <summary>
    /// Draws the picture for the window, without what a large opaque box hid whole in the frame before, if it still does:
    /// the home screen under a dialog, say, that goes on moving. Their marks are made all the same. Only once the frame is
    /// drawn is it known what hides what in it, so it is drawn aside first; where a graphic left out shows after all, as
    /// when the box that hid it begins to fade, the frame is drawn again with everything.
    /// </summary>
    ulong DrawLeavingOutHidden(SKCanvas canvas)
    {
        ulong look;
        if (_hid.Count == 0)
        {
            look = Draw(canvas, WorldToPixels, _drawn, leaveOut: null);
        }
        else
        {
            if (_hidden is null || _hidden.DeviceClipBounds.Size != new SKSizeI(Width, Height))
            {
                _hidden?.Dispose();
                _hidden = new(Width, Height);
            }
            _hiding.Clear();
            _hiding.UnionWith(_hid);
            look = Draw(_recorder.BeginRecording(new SKRect(0, 0, Width, Height), useRTree: true), WorldToPixels, _drawn,
                leaveOut: _hiding);
            using var picture = _recorder.EndRecording();
            if (LeftOutStayHidden()) canvas.DrawPicture(picture);
            else look = Draw(canvas, WorldToPixels, _drawn, leaveOut: null);
        }

        _hid.Clear();
        foreach (var (graphic, mark) in _marked)
        {
            if (mark >= 0 && _drawn.IsHiddenWhole(mark)) _hid.Add(graphic);
        }
        return look;
    }

    bool LeftOutStayHidden()
    {
        foreach (var (graphic, mark) in _marked)
        {
            if (mark >= 0 && _hiding.Contains(graphic) && !_drawn.IsHiddenWhole(mark)) return false;
        }
        return true;
    }

    ulong Draw(SKCanvas canvas, Matrix3x2 worldToPixels, Sketch sketch, HashSet<Graphic>? leaveOut = null)
    {
        var painter = _painter ??= new() { Rasters = _rasters };
        _rasters.Sweep((long)Width * Height);
        sketch.Begin(Width, Height);
        painter.Begin(canvas, worldToPixels);
        _marked.Clear();
        DrawView(painter, sketch, Visible, leaveOut);
        foreach (var camera in Cameras)
        {
            if (!Matrix3x2.Invert(camera.View, out var viewToWorld)) continue;
            painter.SetView(worldToPixels);
            painter.BeginMark();
            painter.Space = Matrix3x2.Identity;
            painter.BeginClip(camera.Window);
            painter.SetView(camera.View * worldToPixels);
            DrawView(painter, sketch, camera.Window.Transformed(viewToWorld), leaveOut);
            painter.EndClip();
        }
        sketch.FindLargeCovers((long)Width * Height / LeastHidingShare);
        return sketch.Look;
    }

    /// <summary>Draws the scene as the view shows it, each graphic a mark of the sketch, over a clear one.</summary>
    void DrawView(Painter painter, Sketch sketch, Area visible, HashSet<Graphic>? leaveOut)
    {
        painter.BeginMark();
        painter.Clear(Void);
        sketch.Add(painter.Reach, painter.Edges, painter.Covered, painter.Stepped, painter.Look.Value);
        foreach (ref readonly var item in _list.Build())
        {
            var graphic = item.Graphic;
            if (item.Alpha * graphic.Color.A <= 0) continue;
            var window = (item.Clip ?? visible).Inset(-CullingMargin);
            if (graphic.StaysInRect && !graphic.Rect.WorldArea.Overlaps(window)) continue;

            var hidden = leaveOut is not null && leaveOut.Contains(graphic);
            if (hidden) painter.Hide(_hidden!);
            painter.BeginMark();
            var depth = painter.ClipDepth;
            if (item.Clip is { } clip)
            {
                painter.Space = Matrix3x2.Identity;
                painter.BeginClip(clip);
            }
            Draw(painter, graphic, item.Alpha);
            painter.EndClips(depth);
            painter.Unhide();
            var mark = sketch.Count;
            sketch.Add(painter.Reach, painter.Edges, painter.Covered, painter.Stepped, painter.Look.Value);
            _marked.Add((graphic, sketch.Count > mark ? mark : -1));
        }
        painter.Settle();
    }

    static void Draw(Painter painter, Graphic graphic, float alpha)
    {
        painter.Space = graphic.StaysInRect ? graphic.Object.LocalToWorld : Matrix3x2.Identity;
        painter.Tint = graphic.Color.WithAlpha(graphic.Color.A * alpha);
        try
        {
            graphic.Draw(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            graphic.Enabled = false;
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// A few rectangles of pixels that cover every one added, drawn one after the other. Each costs a drawing of its own, so
/// where there would be more than a few, the two that waste least in one are joined.
/// </summary>
public sealed class Areas
{
    const int Most = 12;

    // Some rows of pixels, which cost less drawn once more than a rectangle more would.
    const long LeastWaste = 64 * 64;

    readonly List<SKRectI> _rectangles = [];

    public ReadOnlySpan<SKRectI> All => CollectionsMarshal.AsSpan(_rectangles);

    public bool IsEmpty => _rectangles.Count == 0;

    /// <summary>How many pixels they hold, those that two hold counted twice.</summary>
    public long Size
    {
        get
        {
            var size = 0L;
            foreach (var area in _rectangles) size += SizeOf(area);
            return size;
        }
    }

    public void Clear() => _rectangles.Clear();

    /// <summary>Adds pixels to the areas, joined to one that they overlap or are near where that wastes little.</summary>
    public void Add(SKRectI pixels)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var area = _rectangles[i];
            if (area.Contains(pixels)) return;
            if (Waste(area, pixels) > LeastWaste) continue;
            _rectangles.RemoveAt(i);
            Add(SKRectI.Union(area, pixels));
            return;
        }

        // Else it is drawn on its own: what it shares with another is drawn twice, the same both times.
        _rectangles.Add(pixels);
        if (_rectangles.Count > Most) JoinClosest();
    }

    /// <summary>
    /// Adds pixels that are to be drawn after all the areas before them, in one piece: where they overlap, what was drawn
    /// there first is drawn over.
    /// </summary>
    public void AddOver(SKRectI pixels)
    {
        var kept = 0;
        for (var i = 0; i < _rectangles.Count; i++)
        {
            if (!pixels.Contains(_rectangles[i])) _rectangles[kept++] = _rectangles[i];
        }
        _rectangles.RemoveRange(kept, _rectangles.Count - kept);
        _rectangles.Add(pixels);
    }

    /// <summary>
    /// Moves the left side of every area that meets some pixels, and begins to their right, to theirs; answers whether any
    /// moved.
    /// </summary>
    public bool Widen(SKRectI pixels)
    {
        var widened = false;
        for (var i = 0; i < _rectangles.Count; i++)
        {
            var area = _rectangles[i];
            if (!area.IntersectsWith(pixels) || area.Left <= pixels.Left) continue;
            _rectangles[i] = area with { Left = pixels.Left };
            widened = true;
        }
        return widened;
    }

    /// <summary>
    /// Plays a recorded frame onto a canvas that holds the frame before it, in these areas as far as they meet a part of
    /// it. A frame recorded with its bounds plays there only what it draws there.
    /// </summary>
    public void Replay(SKCanvas canvas, SKPicture frame, SKRectI part)
    {
        foreach (var area in _rectangles)
        {
            var meeting = SKRectI.Intersect(area, part);
            if (meeting.Width <= 0 || meeting.Height <= 0) continue;
            canvas.Save();
            canvas.ClipRect(meeting);
            canvas.DrawPicture(frame);
            canvas.Restore();
        }
    }

    void JoinClosest()
    {
        var (best, waste) = ((0, 1), long.MaxValue);
        for (var i = 0; i < _rectangles.Count; i++)
        {
            for (var j = i + 1; j < _rectangles.Count; j++)
            {
                var joined = Waste(_rectangles[i], _rectangles[j]);
                if (joined < waste) (best, waste) = ((i, j), joined);
            }
        }
        var union = SKRectI.Union(_rectangles[best.Item1], _rectangles[best.Item2]);
        _rectangles.RemoveAt(best.Item2);
        _rectangles.RemoveAt(best.Item1);
        Add(union);
    }

    /// <summary>
    /// How many more pixels one rectangle around both draws than the two apart, which draw what they share twice; fewer
    /// where they overlap much.
    /// </summary>
    static long Waste(SKRectI one, SKRectI other) => SizeOf(SKRectI.Union(one, other)) - SizeOf(one) - SizeOf(other);

    static long SizeOf(SKRectI pixels) => (long)pixels.Width * pixels.Height;
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>
/// What a frame draws, mark by mark from the bottom up: the pixels that each graphic may touch and a fingerprint of how it
/// draws there. Set beside the sketch of the frame on screen, it tells where the two pictures can differ.
/// </summary>
sealed class Sketch
{
    const int Matched = int.MinValue;
    const int MostPasses = 8;

    readonly List<Mark> _marks = [];
    readonly List<Shape> _shapes = [];
    readonly List<Edge> _edges = [];
    readonly Dictionary<Mark, int> _firstOf = [];
    readonly List<int> _nextOf = [];
    readonly List<int> _matchedTo = [];
    readonly List<int> _covers = [];
    readonly List<int> _largeCovers = [];
    readonly List<bool> _hidden = [];
    readonly Fingerprint _look = new();

    public (int Width, int Height) Size { get; private set; }

    /// <summary>The whole picture's fingerprint: two frames with the same one are the same picture.</summary>
    public ulong Look => _look.Value;

    public void Begin(int width, int height)
    {
        _marks.Clear();
        _shapes.Clear();
        _edges.Clear();
        _look.Clear();
        _look.Add((uint)width);
        _look.Add((uint)height);
        Size = (width, height);
    }

    /// <summary>
    /// Adds a mark: the pixels that it may touch, its shapes with smoothed edges, the opaque box in it that hides what is
    /// drawn before, its stepped pictures and the fingerprint of how it draws.
    /// </summary>
    public void Add(SKRectI pixels, ReadOnlySpan<Edge> edges, Rounded cover, SKRectI stepped, ulong look)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        var bounds = SKRectI.Empty;
        foreach (var edge in edges) bounds = bounds.Width > 0 ? SKRectI.Union(bounds, edge.Outer) : edge.Outer;
        _marks.Add(new(pixels, look));
        _shapes.Add(new(_edges.Count, edges.Length, bounds, cover, stepped));
        _edges.AddRange(edges);
        _look.Add(look);
        _look.Add((uint)pixels.Left);
        _look.Add((uint)pixels.Top);
        _look.Add((uint)pixels.Right);
        _look.Add((uint)pixels.Bottom);
    }

    /// <summary>
    /// Whether all the pixels of a mark lie under the opaque box of one drawn after it that is large enough to hide much, as
    /// a dialog's panel; see <see cref="FindLargeCovers"/>.
    /// </summary>
    public bool IsHiddenWhole(int number)
    {
        var pixels = _marks[number].Pixels;
        for (var c = _largeCovers.Count - 1; c >= 0 && _largeCovers[c] > number; c--)
        {
            if (_shapes[_largeCovers[c]].Cover.Holds(pixels)) return true;
        }
        return false;
    }

    /// <summary>Notes the marks whose opaque box covers a share of the picture at least so large.</summary>
    public void FindLargeCovers(long leastPixels)
    {
        _largeCovers.Clear();
        for (var i = 0; i < _shapes.Count; i++)
        {
            var cover = _shapes[i].Cover.Area;
            if ((long)cover.Width * cover.Height >= leastPixels) _largeCovers.Add(i);
        }
    }

    /// <summary>The number of marks so far, which is the number of the next one added.</summary>
    public int Count => _marks.Count;

    /// <summary>
    /// Adds the pixels of every mark that the two sketches do not share in the same order. Outside them each pixel is
    /// covered by the same marks in both, drawn alike one over the other, and so looks the same.
    /// </summary>
    public void Differences(Sketch shown, Areas into)
    {
        shown.Index();
        var used = shown._nextOf;
        var last = -1;
        _matchedTo.Clear();
        for (var number = 0; number < _marks.Count; number++)
        {
            var mark = _marks[number];
            // Of the same marks on screen, the first that comes after the last one matched; those before it are out of order.
            var found = shown._firstOf.GetValueOrDefault(mark, -1);
            while (found >= 0 && found < last) found = used[found];
            shown._firstOf[mark] = found < 0 ? -1 : used[found];
            _matchedTo.Add(found);
            if (found < 0)
            {
                if (!IsCovered(mark.Pixels, number, onScreen: false)) into.Add(mark.Pixels);
                continue;
            }
            used[found] = Matched;
            last = found;
        }
        for (var i = 0; i < shown._marks.Count; i++)
        {
            if (used[i] != Matched && !IsCovered(shown._marks[i].Pixels, i, onScreen: true)) into.Add(shown._marks[i].Pixels);
        }
    }

    /// <summary>
    /// Adds to the areas, over the others, the pixels of every shape whose smoothed edges they would cut, with those of the
    /// shapes that these would cut in turn; see <see cref="Painter.Edges"/>. A strip of the window cuts them alike whether
    /// all of it is drawn or only some. A picture that is stepped through needs its rows begun where they begin when it is
    /// drawn whole, so the areas that meet it are widened to its left. What an opaque box drawn later hides does not show,
    /// however it is cut.
    /// </summary>
    public void Complete(Areas areas)
    {
        FindHidden();
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var grown = false;
            for (var number = 0; number < _marks.Count; number++)
            {
                if (_hidden[number]) continue;
                var shape = _shapes[number];
                if (shape.Edges > 0 && CutEdges(shape, areas.All) is { Width: > 0 } cut)
                {
                    areas.AddOver(Uncut(cut));
                    grown = true;
                }
                if (shape.Stepped.Width > 0) grown |= areas.Widen(shape.Stepped);
            }
            if (!grown) return;
        }

        // What widening and growing keep undoing, drawing everything settles.
        areas.Clear();
        areas.Add(new(0, 0, Size.Width, Size.Height));
    }

    /// <summary>
    /// The pixels of the edges of a mark's shapes that the last of the areas to meet each cuts; that area's drawing is the
    /// one that stays on screen there.
    /// </summary>
    SKRectI CutEdges(Shape shape, ReadOnlySpan<SKRectI> areas)
    {
        var cut = SKRectI.Empty;
        var last = areas.Length - 1;
        while (last >= 0 && !areas[last].IntersectsWith(shape.EdgeBounds)) last--;
        if (last < 0) return cut;
        foreach (var edge in CollectionsMarshal.AsSpan(_edges).Slice(shape.FirstEdge, shape.Edges))
        {
            var meeting = last;
            while (meeting >= 0 && !areas[meeting].IntersectsWith(edge.Outer)) meeting--;
            if (meeting >= 0 && edge.IsCutBy(areas[meeting])) cut = cut.Width > 0 ? SKRectI.Union(cut, edge.Outer) : edge.Outer;
        }
        return cut;
    }

    /// <summary>The smallest rectangle around some pixels that cuts the smoothed edges of no shape that shows.</summary>
    SKRectI Uncut(SKRectI pixels)
    {
        var edges = CollectionsMarshal.AsSpan(_edges);
        for (var grown = true; grown;)
        {
            grown = false;
            for (var number = 0; number < _marks.Count; number++)
            {
                var shape = _shapes[number];
                if (_hidden[number]) continue;
                if (shape.Edges > 0 && shape.EdgeBounds.IntersectsWith(pixels) && !pixels.Contains(shape.EdgeBounds))
                {
                    foreach (var edge in edges.Slice(shape.FirstEdge, shape.Edges))
                    {
                        if (!edge.IsCutBy(pixels)) continue;
                        pixels = SKRectI.Union(pixels, edge.Outer);
                        grown = true;
                    }
                }
                if (shape.Stepped.Width > 0 && pixels.IntersectsWith(shape.Stepped) && pixels.Left > shape.Stepped.Left)
                {
                    pixels.Left = shape.Stepped.Left;
                    grown = true;
                }
            }
        }
        return pixels;
    }

    /// <summary>
    /// Notes the marks whose shapes an opaque box drawn after them hides whole, edges and stepped pictures included.
    /// </summary>
    void FindHidden()
    {
        _covers.Clear();
        for (var i = 0; i < _shapes.Count; i++)
        {
            if (_shapes[i].Cover.Area.Width > 0) _covers.Add(i);
        }
        _hidden.Clear();
        foreach (var (number, shape) in _shapes.Index())
        {
            var drawn = shape.EdgeBounds.Width > 0 && shape.Stepped.Width > 0 ? SKRectI.Union(shape.EdgeBounds, shape.Stepped)
                : shape.EdgeBounds.Width > 0 ? shape.EdgeBounds : shape.Stepped;
            var hidden = false;
            for (var c = _covers.Count - 1; drawn.Width > 0 && !hidden && c >= 0 && _covers[c] > number; c--)
                hidden = _shapes[_covers[c]].Cover.Holds(drawn);
            _hidden.Add(hidden);
        }
    }

    /// <summary>
    /// Whether an opaque box of this frame hides some pixels of a mark drawn before it: a mark of this frame, or one of the
    /// frame on screen that the box was drawn over there too.
    /// </summary>
    bool IsCovered(SKRectI pixels, int number, bool onScreen)
    {
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var cover = _shapes[i].Cover;
            if (cover.Area.Width <= 0 || !cover.Holds(pixels)) continue;
            if (onScreen ? i < _matchedTo.Count && _matchedTo[i] > number : i > number) return true;
        }
        return false;
    }

    /// <summary>Links each mark to the next one that is the same, so that equal marks are matched in their order.</summary>
    void Index()
    {
        _firstOf.Clear();
        _nextOf.Clear();
        CollectionsMarshal.SetCount(_nextOf, _marks.Count);
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            _nextOf[i] = _firstOf.GetValueOrDefault(_marks[i], -1);
            _firstOf[_marks[i]] = i;
        }
    }

    /// <summary>What two frames' marks are matched on: the same fingerprint in the same pixels draws the same there.</summary>
    readonly record struct Mark(SKRectI Pixels, ulong Look)
    {
        public override int GetHashCode() => HashCode.Combine(Hashing.Of(Pixels), Look);
    }

    /// <summary>The rest of a mark: its shapes with smoothed edges, with the rectangle around them, its cover and stepping.</summary>
    readonly record struct Shape(int FirstEdge, int Edges, SKRectI EdgeBounds, Rounded Cover, SKRectI Stepped);
}

/// <summary>
/// The smoothed edges of a shape: the pixels that they may touch, and the part of the shape within them that has none.
/// </summary>
readonly record struct Edge(SKRectI Outer, Rounded Inner)
{
    /// <summary>Whether the edge of an area passes through the smoothed edges of the shape.</summary>
    public bool IsCutBy(SKRectI area) => area.IntersectsWith(Outer) && !area.Contains(Outer) && !Inner.Holds(area);
}

/// <summary>A rectangle of pixels with rounded corners.</summary>
readonly record struct Rounded(SKRectI Area, int Radius)
{
    public bool Holds(SKRectI pixels) => Area.Width > 0 && Area.Contains(pixels)
        && Within(pixels.Left, pixels.Top) && Within(pixels.Right, pixels.Top)
        && Within(pixels.Left, pixels.Bottom) && Within(pixels.Right, pixels.Bottom);

    /// <summary>Whether a point within the rectangle is within its rounded corners too.</summary>
    bool Within(int x, int y)
    {
        var (dx, dy) = (Math.Max(0, Math.Max(Area.Left + Radius - x, x - (Area.Right - Radius))),
            Math.Max(0, Math.Max(Area.Top + Radius - y, y - (Area.Bottom - Radius))));
        return (long)dx * dx + (long)dy * dy <= (long)Radius * Radius;
    }
}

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
    readonly Dictionary<Mark, int> _firstOf = [];
    readonly List<int> _nextOf = [];
    readonly List<int> _matchedTo = [];
    readonly Fingerprint _look = new();

    public (int Width, int Height) Size { get; private set; }

    /// <summary>The whole picture's fingerprint: two frames with the same one are the same picture.</summary>
    public ulong Look => _look.Value;

    public void Begin(int width, int height)
    {
        _marks.Clear();
        _look.Clear();
        _look.Add((uint)width);
        _look.Add((uint)height);
        Size = (width, height);
    }

    public void Add(
        SKRectI pixels, SKRectI edges, (SKRectI Area, int Radius) inside, (SKRectI Area, int Radius) cover, SKRectI stepped,
        ulong look)
    {
        if (pixels.Width <= 0 || pixels.Height <= 0) return;
        _marks.Add(new(pixels, edges, new(inside.Area, inside.Radius), new(cover.Area, cover.Radius), stepped, look));
        _look.Add(look);
        _look.Add((uint)pixels.Left);
        _look.Add((uint)pixels.Top);
        _look.Add((uint)pixels.Right);
        _look.Add((uint)pixels.Bottom);
    }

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
    /// Adds to the areas, over the others, the pixels of every mark whose smoothed edges they would cut, with those of
    /// the marks that these would cut in turn; see <see cref="Painter.Edges"/>. A strip of the window cuts them alike
    /// whether all of it is drawn or only some. A picture that is stepped through needs its rows begun where they begin
    /// when it is drawn whole, so the areas that meet it are widened to its left.
    /// </summary>
    public void Complete(Areas areas)
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var grown = false;
            foreach (var mark in _marks)
            {
                if (mark.Edges.Width > 0)
                {
                    var all = areas.All;
                    var last = all.Length - 1;
                    while (last >= 0 && !all[last].IntersectsWith(mark.Edges)) last--;
                    if (last >= 0 && mark.IsCutBy(all[last]))
                    {
                        areas.AddOver(Uncut(mark.Edges));
                        grown = true;
                    }
                }
                if (mark.Stepped.Width > 0) grown |= areas.Widen(mark.Stepped);
            }
            if (!grown) return;
        }

        // What widening and growing keep undoing, drawing everything settles.
        areas.Clear();
        areas.Add(new(0, 0, Size.Width, Size.Height));
    }

    /// <summary>The smallest rectangle around some pixels that cuts the smoothed edges of no mark.</summary>
    SKRectI Uncut(SKRectI pixels)
    {
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var mark in _marks)
            {
                if (mark.IsCutBy(pixels))
                {
                    pixels = SKRectI.Union(pixels, mark.Edges);
                    grown = true;
                }
                if (mark.Stepped.Width > 0 && pixels.IntersectsWith(mark.Stepped) && pixels.Left > mark.Stepped.Left)
                {
                    pixels.Left = mark.Stepped.Left;
                    grown = true;
                }
            }
        }
        return pixels;
    }

    /// <summary>
    /// Whether an opaque box of this frame hides some pixels of a mark drawn before it: a mark of this frame, or one of the
    /// frame on screen that the box was drawn over there too.
    /// </summary>
    bool IsCovered(SKRectI pixels, int number, bool onScreen)
    {
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var cover = _marks[i].Cover;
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

    readonly record struct Mark(SKRectI Pixels, SKRectI Edges, Rounded Inside, Rounded Cover, SKRectI Stepped, ulong Look)
    {
        /// <summary>Whether the edge of an area passes through the smoothed edges of the mark.</summary>
        public bool IsCutBy(SKRectI area) => Edges.Width > 0 && area.IntersectsWith(Edges) && !area.Contains(Edges)
            && !Inside.Holds(area);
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
}

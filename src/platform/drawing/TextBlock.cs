/*
 * Turns a string into coloured runs of glyphs laid out for a box, all of it in the constructor;
 * drawing only places the result. Letters are read once with their widths at size 1, so each trial
 * size merely multiplies them. Lines are broken afresh at each size until they fit or the size can
 * fall no further. Only then are lines dropped or cut and the runs built, since these hold glyphs
 * of the final size.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>A text broken into lines that fit a box: wrapped if allowed, then shrunk, and as a last resort cut short.</summary>
sealed partial class TextBlock
{
    const float SmallestSize = 16;
    const float CapitalHeight = 0.72f;
    const char Ellipsis = '…';

    readonly List<Line> _lines = [];
    readonly List<Letter> _letters;

    public TextBlock(Request request)
    {
        (Asked, _letters) = (request, new(request.Text.Length));
        ReadLetters();
        // Lines are broken once more after the last reduction, so they always match the final
        // size. A request at or below the smallest size is tried once and kept as it is.
        for (Size = request.Size; !BreakLines() && Size > SmallestSize;) Size = Math.Max(SmallestSize, Size * 0.94f);
        Shape();
    }

    public Request Asked { get; }
    public float Size { get; }
    public bool IsCut { get; private set; }
    public float Width { get; private set; }

    /// <summary>
    /// From the baseline of the last line to the capitals' top in the first; descenders are not
    /// counted.
    /// </summary>
    float Height => Size * (CapitalHeight + (_lines.Count - 1) * Asked.LineHeight);

    /// <summary>Draws the outlines of all letters when <paramref name="outline"/> has a width, else the letters.</summary>
    public void Draw(Painter painter, Area area, Vector2 align, Color color, float outline = 0)
    {
        // The first line's baseline: y grows upwards, so an alignment of 0 rests the text on the
        // bottom edge and 1 pushes it to the top.
        var baseline = area.Min.Y + (area.Height - Height) * align.Y + Height - Size * CapitalHeight;
        foreach (var line in _lines)
        {
            var left = area.Min.X + (area.Width - line.Width) * align.X;
            foreach (var run in line.Runs)
                painter.Letters(run.Letters, new(left + run.X, baseline), outline > 0 ? color : run.Color ?? color, outline);
            baseline -= Size * Asked.LineHeight;
        }
    }

    /// <summary>Answers whether the lines fit at the present size.</summary>
    bool BreakLines()
    {
        _lines.Clear();
        // Reaching the count itself gives an empty text, or one that ends in a line break, its
        // empty last line.
        for (var start = 0; start <= _letters.Count;)
        {
            var end = EndOfLine(start);
            _lines.Add(new(start, end) { Width = Measure(start, end) });
            start = end + 1;
        }
        // A single line is never refused for its height, only for its width.
        return _lines.TrueForAll(line => line.Width <= Asked.Box.X) && (_lines.Count == 1 || Height <= Asked.Box.Y);
    }

    int EndOfLine(int start)
    {
        var (end, lastSpace, width) = (start, -1, 0f);
        for (; end < _letters.Count && _letters[end].Rune.Value != '\n'; end++)
        {
            // A space that opens a line is no place to break, or the line would be empty.
            if (end > start && _letters[end].Rune.Value == ' ') lastSpace = end;
            width += _letters[end].Width * Size;
            // Without an earlier space an overlong word runs on whole, and the excess width makes
            // the caller try a smaller size.
            if (Asked.Wraps && width > Asked.Box.X && lastSpace >= 0) return lastSpace;
        }
        return end;
    }

    float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++) width += _letters[i].Width * Size;
        return width;
    }

    void Shape()
    {
        for (; _lines.Count > 1 && Height > Asked.Box.Y; IsCut = true) _lines.RemoveAt(_lines.Count - 1);

        // Taken before the loop, because cutting a wide line also sets the flag and would give the
        // last line an ellipsis it does not need.
        var droppedLines = IsCut;
        foreach (var line in _lines)
        {
            var shown = _letters[line.Start..line.End];
            if (line.Width > Asked.Box.X || (droppedLines && line == _lines[^1])) Cut(shown);
            line.Set(shown, Size);
            Width = Math.Max(Width, line.Width);
        }
    }

    void Cut(List<Letter> letters)
    {
        var ellipsis = LetterOf(new(Ellipsis), null);
        // With a box of 100, an ellipsis of 10 and letters of 20, room falls from 90 to 10 after
        // four letters; the fifth would overdraw it.
        var (kept, room) = (0, Asked.Box.X - ellipsis.Width * Size);
        while (kept < letters.Count && (room -= letters[kept].Width * Size) >= 0) kept++;
        letters.RemoveRange(kept, letters.Count - kept);
        letters.Add(ellipsis);
        IsCut = true;
    }

    void ReadLetters()
    {
        // Texts and tags take turns.
        var pieces = Asked.Rich ? ColorTag().Split(Asked.Text) : [Asked.Text];
        // The pattern's capturing group makes the split return the tags too, so texts have even
        // indices and each tag precedes its text. A closing tag returns to no colour, not to an
        // enclosing one.
        for (var i = 0; i < pieces.Length; i += 2)
        {
            var color = i == 0 ? null : ColorOf(pieces[i - 1]);
            foreach (var rune in pieces[i].EnumerateRunes()) _letters.Add(LetterOf(rune, color));
        }
    }

    Letter LetterOf(Rune rune, Color? color)
    {
        var (typeface, width) = Fonts.Letter(Asked.Weight, rune);
        return new(rune, typeface, width, color);
    }

    static Color? ColorOf(string tag) => tag[1] == '/'
        ? null
        : Color.Hex(uint.Parse(tag.AsSpan(tag.IndexOf('#') + 1, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    [GeneratedRegex("""(<color="?#[0-9a-fA-F]{6,8}"?>|</color>)""")]
    private static partial Regex ColorTag();

    public readonly record struct Request(
        string Text, float Size, Weight Weight, Vector2 Box, bool Wraps, bool Rich, float LineHeight);

    /// <summary>One letter of the text; its width is that at size 1.</summary>
    readonly record struct Letter(Rune Rune, SKTypeface Typeface, float Width, Color? Color)
    {
        public bool LooksLike(Letter other) => Typeface == other.Typeface && Color == other.Color;
    }

    sealed class Line(int start, int end)
    {
        public int Start => start;
        public int End => end;
        public float Width { get; set; }
        public List<(SKTextBlob Letters, float X, Color? Color)> Runs { get; } = [];

        /// <summary>Makes one run of each stretch of letters that share a typeface and a colour.</summary>
        public void Set(List<Letter> letters, float size)
        {
            // Restarts the width measured while breaking, since a cut changes the letters; as it
            // grows, it gives each run its offset.
            Width = 0;
            for (var next = 0; next < letters.Count;)
            {
                var (first, x, text) = (letters[next], Width, new StringBuilder());
                for (; next < letters.Count && letters[next].LooksLike(first); next++)
                {
                    text.Append(letters[next].Rune);
                    Width += letters[next].Width * size;
                }

                using var font = Fonts.Make(first.Typeface, size);
                if (SKTextBlob.Create(text.ToString(), font) is { } blob) Runs.Add((blob, x, first.Color));
            }
        }
    }
}

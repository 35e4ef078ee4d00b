using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brantle.Platform;

/// <summary>A text broken into lines that fit a box: wrapped if allowed, then shrunk, and as a last resort cut short.</summary>
sealed partial class TextBlock
{
    const float SmallestSize = 16;
    const float CapitalHeight = 0.72f;
    const string Ellipsis = "…";

    readonly List<Line> _lines = [];
    readonly Color?[] _colors;
    readonly string _text;

    public TextBlock(Request request)
    {
        Asked = request;
        (_text, _colors) = request.Rich ? ReadTags(request.Text) : (request.Text, new Color?[request.Text.Length]);
        for (Size = request.Size; !BreakLines() && Size > SmallestSize;) Size = Math.Max(SmallestSize, Size * 0.94f);
        Shape();
    }

    public Request Asked { get; }
    public float Size { get; }
    public bool IsCut { get; private set; }
    public float Width { get; private set; }

    float Height => Size * (CapitalHeight + (_lines.Count - 1) * Asked.LineHeight);

    /// <summary>Draws the outlines of all letters when <paramref name="outline"/> has a width, else the letters.</summary>
    public void Draw(Painter painter, Area area, Vector2 align, Color color, float outline = 0)
    {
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
        using var font = Fonts.Make(Asked.Weight, Size);
        using var fallback = Fonts.Fallback(font, _text);
        _lines.Clear();
        for (var start = 0; start <= _text.Length;)
        {
            var end = _text.IndexOf('\n', start) is >= 0 and var lineBreak ? lineBreak : _text.Length;
            while (Asked.Wraps && Measure(start, end) > Asked.Box.X && end > start + 1
                && _text.LastIndexOf(' ', end - 1, end - start - 1) is >= 0 and var space)
            {
                end = space;
            }
            _lines.Add(new(start, end) { Width = Measure(start, end) });
            start = end + 1;
        }
        return _lines.TrueForAll(line => line.Width <= Asked.Box.X) && (_lines.Count == 1 || Height <= Asked.Box.Y);

        float Measure(int start, int end) => (fallback ?? font).MeasureText(_text.AsSpan(start..end));
    }

    void Shape()
    {
        using var builtIn = Fonts.Make(Asked.Weight, Size);
        using var fallback = Fonts.Fallback(builtIn, _text);
        var font = fallback ?? builtIn;
        for (; _lines.Count > 1 && Height > Asked.Box.Y; IsCut = true) _lines.RemoveAt(_lines.Count - 1);

        var droppedLines = IsCut;
        foreach (var line in _lines)
        {
            var cut = line.Width > Asked.Box.X || (droppedLines && line == _lines[^1]);
            var end = line.End;
            if (cut)
            {
                end = line.Start + font.BreakText(_text.AsSpan(line.Start..end), Asked.Box.X - font.MeasureText(Ellipsis));
                if (end > line.Start && char.IsHighSurrogate(_text[end - 1])) end--;
            }

            line.Width = 0;
            for (int from = line.Start, to = from; from < end; from = to)
            {
                while (to < end && _colors[to] == _colors[from]) to++;
                line.Append(_text.AsSpan(from..to), font, _colors[from]);
            }
            if (cut) line.Append(Ellipsis, builtIn, null);
            IsCut |= cut;
            Width = Math.Max(Width, line.Width);
        }
    }

    static (string Text, Color?[] Colors) ReadTags(string tagged)
    {
        var text = "";
        List<Color?> colors = [];
        Color? color = null;
        var pieces = ColorTag().Split(tagged);
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (i % 2 == 1)
            {
                color = piece[1] == '/'
                    ? null
                    : Color.Hex(uint.Parse(piece.AsSpan(piece.IndexOf('#') + 1, 6), NumberStyles.HexNumber));
                continue;
            }
            text += piece;
            colors.AddRange(Enumerable.Repeat(color, piece.Length));
        }
        return (text, [.. colors]);
    }

    [GeneratedRegex("""(<color="?#[0-9a-fA-F]{6,8}"?>|</color>)""")]
    private static partial Regex ColorTag();

    public readonly record struct Request(
        string Text, float Size, Weight Weight, Vector2 Box, bool Wraps, bool Rich, float LineHeight);

    sealed class Line(int start, int end)
    {
        public int Start => start;
        public int End => end;
        public float Width { get; set; }
        public List<(SKTextBlob Letters, float X, Color? Color)> Runs { get; } = [];

        public void Append(ReadOnlySpan<char> text, SKFont font, Color? color)
        {
            if (SKTextBlob.Create(text, font) is { } letters) Runs.Add((letters, Width, color));
            Width += font.MeasureText(text);
        }
    }
}

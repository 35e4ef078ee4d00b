using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brantle.Platform;

public enum Weight { Heavy, Plain }

/// <summary>The two built-in typefaces, and the system's for the letters that they lack.</summary>
static class Fonts
{
    const float MeasuringSize = 64;

    static readonly SKTypeface Heavy = Read("fonts/heavy.ttf");
    static readonly SKTypeface Plain = Read("fonts/plain.ttf");
    static readonly ConcurrentDictionary<(Weight Weight, Rune Letter), (SKTypeface, float)> Letters = new();

    /// <summary>The typeface that shows a letter, and the letter's width at size 1.</summary>
    public static (SKTypeface Typeface, float Width) Letter(Weight weight, Rune letter) =>
        Letters.GetOrAdd((weight, letter), static key => Measure(key.Weight == Weight.Heavy ? Heavy : Plain, key.Letter));

    public static SKFont Make(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static (SKTypeface, float) Measure(SKTypeface builtIn, Rune letter)
    {
        using var font = Make(builtIn, MeasuringSize);

        // The system's fonts are slow to wake, and a line break is no reason to.
        var known = letter.IsAscii || font.ContainsGlyph(letter.Value);
        var typeface = font.Typeface = known ? builtIn : SKFontManager.Default.MatchCharacter(letter.Value) ?? builtIn;
        return (typeface, font.MeasureText(letter.ToString()) / MeasuringSize);
    }

    static SKTypeface Read(string resource) =>
        SKTypeface.FromData(SKData.Create(typeof(Fonts).Assembly.GetManifestResourceStream(resource)));
}

using SkiaSharp;

namespace Brantle.Platform;

public enum Weight { Heavy, Plain }

/// <summary>The two built-in typefaces, and the system's for the letters that they lack.</summary>
static class Fonts
{
    static readonly SKTypeface Heavy = Read("fonts/heavy.ttf");
    static readonly SKTypeface Plain = Read("fonts/plain.ttf");

    public static SKFont Make(Weight weight, float size) => Make(weight == Weight.Heavy ? Heavy : Plain, size);

    /// <summary>A font that can show the text, where the given one cannot.</summary>
    public static SKFont? Fallback(SKFont font, string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (letter.IsAscii || font.ContainsGlyph(letter.Value)) continue;
            if (SKFontManager.Default.MatchCharacter(letter.Value) is { } typeface) return Make(typeface, font.Size);
        }
        return null;
    }

    static SKFont Make(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static SKTypeface Read(string resource) =>
        SKTypeface.FromData(SKData.Create(typeof(Fonts).Assembly.GetManifestResourceStream(resource)));
}

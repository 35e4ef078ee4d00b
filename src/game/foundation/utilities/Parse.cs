using System.Globalization;

namespace Brantle.Game;

/// <summary>Numbers and colours from text. Numbers are read the same in every culture, and text that is none reads 0.</summary>
public static class Parse
{
    public static int parseInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static long parseLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static float parseFloat(string? text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public static double parseDouble(string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>A colour written as RRGGBB or RRGGBBAA, perhaps after "#" or "0x"; anything else is white.</summary>
    public static Color parseColor(string? hex)
    {
        var digits = hex.AsSpan();
        if (digits.StartsWith("#")) digits = digits[1..];
        if (digits.StartsWith("0x")) digits = digits[2..];
        if (digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return Color.White;
        return digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((byte)value / 255f);
    }

    /// <summary>RRGGBB, followed by AA when the colour is not opaque.</summary>
    public static string ColorToString(Color color) =>
        Channel(color.R) + Channel(color.G) + Channel(color.B) + (color.A < 1 ? Channel(color.A) : "");

    static string Channel(float level) =>
        ((int)MathF.Round(Maths.Clamp01(level) * 255)).ToString("X2", CultureInfo.InvariantCulture);
}

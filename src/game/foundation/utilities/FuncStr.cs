using System.Globalization;

namespace Brantle.Game;

/// <summary>Durations as text, and colours from text.</summary>
public static class FuncStr
{
    /// <summary>"mm:ss", or "hh:mm:ss" from one hour on.</summary>
    public static string secondToString(double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        var minutes = string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:D2}:{span.Seconds:D2}");
        return span.TotalHours >= 1
            ? string.Create(CultureInfo.InvariantCulture, $"{(long)span.TotalHours:D2}:{minutes}")
            : minutes;
    }

    /// <inheritdoc cref="Parse.parseColor"/>
    public static Color parseColor(string? hex) => Parse.parseColor(hex);
}

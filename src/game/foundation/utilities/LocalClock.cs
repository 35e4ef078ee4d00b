using System.Globalization;

namespace Brantle.Game;

/// <summary>The user's date and time in the two forms in which they are stored.</summary>
public static class LocalClock
{
    public static string Today => Time.LocalNow.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    /// <summary>Milliseconds since the year 1.</summary>
    public static long Milliseconds => Time.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;
}

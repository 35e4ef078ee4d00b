using System.Globalization;

namespace Brantle.Game;

/// <summary>The text of a timer.</summary>
public static class StringUtils
{
    /// <summary>"mm:ss", which wraps after an hour.</summary>
    public static string ConvertSecondToTimer(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60 % 60:00}:{seconds % 60:00}");
}

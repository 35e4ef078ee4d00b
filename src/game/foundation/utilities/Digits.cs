using System.Globalization;

namespace Brantle.Game;

/// <summary>Whole numbers as the decimal text in which they are stored, which is the same in every culture.</summary>
public static class Digits
{
    public static string Of(long number) => number.ToString(CultureInfo.InvariantCulture);

    public static T Read<T>(string? text, T fallback = default) where T : struct, IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;
}

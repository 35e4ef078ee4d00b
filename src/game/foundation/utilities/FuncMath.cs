namespace Brantle.Game;

/// <summary>Small sums on numbers.</summary>
public static class FuncMath
{
    /// <summary>Whether a number lies between two others, which count as inside and may come in either order.</summary>
    public static bool isBeetween(float param, float a, float b) => param >= Math.Min(a, b) && param <= Math.Max(a, b);

    /// <summary>The sign of a number, 0 counting as positive.</summary>
    public static int laydau(float param) => param < 0 ? -1 : 1;

    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    public static long FloorToLong(double x) => (long)Math.Floor(x);
}

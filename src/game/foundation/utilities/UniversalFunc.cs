namespace Brantle.Game;

/// <summary>Small sums on angles, ranges and lists. Angles are degrees, counter-clockwise from +x.</summary>
public static class UniversalFunc
{
    const float FullTurn = 360;
    const float HalfTurn = 180;
    const float StraightUp = 90;

    /// <inheritdoc cref="FuncMath.isBeetween"/>
    public static bool isBeetween(float param, float a, float b) => FuncMath.isBeetween(param, a, b);

    /// <inheritdoc cref="FuncMath.laydau"/>
    public static int laydau(float param) => FuncMath.laydau(param);

    /// <summary>The angle at which an object points along a vector, plus an offset.</summary>
    public static float vector2toQuaternion(Vector2 vector, float offset = 0) => vector.Angle() + offset;

    /// <summary>A vector's direction from 0 up to 360; the zero vector points up.</summary>
    public static float vector2ToAngle(Vector2 vector) => vector == default ? StraightUp : (vector.Angle() + FullTurn) % FullTurn;

    /// <summary>The shortest turn from <paramref name="origin"/> to <paramref name="param"/>.</summary>
    public static float offsetOfAngle(float param, float origin)
    {
        var turn = param - origin + HalfTurn;
        return turn % FullTurn + (turn < 0 ? HalfTurn : -HalfTurn);
    }

    /// <summary>Brings a number between two bounds: by stopping at them, or by wrapping round.</summary>
    public static float clamp(float param, float bound1, float bound2, bool repeat = false)
    {
        var (low, high) = (Math.Min(bound1, bound2), Math.Max(bound1, bound2));
        if (!repeat || low == high) return Math.Clamp(param, low, high);
        var span = high - low;
        if (param < low) return param + span * MathF.Ceiling((low - param) / span);
        return param > high ? param - span * MathF.Ceiling((param - high) / span) : param;
    }

    public static Vector2 moveTo(Vector2 start, Vector2 end, float movesize) =>
        Vector2.Distance(start, end) <= movesize ? end : start + (end - start).Unit() * movesize;

    public static bool isExist(string text, IEnumerable<string>? texts) => texts?.Contains(text) ?? false;

    public static bool isExist(SceneObject transform, IEnumerable<SceneObject>? transforms) =>
        transforms?.Contains(transform) ?? false;

    /// <inheritdoc cref="Parse.parseColor"/>
    public static Color parseColor(string? hex) => Parse.parseColor(hex);
}

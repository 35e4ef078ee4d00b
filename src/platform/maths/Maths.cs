namespace Brantle.Platform;

/// <summary>Small sums on numbers and vectors. Angles are degrees, counter-clockwise from +x.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend of two numbers, with <paramref name="t"/> held within 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>-1 for a negative number, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The same angle within -180 (included) to 180.</summary>
    public static float WrapAngle(float angle) => angle - 360 * MathF.Floor((angle + 180) / 360);

    /// <summary>The unit vector that points along an angle.</summary>
    public static Vector2 Direction(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        return new(cos, sin);
    }

    /// <summary>The vector's direction, from -180 to 180.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float angle)
    {
        var turn = Direction(angle);
        return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    /// <summary>The vector at length 1; the zero vector stays zero.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : default;

    public static Vector2 ClampLength(this Vector2 vector, float longest) =>
        vector.Length() > longest ? vector.Unit() * longest : vector;
}

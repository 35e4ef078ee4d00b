namespace Brantle.Game;

public sealed partial class ArrowController
{
    /// <summary>The launch speed at an angle that passes through a point, or NaN when there is none.</summary>
    public float angleToSpeedToDestination(float angle, Vector2 destPos) =>
        SpeedFor(angle, destPos - rectTransform.WorldCenter, Acceleration);

    /// <summary>The same from any start, for a projectile that falls at another rate than its template.</summary>
    public float angleToSpeedToDestination(
        float angle, Vector2 fromPos, Vector2 destPos, float templateGravityScale, float projectileGravityScale) =>
        SpeedFor(angle, destPos - fromPos, Physics.Gravity * templateGravityScale) / MathF.Sqrt(projectileGravityScale);

    /// <summary>The velocity along a direction that covers an offset under an acceleration; NaN when none does.</summary>
    public static Vector2 getForceByVector(Vector2 direction, Vector2 offset, Vector2 acceleration)
    {
        var run = direction.X / direction.Y;
        var time = MathF.Sqrt(-2 * (offset.X - offset.Y * run) / (run * acceleration.Y - acceleration.X));
        var across = run * (offset.Y / time - acceleration.Y * time / 2);
        return new(across, across / run);
    }

    public static (Vector2 Position, Vector2 Velocity) getPositionAfterTime(Vector2 p, Vector2 v, Vector2 a, float t) => (
        new(sAfterTime(p.X, v.X, a.X, t), sAfterTime(p.Y, v.Y, a.Y, t)),
        new(velocityAfterTime(v.X, a.X, t), velocityAfterTime(v.Y, a.Y, t)));

    public static float sAfterTime(float s, float v, float a, float t) => s + v * t + a * t * t / 2;

    public static float velocityAfterTime(float v, float a, float t) => v + a * t;

    /// <summary>The shortest turn from <paramref name="param"/> to <paramref name="origin"/>.</summary>
    public static float offsetOfAngle(float param, float origin) => Maths.WrapAngle(origin - param);

    // A NaN anywhere, as in a shot without a target, carries through to the answer.
    float SpeedFor(float angle, Vector2 offset, Vector2 acceleration) =>
        Math.Min(getForceByVector(Maths.Direction(angle), offset, acceleration).Length(), maxForce);
}

namespace Brantle.Platform;

/// <summary>A place and a turn in the world.</summary>
readonly record struct Pose(Vector2 Position, float Angle)
{
    // Wide enough to cover the rounding of a deep chain of transforms.
    const float Tolerance = 0.005f;

    public static Pose Of(SceneObject placed) => new(placed.Position, placed.Angle);

    public bool IsNear(Pose other) =>
        Vector2.Distance(Position, other.Position) < Tolerance && Math.Abs(Maths.WrapAngle(Angle - other.Angle)) < Tolerance;

    public Vector2 ToLocal(Vector2 point) => (point - Position).Rotated(-Angle);
}

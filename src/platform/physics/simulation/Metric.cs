global using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
global using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Brantle.Platform;

/// <summary>The border between the stage's units and degrees and the metres and radians for which the solver is tuned.</summary>
static class Metric
{
    public const float UnitsPerMetre = 50;
    public const float TorqueUnits = UnitsPerMetre * UnitsPerMetre;

    public static NativeVector ToMetres(this Vector2 vector) => new(vector.X / UnitsPerMetre, vector.Y / UnitsPerMetre);

    public static Vector2 ToUnits(this NativeVector vector) => new Vector2(vector.X, vector.Y) * UnitsPerMetre;

    /// <summary>Turns by the shortest way, since a hinge would take a whole turn for a breach of its limits.</summary>
    public static void MoveTo(this NativeBody body, Pose pose)
    {
        var turn = Maths.WrapAngle(pose.Angle - float.RadiansToDegrees(body.Rotation));
        body.SetTransform(pose.Position.ToMetres(), body.Rotation + float.DegreesToRadians(turn));
    }
}

global using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
global using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Brantle.Platform;

/// <summary>The border between the stage's units and degrees and the metres and radians for which the solver is tuned.</summary>
static class Metric
{
    public const float UnitsPerMetre = 50;
    public const float TorqueUnits = UnitsPerMetre * UnitsPerMetre;

    const float Density = 1;
    const float ThinnestHalf = 0.25f;

    public static NativeVector ToMetres(this Vector2 vector) => new(vector.X / UnitsPerMetre, vector.Y / UnitsPerMetre);

    public static Vector2 ToUnits(this NativeVector vector) => new Vector2(vector.X, vector.Y) * UnitsPerMetre;

    /// <summary>A static body that asks for no sweeps and never sleeps, so that every touch is reported in every step.</summary>
    public static NativeBody CreateFollower(this World world, Pose pose)
    {
        var body = world.CreateBody(pose.Position.ToMetres(), float.DegreesToRadians(pose.Angle));
        (body.SleepingAllowed, body.IgnoreCCD) = (false, true);
        return body;
    }

    /// <summary>Turns by the shortest way, since a hinge would take a whole turn for a breach of its limits.</summary>
    public static void MoveTo(this NativeBody body, Pose pose)
    {
        var turn = Maths.WrapAngle(pose.Angle - float.RadiansToDegrees(body.Rotation));
        body.SetTransform(pose.Position.ToMetres(), body.Rotation + float.DegreesToRadians(turn));
    }

    /// <summary>The solver knows no capsule: that is a box and two circles. What is too thin to solve is left out.</summary>
    public static IEnumerable<Shape> ToShapes(this Outline outline)
    {
        var (center, axis, half, radius) = outline;
        var height = half.Y + radius;
        if (half.X >= ThinnestHalf && height >= ThinnestHalf)
        {
            Vector2 x = axis * half.X, y = outline.Across * height;
            var corners = new Vertices(4);
            foreach (var corner in (ReadOnlySpan<Vector2>)[-x - y, x - y, x + y, y - x])
                corners.Add((center + corner).ToMetres());
            yield return new PolygonShape(corners, Density);
        }
        if (radius < ThinnestHalf) yield break;
        yield return Circle(center + axis * half.X, radius);
        if (half.X > 0) yield return Circle(center - axis * half.X, radius);
    }

    static CircleShape Circle(Vector2 center, float radius) =>
        new(radius / UnitsPerMetre, Density) { Position = center.ToMetres() };
}

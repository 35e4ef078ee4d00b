/*
 * Answers what colliders and searches ask of a shape: its area, bounds, distance to a point,
 * overlap and where a ray enters. Queries turn vectors into the shape's own space with ToLocal,
 * which keeps lengths only while Axis has length 1. Cast takes the nearest hit on a box and two
 * end circles, while Overlaps compares the bare boxes before their corners.
 */
namespace Brantle.Platform;

/// <summary>
/// The shape of any collider: a turned box, grown by a radius. A box has no radius, a capsule no height, a circle neither
/// height nor width.
/// </summary>
readonly record struct Outline(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    const float Tolerance = 0.05f;

    /// <summary>
    /// Exact only while Half.Y or Radius is 0; a capsule is a bar 2 * Radius high plus one circle
    /// made of its two ends.
    /// </summary>
    public float Area => 4 * Half.X * (Half.Y + Radius) + MathF.PI * Radius * Radius;

    public Area Bounds =>
        Platform.Area.Around(Center, 2 * (Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius)));

    public Vector2 Across => new(-Axis.Y, Axis.X);

    /// <summary>Half the shape's width where it is thinnest.</summary>
    public float HalfThickness => Math.Min(Half.X, Half.Y) + Radius;

    /// <summary>The same shape as seen from a pose.</summary>
    public Outline Within(Pose pose) => this with { Center = pose.ToLocal(Center), Axis = Axis.Rotated(-pose.Angle) };

    /// <summary>
    /// A turn counts by how far it moves a corner, so a circle, with Half zero, matches at any
    /// angle; Half (3, 4) with axes 0.008 apart adds 0.04.
    /// </summary>
    public bool IsNear(Outline other) =>
        Vector2.Distance(Center, other.Center) + Vector2.Distance(Half, other.Half) + Math.Abs(Radius - other.Radius)
        + Vector2.Distance(Axis, other.Axis) * Half.Length() < Tolerance;

    /// <summary>How far a point lies outside; zero or less for one inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Abs(ToLocal(point - Center)) - Half, default).Length() - Radius;

    /// <summary>
    /// Separates leaves out the radii and the corner tests add them: circles of radius 1 and 2 with
    /// centres 2.5 apart overlap, since 2.5 - 1 &lt;= 2.
    /// </summary>
    public bool Overlaps(Outline other) =>
        !(Separates(other) || other.Separates(this)) || ReachesCornerOf(other) || other.ReachesCornerOf(this);

    /// <summary>How far a ray with a direction of length 1 goes before it enters, and the surface's normal there.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction)
    {
        if (DistanceTo(origin) <= 0) return (0, -direction);
        if (direction == default) return null;

        Vector2 from = ToLocal(origin - Center), along = ToLocal(direction);
        var nearest = CastAtBox(from, along, Half + new Vector2(0, Radius));
        // Skipped for a box, since CastAtCircle divides by the radius.
        for (var end = -1; end <= 1 && Radius > 0; end += 2)
        {
            var hit = CastAtCircle(from - new Vector2(end * Half.X, 0), along, Radius);
            if (nearest is null || hit?.Distance < nearest.Value.Distance) nearest = hit;
        }
        return nearest is var (distance, normal) ? (distance, Axis * normal.X + Across * normal.Y) : null;
    }

    static (float Distance, Vector2 Normal)? CastAtBox(Vector2 from, Vector2 along, Vector2 half)
    {
        // Starting enter at 0 rules out a box behind the origin. From (-5, 0) along (1, 0) with
        // half (2, 1), enter becomes 3 and leave 7.
        var (enter, leave, normal) = (0f, float.PositiveInfinity, Vector2.Zero);
        for (var i = 0; i < 2; i++)
        {
            if (along[i] == 0)
            {
                if (Math.Abs(from[i]) > half[i]) return null;
                continue;
            }
            var side = Maths.Sign(along[i]);
            var near = (-side * half[i] - from[i]) / along[i];
            if (near > enter) (enter, normal) = (near, (i == 0 ? Vector2.UnitX : Vector2.UnitY) * -side);
            leave = Math.Min(leave, (side * half[i] - from[i]) / along[i]);
        }
        return enter <= leave ? (enter, normal) : null;
    }

    static (float Distance, Vector2 Normal)? CastAtCircle(Vector2 from, Vector2 along, float radius)
    {
        // Needs along at length 1. From (-5, 3) along (1, 0) with radius 5, closest is 5, depth 16
        // and the distance 5 - 4 = 1.
        var closest = -Vector2.Dot(from, along);
        var depth = radius * radius - (from + along * closest).LengthSquared();
        if (closest < 0 || depth < 0) return null;
        var distance = closest - MathF.Sqrt(depth);
        return (distance, (from + along * distance) / radius);
    }

    Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Across));

    /// <summary>
    /// Tries only this box's two axes, so Overlaps has to ask both ways.
    /// </summary>
    bool Separates(Outline other)
    {
        var reach = Half + Vector2.Abs(ToLocal(other.Axis)) * other.Half.X + Vector2.Abs(ToLocal(other.Across)) * other.Half.Y;
        return Vector2.GreaterThanAny(Vector2.Abs(ToLocal(other.Center - Center)), reach);
    }

    bool ReachesCornerOf(Outline other)
    {
        Vector2 x = other.Axis * other.Half.X, y = other.Across * other.Half.Y;
        foreach (var corner in (ReadOnlySpan<Vector2>)[x + y, x - y, y - x, -x - y])
        {
            if (DistanceTo(other.Center + corner) <= other.Radius) return true;
        }
        return false;
    }
}

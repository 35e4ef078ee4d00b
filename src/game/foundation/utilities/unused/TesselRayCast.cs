/*
 * Works out one ray from its index and casts it at once, so a caller covers a side by passing each
 * index from 0 to NumberOfRays - 1. Both RayCastCollider overloads end in RayCast and hand the
 * callback the hit's collider, or null on a miss. No state is kept between calls.
 */
namespace Brantle.Game;

public enum RayDirection { Left, Right, Up, Down }

/// <summary>Casts one of a row of rays that leave a side of a box, counted from the top or from the left.</summary>
public static class TesselRayCast
{
    /// <summary>Of two rays or more, the outer ones keep <paramref name="dimentionSpace"/> from the corners.</summary>
    public static RayHit? RayCast(
        BoxCollider box, int index, int NumberOfRays, RayDirection direction, float rayDistance, int mask,
        float dimentionSpace, Color color, bool drawGizmo)
    {
        // A single ray would make the divisor in share zero.
        ArgumentOutOfRangeException.ThrowIfLessThan(NumberOfRays, 2);
        // The cast to float keeps the fraction: of 5 rays, index 1 gives 0.25 and index 4 gives 1.
        var (bounds, inner, share) = (box.Bounds, box.Bounds.Inset(dimentionSpace), (float)index / (NumberOfRays - 1));
        // Y is interpolated from Max to Min so that index 0 is the top ray.
        var (x, y) = (Maths.Lerp(inner.Min.X, inner.Max.X, share), Maths.Lerp(inner.Max.Y, inner.Min.Y, share));
        // Only the position along the side is inset; the ray still starts on the box's true edge.
        // Down is the fallback case.
        var (origin, heading) = direction switch
        {
            RayDirection.Left => (new Vector2(bounds.Min.X, y), -Vector2.UnitX),
            RayDirection.Right => (new(bounds.Max.X, y), Vector2.UnitX),
            RayDirection.Up => (new(x, bounds.Max.Y), Vector2.UnitY),
            _ => (new(x, bounds.Min.Y), -Vector2.UnitY),
        };
        if (drawGizmo) DebugLine.Draw(origin, origin + heading * rayDistance, color);
        return Physics.Raycast(origin, heading, rayDistance, mask);
    }

    /// <summary>
    /// With no inset, the outer rays start exactly at the corners.
    /// </summary>
    public static void RayCastCollider(
        BoxCollider box, int index, int NumberOfRays, RayDirection direction, float rayDistance, int mask,
        Color color, bool drawGizmo, Action<Collider?>? callback) =>
        RayCastCollider(box, index, NumberOfRays, direction, rayDistance, mask, 0, color, drawGizmo, callback);

    public static void RayCastCollider(
        BoxCollider box, int index, int NumberOfRays, RayDirection direction, float rayDistance, int mask,
        float dimentionSpace, Color color, bool drawGizmo, Action<Collider?>? callback)
    {
        var hit = RayCast(box, index, NumberOfRays, direction, rayDistance, mask, dimentionSpace, color, drawGizmo);
        callback?.Invoke(hit?.Collider);
    }
}

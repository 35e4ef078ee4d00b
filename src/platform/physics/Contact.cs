namespace Brantle.Platform;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points out of the other collider, towards the own one.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, from before the impact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public Body? OtherBody => Other.Body;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

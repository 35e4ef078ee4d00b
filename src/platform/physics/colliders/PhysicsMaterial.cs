namespace Brantle.Platform;

/// <summary>How a surface grips and bounces. Of two that touch, the frictions blend and the bouncier one wins.</summary>
public sealed record PhysicsMaterial(float Friction, float Bounciness)
{
    public static readonly PhysicsMaterial Default = new(0.4f, 0);
}

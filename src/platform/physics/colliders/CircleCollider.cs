namespace Brantle.Platform;

/// <summary>A disc, which stays round under an uneven scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCenter => Outline.Center;
    public float WorldRadius => Outline.Radius;

    private protected override Outline Trace(Vector2 center, Vector2 axis, Vector2 scale) =>
        new(center, axis, default, Radius * Math.Max(scale.X, scale.Y));
}

namespace Brantle.Game;

/// <summary>Puts the largest circle into the rectangle.</summary>
public sealed class CircleColliderFitter : ColliderFitter<CircleCollider>
{
    public CircleCollider boxCollider = null!;

    protected override ref CircleCollider Fitted => ref boxCollider;

    protected override void Fit(Vector2 size) => boxCollider.Radius = Math.Min(size.X, size.Y) / 2;
}

namespace Brantle.Game;

/// <summary>Lays a capsule over the rectangle, with its round ends reaching beyond it.</summary>
public sealed class CapsuleColliderFitter : ColliderFitter<CapsuleCollider>
{
    public CapsuleCollider capsuleCollider = null!;
    public Axis axis;

    public enum Axis { Auto, Horizontal, Vertical }

    protected override ref CapsuleCollider Fitted => ref capsuleCollider;

    protected override void Fit(Vector2 size)
    {
        var length = size.X + size.Y;
        capsuleCollider.Horizontal = axis == Axis.Horizontal || (axis == Axis.Auto && size.X > size.Y);
        capsuleCollider.Size = capsuleCollider.Horizontal ? size with { X = length } : size with { Y = length };
    }
}

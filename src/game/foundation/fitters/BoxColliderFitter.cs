/*
 * Sizes a box to the rectangle; the base class assigns boxCollider through the Fitted reference
 * before calling Fit.
 */
namespace Brantle.Game;

/// <summary>Fills the rectangle with a box.</summary>
public sealed class BoxColliderFitter : ColliderFitter<BoxCollider>
{
    public BoxCollider boxCollider = null!;

    protected override ref BoxCollider Fitted => ref boxCollider;

    protected override void Fit(Vector2 size) => boxCollider.Size = size;
}

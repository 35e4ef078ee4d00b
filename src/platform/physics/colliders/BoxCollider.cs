/*
 * Traces a rectangle for Collider from Size, whose sign is dropped, with radius 0.
 */
namespace Brantle.Platform;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Outline Trace(Vector2 center, Vector2 axis, Vector2 scale) =>
        new(center, axis, Vector2.Abs(Size) * scale / 2, 0);
}

namespace Brantle.Platform;

/// <summary>A bar with round ends, which are part of its size.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;
    public bool Horizontal { get; set; }

    private protected override Outline Trace(Vector2 center, Vector2 axis, Vector2 scale)
    {
        var half = Vector2.Abs(Size) * scale / 2;
        var (reach, radius) = Horizontal ? (half.X, half.Y) : (half.Y, half.X);
        return new(center, Horizontal ? axis : new(-axis.Y, axis.X), new(Math.Max(reach - radius, 0), 0), radius);
    }
}

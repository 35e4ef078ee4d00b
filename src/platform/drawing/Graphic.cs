namespace Brantle.Platform;

/// <summary>A component that is drawn: after its ancestors and earlier siblings, in its canvas's turn.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether a press on its rectangle stops here and goes to the nearest handler at or above it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>False for a graphic that draws in the world, far from its object; such a one is never culled.</summary>
    internal virtual bool StaysInRect => true;

    protected internal abstract void Draw(Painter painter);
}

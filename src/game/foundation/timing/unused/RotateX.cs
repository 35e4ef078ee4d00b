namespace Brantle.Game;

/// <summary>Swings its object to and fro about the horizontal axis, like a hanging sign.</summary>
public sealed class RotateX : SteppedRotation
{
    const float Swing = 20;

    /// <summary>Whether the angle is falling.</summary>
    public bool direct;

    protected override void Step()
    {
        rotation.X += direct ? -speed : speed;
        direct = direct ? rotation.X > -Swing : rotation.X >= Swing;
    }
}

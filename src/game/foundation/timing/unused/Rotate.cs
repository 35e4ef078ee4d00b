namespace Brantle.Game;

/// <summary>Spins its object clockwise.</summary>
public sealed class Rotate : SteppedRotation
{
    protected override void Step() => rotation.Z = Maths.WrapAngle(rotation.Z - speed);
}

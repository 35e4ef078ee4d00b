using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Brantle.Platform;

/// <summary>A weld.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>How many times a second the weld springs back and forth; 0 is rigid.</summary>
    public float Frequency { get; set; }

    public float DampingRatio { get; set; }

    private protected override NativeJoint Create(
        NativeBody own, NativeBody connected, NativeVector anchor, NativeVector otherAnchor) =>
        new WeldJoint(own, connected, anchor, otherAnchor);

    private protected override void Tune()
    {
        var weld = (WeldJoint)Native!;
        (weld.FrequencyHz, weld.DampingRatio) = (Frequency, DampingRatio);
    }
}

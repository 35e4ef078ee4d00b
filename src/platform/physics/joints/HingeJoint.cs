using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Brantle.Platform;

/// <summary>The range of <see cref="HingeJoint.JointAngle"/>.</summary>
public readonly record struct JointLimits(float Min, float Max)
{
    /// <summary>The same range for a mirror image.</summary>
    public JointLimits Flipped => new(-Max, -Min);

    public JointLimits Shifted(float angle) => new(Min + angle, Max + angle);
}

/// <summary>Drives a hinge at degrees a second; at speed 0 it is friction.</summary>
public readonly record struct JointMotor(float Speed, float MaxTorque);

/// <summary>A pivot.</summary>
public sealed class HingeJoint : Joint
{
    public bool UseLimits { get; set; }
    public JointLimits Limits { get; set; }
    public bool UseMotor { get; set; }
    public JointMotor Motor { get; set; }

    /// <summary>How far the own body has turned clockwise against the connected one since the joint came on.</summary>
    public float JointAngle => Native is RevoluteJoint hinge ? float.RadiansToDegrees(hinge.JointAngle) : 0;

    private protected override NativeJoint Create(
        NativeBody own, NativeBody connected, NativeVector anchor, NativeVector otherAnchor) =>
        new RevoluteJoint(own, connected, anchor, otherAnchor) { ReferenceAngle = connected.Rotation - own.Rotation };

    private protected override void Tune()
    {
        var hinge = (RevoluteJoint)Native!;
        var (min, max) = (float.DegreesToRadians(Limits.Min), float.DegreesToRadians(Limits.Max));
        hinge.LimitEnabled = UseLimits;
        hinge.SetLimits(Math.Min(min, max), Math.Max(min, max));
        hinge.MotorEnabled = UseMotor;
        hinge.MotorSpeed = float.DegreesToRadians(Motor.Speed);
        hinge.MaxMotorTorque = Motor.MaxTorque / Metric.TorqueUnits;
    }
}

using nkast.Aether.Physics2D.Dynamics;

namespace Brantle.Platform;

public enum BodyKind { Dynamic, Kinematic, Static }

/// <summary>What is held still on a dynamic body.</summary>
public enum BodyConstraints { None, Rotation, All }

/// <summary>Lets physics move an object and the colliders at and below it. The object may also be moved by hand.</summary>
public sealed class Body : PhysicsPart
{
    // A body with a tiny collider, or none, would whirl at the least pull of a joint.
    const float LeastGyration = 9 / Metric.UnitsPerMetre;

    float _torque;
    Pose _pose;
    float _weighedMass;

    public BodyKind Kind { get; set; }

    /// <summary>While this is off, the body and its colliders are out of the world.</summary>
    public bool Simulated { get; set; } = true;

    public BodyConstraints Constraints { get; set; }
    public float Mass { get; set; } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float GravityScale { get; set; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The middle, in the world, of the area that its solid colliders cover.</summary>
    public Vector2 CenterOfMass
    {
        get
        {
            var (moment, area) = (Vector2.Zero, 0f);
            foreach (var collider in Object.AllBelow<Collider>())
            {
                if (collider.IsTrigger || collider.Body != this) continue;
                var outline = collider.Outline;
                moment += outline.Center * outline.Area;
                area += outline.Area;
            }
            return area > 0 ? moment / area : Object.Position;
        }
    }

    internal NativeBody? Native { get; private set; }
    internal override bool IsInWorld => IsRunning && Simulated;
    internal bool Moves => Type != BodyType.Static;

    /// <summary>The velocity with which the body went into the current step.</summary>
    internal Vector2 ApproachVelocity { get; private set; }

    /// <summary>The number of ancestors, as of the current step.</summary>
    internal int Depth { get; private set; }

    internal Pose Pose => _pose;

    /// <summary>Whether a sweep may stop the body in this step: it stops one body alone, which would tear a jointed one from its neighbours.</summary>
    internal bool IsLoose => Type == BodyType.Dynamic && Native is { JointList: null };

    BodyType Type => Kind switch
    {
        BodyKind.Dynamic when Constraints != BodyConstraints.All => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic) Velocity += impulse / Mass;
    }

    /// <summary>Twists the body counter-clockwise throughout the next step.</summary>
    public void AddTorque(float torque)
    {
        if (Type == BodyType.Dynamic && Simulated) _torque += torque;
    }

    private protected override void Enrol(Simulation simulation) => simulation.Bodies.Add(this);

    internal override void Release(Spares spares)
    {
        if (IsInWorld || Native is null) return;
        spares.Keep(Native);
        Native = null;
    }

    /// <summary>Takes over whatever the game did to the object since the last step.</summary>
    internal void Follow(Spares spares)
    {
        if (!IsInWorld) return;
        var pose = Pose.Of(Object);
        if (Native is null)
        {
            Native = spares.Body(pose);
            Reweigh();
        }
        else if (!pose.IsNear(_pose)) Native.MoveTo(pose);
        _pose = pose;

        var upright = Constraints == BodyConstraints.Rotation;
        if (Native.BodyType == Type && Native.FixedRotation == upright) return;
        (Native.BodyType, Native.FixedRotation) = (Type, upright);
        Reweigh();
    }

    internal void Reweigh() => _weighedMass = float.NaN;

    internal void BeginStep()
    {
        ApproachVelocity = default;
        if (Native is null || !Moves) return;
        if (Type == BodyType.Dynamic)
        {
            if (_weighedMass != Mass) Weigh(Native);
            Velocity = (Velocity + Physics.Gravity * GravityScale * Time.Step) / (1 + Drag * Time.Step);
            AngularVelocity = Native.FixedRotation ? 0 : AngularVelocity / (1 + AngularDrag * Time.Step);
            Native.ApplyTorque(_torque / Metric.TorqueUnits);
        }
        Sweep(false);
        _torque = 0;
        ApproachVelocity = Velocity;
        Native.LinearVelocity = Velocity.ToMetres();
        Native.AngularVelocity = float.DegreesToRadians(AngularVelocity);

        Depth = 0;
        for (var above = Object.Parent; above is not null; above = above.Parent) Depth++;
    }

    /// <summary>Asks the solver to sweep the body through the step, so that it cannot pass through anything.</summary>
    internal void Sweep(bool sweeps) => (Native!.IsBullet, Native.IgnoreCCD) = (sweeps, !sweeps);

    internal void EndStep()
    {
        Velocity = Native!.LinearVelocity.ToUnits();
        AngularVelocity = float.RadiansToDegrees(Native.AngularVelocity);
        Object.Position = Native.Position.ToUnits();
        Object.Angle = float.RadiansToDegrees(Native.Rotation);
        _pose = Pose.Of(Object);
    }

    // The shapes say how the mass is spread; the body says how much of it there is.
    void Weigh(NativeBody native)
    {
        native.ResetMassData();
        var spread = Math.Max(native.Inertia / native.Mass, native.LocalCenter.LengthSquared() + LeastGyration * LeastGyration);
        native.Mass = _weighedMass = Mass;
        native.Inertia = Mass * spread;
    }
}

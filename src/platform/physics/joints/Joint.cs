using nkast.Aether.Physics2D.Dynamics;

namespace Brantle.Platform;

/// <summary>Ties its object's body to another body or, with none, to a point of the world.</summary>
public abstract class Joint : PhysicsPart
{
    [Copied] Vector2 _connectedAnchor;
    [Copied] bool _autoConnectedAnchor = true;
    Body? _body;

    public Body? ConnectedBody { get; set; }
    public bool CollidesWithConnected { get; set; }

    /// <summary>The joint's place in its own object's space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The joint's place in the connected body's space, or in the world.</summary>
    public Vector2 ConnectedAnchor
    {
        get
        {
            if (!_autoConnectedAnchor || Object is null) return _connectedAnchor;
            var point = Object.ToWorld(Anchor);
            return ConnectedBody?.Object.ToLocal(point) ?? point;
        }
        set => _connectedAnchor = value;
    }

    /// <summary>Keeps the connected anchor wherever the own anchor is. Switching it off leaves it there.</summary>
    public bool AutoConnectedAnchor
    {
        get => _autoConnectedAnchor;
        set => (_connectedAnchor, _autoConnectedAnchor) = (ConnectedAnchor, value);
    }

    public float BreakForce { get; set; } = float.PositiveInfinity;
    public float BreakTorque { get; set; } = float.PositiveInfinity;

    internal override bool IsInWorld =>
        IsRunning && !IsDoomed && Object.Get<Body>() is { IsInWorld: true } && ConnectedBody is null or { IsInWorld: true };

    internal bool IsOverloaded => Native is not null
        && (Native.GetReactionForce(1 / Time.Step).ToUnits().Length() > BreakForce
            || Math.Abs(Native.GetReactionTorque(1 / Time.Step)) * Metric.TorqueUnits > BreakTorque);

    private protected NativeJoint? Native { get; private set; }

    private protected sealed override void Enrol(Simulation simulation) => simulation.Joints.Add(this);

    /// <summary>Makes the joint so that the present pose of the two bodies is its pose of rest.</summary>
    private protected abstract NativeJoint Create(
        NativeBody own, NativeBody connected, NativeVector anchor, NativeVector otherAnchor);

    private protected abstract void Tune();

    internal override void Release(Spares spares)
    {
        if (Native is null || (IsInWorld && _body == Object.Get<Body>() && Native.Tag == ConnectedBody)) return;
        spares.World.Remove(Native);
        Native = null;
    }

    internal void Follow(World world, NativeBody ground)
    {
        if (Native is null)
        {
            if (!IsInWorld) return;
            _body = Object.Need<Body>();
            NativeBody own = _body.Native!, connected = ConnectedBody?.Native ?? ground;
            var anchor = own.GetLocalPoint(Object.ToWorld(Anchor).ToMetres());
            var otherPoint = ConnectedBody?.Object.ToWorld(ConnectedAnchor) ?? ConnectedAnchor;
            Native = Create(own, connected, anchor, connected.GetLocalPoint(otherPoint.ToMetres()));
            Native.Tag = ConnectedBody;
            Native.CollideConnected = CollidesWithConnected;
            world.Add(Native);
        }
        Tune();
    }
}

namespace Brantle.Game;

/// <summary>Prepares a rig that carries its own joints, and switches it between being posed and being a ragdoll.</summary>
public sealed class StickmanStartGenerator : Component
{
    /// <summary>The child of each bone that holds its picture, its collider and the next bones.</summary>
    public const string colliderName = "TTTTTTTT";

    public List<SceneObject> childs = [];
    public List<Collider> colliders = [];
    public bool limitUpdated;

    /// <summary>Named snapshots of the joints' settings.</summary>
    [NotCopied] public Dictionary<string, List<JointUtility.StickmanJoint>> aspects = [];

    IEnumerable<HingeJoint> Hinges => childs.Select(child => child.Get<HingeJoint>()).OfType<HingeJoint>();

    // Every figure that is spawned comes through here, so its lists are made without others on the way.
    protected override void OnCreate()
    {
        childs = UniGOFunc.getAllChildren(Object);
        addAspect("normal", JointUtility.getAllJoint(childs, colliderName));
        foreach (var child in childs)
        {
            if (child.Name == colliderName) FitCapsule(child);
        }
        colliders = Object.AllBelow<Collider>(includeInactive: true);
        var (kept, active) = (0, 0);
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Object == Object) continue;
            if (colliders[i].Object.ActiveInScene) active++;
            colliders[kept++] = colliders[i];
        }
        colliders.RemoveRange(kept, colliders.Count - kept);
        var group = new Collider[active];
        active = 0;
        foreach (var collider in colliders)
        {
            if (collider.Object.ActiveInScene) group[active++] = collider;
        }
        Collider.IgnoreEachOther(group);
        updateJointLitmit();
    }

    public void enableJoints(bool enable)
    {
        foreach (var child in childs)
        {
            if (child.Get<Body>() is not { } body) continue;
            body.Constraints = enable ? BodyConstraints.None : BodyConstraints.All;
            child.Get<Joint>()?.Enabled = enable;
        }
    }

    public void beStatic(bool isStatic)
    {
        var kind = isStatic ? BodyKind.Static : BodyKind.Dynamic;
        Object.ForEachBelow<Body, BodyKind>(kind, static (body, kind) => body.Kind = kind, includeInactive: true);
    }

    /// <summary>Replaces every hinge by one that rests in the present pose and bends the way the rig faces.</summary>
    public void resetHingeJoint2D()
    {
        foreach (var old in Object.AllBelow<HingeJoint>(includeInactive: true))
        {
            if (Object.Scale.X < 0) old.Limits = old.Limits.Flipped;
            old.Enabled = false;

            // Taken off before its successor comes, which then takes its room on the object rather than growing the list.
            old.RemoveAtOnce();
            old.Object.Add(new HingeJoint
            {
                CollidesWithConnected = old.CollidesWithConnected,
                ConnectedBody = old.ConnectedBody,
                Anchor = old.Anchor,
                AutoConnectedAnchor = false,
                ConnectedAnchor = old.ConnectedAnchor,
                Motor = old.Motor,
                UseMotor = old.UseMotor,
                Limits = old.Limits,
                UseLimits = old.UseLimits,
                BreakForce = JointUtility.StickmanJoint.outInfinity(old.BreakForce),
                BreakTorque = JointUtility.StickmanJoint.outInfinity(old.BreakTorque),
            });
        }
    }

    public void addAspect(string name, List<JointUtility.StickmanJoint> aspect) => aspects.Add(name, aspect);

    public void addAspect(string name, SceneObject obj) =>
        addAspect(name, JointUtility.getAllJoint(UniGOFunc.getAllChildren(obj), colliderName));

    public bool applyAspect(string name)
    {
        if (!aspects.TryGetValue(name, out var aspect))
        {
            Log.Error("Wrong Aspect \"name\" at applyAspect");
            return false;
        }
        JointUtility.applyJoints(Object, aspect);
        return true;
    }

    public void freeze()
    {
        foreach (var hinge in Hinges) hinge.Limits = default;
    }

    public void flipJointLitmit()
    {
        foreach (var hinge in Hinges) hinge.Limits = hinge.Limits.Flipped;
        limitUpdated = true;
    }

    /// <summary>Limits are authored against each bone's picture; this makes them relative to the bone, once.</summary>
    public void updateJointLitmit()
    {
        if (limitUpdated) return;
        foreach (var child in childs)
        {
            if (child.Get<HingeJoint>() is { } hinge)
                hinge.Limits = hinge.Limits.Shifted(Maths.WrapAngle(hinge.Object.Child(colliderName).LocalAngle));
        }
        limitUpdated = true;
    }

    /// <summary>Undoes the turn from a root to an angle, and then turns by the root's angle.</summary>
    public static float inverse(float param, float root) => Maths.WrapAngle(2 * root - param);

    public static float getZAngle(float quaternionZ, float eulerZ) => quaternionZ >= 0 ? eulerZ : eulerZ - 360;

    static void FitCapsule(SceneObject holder)
    {
        if (holder.Get<CapsuleCollider>() is null && holder.Get<Collider>() is not null) return;
        var (capsule, area) = (holder.GetOrAdd<CapsuleCollider>(), holder.Rect.Area);
        (capsule.Horizontal, capsule.Offset, capsule.Size) = (true, area.Center, new(area.Width + area.Height, area.Height));
    }
}

namespace Brantle.Game;

/// <summary>Gives a rig without joints the bodies and joints of a template rig whose bones have the same names.</summary>
public static class FuncHingeJoints
{
    public const string JointedTemplate = "JointedStickman";

    /// <summary>The bodies that this adds weigh <paramref name="Mass"/> together.</summary>
    public static JointedInformation addJointsContent(
        SceneObject origin, SceneObject destination, float Mass, bool accretionLimits)
    {
        var added = new JointedInformation();
        foreach (var model in origin.AllBelow<HingeJoint>())
        {
            if (model.ConnectedBody is null
                || ActivePart(destination, model.Object.Name) is not { } part
                || ActivePart(destination, model.ConnectedBody.Object.Name) is not { } connected) continue;
            var joint = new HingeJoint { ConnectedBody = BodyOf(connected, model.ConnectedBody, added) };
            BodyOf(part, model.Object.Need<Body>(), added);
            added.joints.Add(part.Add(joint));
            copyHingeJointContent(model, joint, accretionLimits);
        }
        // In double precision, as a sequence of floats is summed, so that the shares come out as they always have.
        var sum = 0d;
        foreach (var body in added.rigidbodies) sum += body.Mass;
        var total = (float)sum;
        foreach (var body in added.rigidbodies) body.Mass *= Mass / total;
        return added;

        static Body BodyOf(SceneObject part, Body model, JointedInformation added)
        {
            if (part.Get<Body>() is { } existing) return existing;
            var body = part.Add<Body>();
            copyRigidbodyContent(model, body);
            added.rigidbodies.Add(body);
            return body;
        }
    }

    /// <summary>The first active part at or below a root, depth first, of a name in any case.</summary>
    static SceneObject? ActivePart(SceneObject root, string name)
    {
        if (root.ActiveInScene && root.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) return root;
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (ActivePart(root.Children[i], name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Copies a hinge onto a bone in another pose, keeping the range of bend that the limits stand for. With
    /// <paramref name="accretionLimits"/> the range grows to hold the present pose, so that no bone snaps.
    /// </summary>
    public static void copyHingeJointContent(HingeJoint from, HingeJoint to, bool accretionLimits)
    {
        to.CollidesWithConnected = from.CollidesWithConnected;
        to.AutoConnectedAnchor = false;
        to.ConnectedAnchor = from.ConnectedAnchor;
        to.Anchor = to.Object.ToLocal(to.ConnectedBody?.Object.ToWorld(to.ConnectedAnchor) ?? to.ConnectedAnchor);
        (to.Motor, to.UseMotor) = (from.Motor, from.UseMotor);

        var facing = Maths.Sign(to.Object.Scale.X);
        var limits = from.Limits.Shifted(Maths.WrapAngle(BendOf(from) - facing * BendOf(to)));
        if (accretionLimits) limits = new(Math.Min(limits.Min, 0), Math.Max(limits.Max, 0));
        (to.Limits, to.UseLimits) = (facing < 0 ? limits.Flipped : limits, from.UseLimits);
    }

    public static void copyHingeJointsContent(List<HingeJoint> from, List<HingeJoint> to, bool accretionLimits)
    {
        foreach (var model in from)
        {
            if (Find(to, joint => NamesOf(joint) == NamesOf(model)) is { } twin)
                copyHingeJointContent(model, twin, accretionLimits);
        }

        static (string, string?) NamesOf(HingeJoint joint) => (joint.Object.Name, joint.ConnectedBody?.Object.Name);
    }

    public static void copyRigidbodyContent(Body origin, Body destination)
    {
        (destination.Mass, destination.GravityScale) = (origin.Mass, origin.GravityScale);
        copyRigidbodyDrag(origin, destination, scalebyMass: false);
    }

    public static void copyRigidbodysDrag(List<Body> from, List<Body> to, bool scalebyMass)
    {
        foreach (var model in from)
        {
            if (Find(to, body => body.Object.Name == model.Object.Name) is { } twin) copyRigidbodyDrag(model, twin, scalebyMass);
        }
    }

    public static void copyRigidbodyDrag(Body from, Body to, bool scalebyMass)
    {
        var scale = scalebyMass ? to.Mass / from.Mass : 1;
        (to.Drag, to.AngularDrag) = (from.Drag * scale, from.AngularDrag * scale);
    }

    public static void IgnoreColliderAll(SceneObject transform) => Collider.IgnoreEachOther([.. transform.AllBelow<Collider>()]);

    public static SceneObject? getTransformByName(string name, List<SceneObject> transforms) =>
        Find(transforms, transform => transform.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static T? Find<T>(List<T> list, Predicate<T> predicate) => list.Find(predicate);

    public static T CopyComponent<T>(T copyTo, T copyFrom) where T : Component
    {
        UniGOFunc.CopyFields(copyFrom, copyTo);
        return copyTo;
    }

    static float BendOf(HingeJoint joint) => (joint.ConnectedBody?.Object.Angle ?? 0) - joint.Object.Angle;

    /// <summary>What was added to a rig, so that it can be taken off again.</summary>
    public sealed class JointedInformation
    {
        public List<Joint> joints = [];
        public List<Body> rigidbodies = [];

        public void Destroy()
        {
            foreach (var joint in joints) joint.Remove();
            foreach (var body in rigidbodies) body.Remove();
            joints.Clear();
            rigidbodies.Clear();
        }
    }
}

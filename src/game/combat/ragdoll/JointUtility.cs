/*
 * Takes the hinge settings of a rig, carries them as objects or text, and puts them back on a rig
 * whose bones have the same names. getAllJoint makes the snapshots, toJson and fromJson turn them
 * into lines and back, and applyJoints finds the snapshot for each bone and writes it to the
 * hinge. Values pass through inInfinity on the way in and outInfinity on the way out, so a
 * snapshot may hold infinity while a hinge is given float.MaxValue.
 */
namespace Brantle.Game;

/// <summary>Snapshots of a rig's hinge settings, by bone name, and their text form of one JSON object to a line.</summary>
public static class JointUtility
{
    /// <summary>
    /// Objects without a hinge are left out, so the result can be shorter than the input.
    /// </summary>
    public static List<StickmanJoint> getAllJoint(IEnumerable<SceneObject> objects, string? childImage) =>
        [.. objects.Select(part => part.Get<HingeJoint>()).OfType<HingeJoint>()
            .Select(hinge => new StickmanJoint(hinge, childImage))];

    /// <summary>
    /// A hinge without a snapshot of its name keeps its settings, and a snapshot without a bone is
    /// ignored.
    /// </summary>
    public static void applyJoints(SceneObject root, List<StickmanJoint> joints)
    {
        foreach (var part in UniGOFunc.getAllChildren(root))
        {
            if (part.Get<HingeJoint>() is { } hinge) getJointByName(part.Name, joints)?.applyToJoint(hinge, true, true, true);
        }
    }

    /// <summary>
    /// Case is ignored, and the first of several equal names wins.
    /// </summary>
    public static StickmanJoint? getJointByName(string name, List<StickmanJoint> joints) =>
        joints.Find(joint => name.Equals(joint.name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// fromJson splits at line breaks, so the text of one joint must not contain any.
    /// </summary>
    public static string toJson(List<StickmanJoint> joints) => string.Concat(joints.Select(joint => Json.Write(joint) + '\n'));

    /// <summary>
    /// Without a picture name, the limits are written just as the hinges have them.
    /// </summary>
    public static string toJson(SceneObject root) => toJson(getAllJoint(UniGOFunc.getAllChildren(root), null));

    /// <summary>Lines that hold no joint are skipped.</summary>
    public static List<StickmanJoint> fromJson(string json) =>
    [
        .. json.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(Json.Read<StickmanJoint>).OfType<StickmanJoint>(),
    ];

    public static void fromJson(SceneObject root, string json) => applyJoints(root, fromJson(json));

    /// <summary>The settings of one hinge. Infinity stands for "no limit".</summary>
    public sealed class StickmanJoint()
    {
        public string name = "";
        public bool useMotor;
        public bool useLimit;
        public float motorSpeed;
        public float maxMotorTorque;
        public float limitMin;
        public float limitMax;
        public float breakForce;
        public float breakTorque;

        public StickmanJoint(
            string name, bool useMotor, float motorSpeed, float maxMotorTorque,
            bool useLimit, float limitMin, float limitMax, float breakForce, float breakTorque) : this()
        {
            this.name = name;
            (this.useMotor, this.motorSpeed, this.maxMotorTorque) = (useMotor, motorSpeed, maxMotorTorque);
            (this.useLimit, this.limitMin, this.limitMax) = (useLimit, limitMin, limitMax);
            (this.breakForce, this.breakTorque) = (breakForce, breakTorque);
        }

        /// <summary>Takes a snapshot, with the angle of the bone's picture, if it names one, added to the limits.</summary>
        public StickmanJoint(HingeJoint joint, string? childImage) : this(
            joint.Object.Name, joint.UseMotor, inInfinity(joint.Motor.Speed), inInfinity(joint.Motor.MaxTorque),
            joint.UseLimits, inInfinity(joint.Limits.Min), inInfinity(joint.Limits.Max),
            inInfinity(joint.BreakForce), inInfinity(joint.BreakTorque))
        {
            // Without a picture the limits stay as read. With one at a local angle of 350, which
            // wraps to -10, limits of -30 and 45 become -40 and 35; an infinite limit stays
            // infinite.
            if (string.IsNullOrEmpty(childImage) || joint.Object.Find(childImage) is not { } image) return;
            var angle = Maths.WrapAngle(image.LocalAngle);
            (limitMin, limitMax) = (limitMin + angle, limitMax + angle);
        }

        /// <summary>
        /// Brings float.MaxValue and infinity to one form, so that a snapshot has a single mark for
        /// "no limit".
        /// </summary>
        public static float inInfinity(float value) =>
            value == float.MaxValue || float.IsInfinity(value) ? float.PositiveInfinity : value;

        public static float outInfinity(float value) => float.IsInfinity(value) ? float.MaxValue : value;

        /// <summary>
        /// Each flag chooses a group of settings to overwrite; the hinge keeps its own values for a
        /// group that is left out.
        /// </summary>
        public void applyToJoint(HingeJoint joint, bool limit, bool motor, bool breakforce)
        {
            if (limit) (joint.UseLimits, joint.Limits) = (useLimit, new(outInfinity(limitMin), outInfinity(limitMax)));
            if (motor) (joint.UseMotor, joint.Motor) = (useMotor, new(outInfinity(motorSpeed), outInfinity(maxMotorTorque)));
            if (breakforce) (joint.BreakForce, joint.BreakTorque) = (outInfinity(breakForce), outInfinity(breakTorque));
        }
    }
}

namespace Brantle.Game;

/// <summary>The bones of a stickman, each after its parent. The left limbs are those nearer to the rival.</summary>
public enum Bone
{
    Pelvis, BackBone, Shoulder, Neck, Head, Hand, LeftArm, LeftWrist, RightArm, RightWrist,
    LeftFemoral, LeftLeg, RightFemoral, RightLeg,
}

/// <summary>How the bones are named and hang together.</summary>
public static class Bones
{
    /// <summary>The character's child that holds the bones.</summary>
    public const string RigName = "Stickman";

    /// <summary>The one child of every bone: it carries the picture, the collider and the next bones.</summary>
    public const string LimbName = StickmanStartGenerator.colliderName;

    extension(Bone bone)
    {
        public string Name => Describe(bone).Name;
        public Bone? Parent => Describe(bone).Parent;

        /// <summary>The way from the rig to the bone.</summary>
        public string Path => bone.Parent is { } parent ? $"{parent.LimbPath}/{bone.Name}" : bone.Name;

        public string LimbPath => $"{bone.Path}/{LimbName}";
    }

    static (string Name, Bone? Parent) Describe(Bone bone) => bone switch
    {
        Bone.Pelvis => ("Pelvis_BBB", null),
        Bone.BackBone => ("BackBone_BBB", Bone.Pelvis),
        Bone.Shoulder => ("Shoulder_BBB", Bone.BackBone),
        Bone.Neck => ("Neck_HHH", Bone.Shoulder),
        Bone.Head => ("Head_HHH", Bone.Neck),
        Bone.Hand => ("Hand_HHHAND", Bone.Shoulder),
        Bone.LeftArm => ("L_Arm_HHHAND", Bone.Hand),
        Bone.LeftWrist => ("L_Wrist_HHHAND", Bone.LeftArm),
        Bone.RightArm => ("R_Arm_HHHAND", Bone.Hand),
        Bone.RightWrist => ("R_Wrist_HHHAND", Bone.RightArm),
        Bone.LeftFemoral => ("L_Femoral_LLL", Bone.Pelvis),
        Bone.LeftLeg => ("L_Leg_LLL", Bone.LeftFemoral),
        Bone.RightFemoral => ("R_Femoral_LLL", Bone.Pelvis),
        Bone.RightLeg => ("R_Leg_LLL", Bone.RightFemoral),
        _ => throw new ArgumentOutOfRangeException(nameof(bone)),
    };
}

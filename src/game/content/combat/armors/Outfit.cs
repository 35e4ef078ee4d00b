namespace Brantle.Game.Content;

/// <summary>
/// Puts an armor's pieces on a figure. Each is drawn upright, facing right, round the middle of its bone, and whatever is teal
/// in it turns coral on the second side.
/// </summary>
static class Outfit
{
    static readonly (string Teal, string Coral)[] SideColors =
        [("#2fc6b0", "#f2545b"), ("#1d9488", "#b43440"), ("#8eeadb", "#ffa9a4")];

    static readonly Clip Billow = new Clip("Billow", 1.7f) { Loops = true, SamplesPerSecond = 30 }
        .Track("", Channel.Angle, (0, 2), (0.8f, -6, Ease.InOut), (1.7f, 2, Ease.InOut));

    static readonly Clip Unwind = new Clip("Unwind", 0.9f) { Loops = true, SamplesPerSecond = 30 }
        .Track("", Channel.ScaleY, (0, 1), (0.45f, 0.15f, Ease.In), (0.9f, 1, Ease.Out));

    // Of the pieces on one bone, the earlier lies on top.
    static readonly Place[] Places =
    [
        new("head", [Bone.Head]),
        new("chest", [Bone.Shoulder]),
        new("cape", [Bone.Shoulder], Billow),
        new("key", [Bone.Shoulder], Unwind),
        new("pack", [Bone.Shoulder]),
        new("hip", [Bone.Pelvis]),
        new("arm", [Bone.LeftArm, Bone.RightArm]),
        new("forearm", [Bone.LeftWrist, Bone.RightWrist]),
        new("thigh", [Bone.LeftFemoral, Bone.RightFemoral]),
        new("shin", [Bone.LeftLeg, Bone.RightLeg]),
    ];

    /// <summary>Dresses the rig of a character or of a lookalike.</summary>
    public static void Dress(SceneObject rig, Armor armor)
    {
        rig.Add(new StickmanColorChange { color = armor.Body }).ApplyColor(rig);
        foreach (var place in Places)
        {
            if (Sprite.Find($"armors/{armor.Id}/{place.Name}") is not { } picture) continue;
            foreach (var bone in place.Bones) Wear(rig, bone, place, picture);
        }
    }

    static void Wear(SceneObject rig, Bone bone, Place place, Sprite picture)
    {
        if (bone == Bone.Head) rig.Child($"{bone.LimbPath}/Headband").Inactive().Need<ArmorUpdateRegister>().RemoveAtOnce();
        var piece = Figures.Part("Picture", picture).Turned(bone <= Bone.Head ? 0 : 90)
            .With(new ObjectSwitchImage { type1Sprite = picture, type2Sprite = InCoral(picture) });
        if (place.Motion is { } motion) piece.With(new ClipPlayer(motion));
        var mount = Skeleton.Mount(rig, bone, place.Name, piece).With(new ArmorUpdateRegister());

        // A piece lies under the eye and under the bones that hang from its own, but a skirt covers the legs.
        mount.SiblingIndex = bone == Bone.Pelvis ? rig.Child(Bone.BackBone.Path).SiblingIndex : 0;
    }

    static Sprite InCoral(Sprite picture)
    {
        var teal = Assets.Text($"pictures/{picture.Name}.svg")!;
        var coral = SideColors.Aggregate(teal, (svg, pair) => svg.Replace(pair.Teal, pair.Coral));
        return coral == teal ? picture : Sprite.FromSvg($"{picture.Name}-coral", coral);
    }

    sealed record Place(string Name, Bone[] Bones, Clip? Motion = null);
}

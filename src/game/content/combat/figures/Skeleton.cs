namespace Brantle.Game.Content;

/// <summary>The fourteen bones of every figure: their measures, their pictures and their physics.</summary>
static class Skeleton
{
    public const float Height = 135;
    public const float ArmBone = 22;
    public const float LegBone = 27;
    public const float Torso = 40;

    // The world's gravity suits long arrow flights; a body under it would drift down like a leaf.
    public const float Heaviness = 2.8f;

    const float JointFriction = 120;

    public static readonly Vector2 Hip = new(1, 54);
    public static readonly Vector2 LeftFoot = new(21, 5);
    public static readonly Vector2 RightFoot = new(-20, 5);

    /// <summary>
    /// The rig's rectangle. Opponents aim into it to hit and past it to miss, so it reaches a little beyond the figure: a
    /// falling shot that is aimed just below the feet still meets the front leg.
    /// </summary>
    public static readonly Area Mark = new(new(-20, -13), new(20, 139));

    // An armor dyes the images whose sprites have these two names.
    static readonly Sprite Stick = Sprite.Drawn("stick", (painter, area) =>
        painter.Line(area.PointAt(Anchor.Left), area.PointAt(Anchor.Right), area.Height, Color.White));

    static readonly Sprite Round = Sprite.Drawn("stickround", (painter, area) => painter.Pill(area, Color.White));

    public static float Mass => Enum.GetValues<Bone>().Sum(bone => MeasuresOf(bone).Mass);

    /// <summary>A rig whose origin is between the feet.</summary>
    public static SceneObject Rig()
    {
        var rig = Kit.Box(Bones.RigName, Mark.Width, Mark.Height).Pivoted(-Mark.Min / Mark.Size);
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (length, width, _, _) = MeasuresOf(bone);
            var picture = new Image { Sprite = bone == Bone.Head ? Round : Stick, Color = Theme.Ink };
            var part = Kit.Box(bone.Name, length, width).Pivoted(Anchor.Left)
                .Holding(Kit.Box(Bones.LimbName, length, width).Pinned(Anchor.Left).With(picture));

            // The pelvis is anchored in the middle, as every part of a ragdoll is, so that it does not jump at the death.
            if (bone.Parent is not { } parent) rig.Holding(part);
            else rig.Child(parent.LimbPath).Holding(part.Anchored(StartsWithParent(bone) ? Anchor.Left : Anchor.Right));
        }

        // The upper body, and with it the weapon, is drawn over the legs.
        rig.Child(Bone.BackBone.Path).MoveToFront();
        return rig;
    }

    public static void AddColliders(SceneObject rig)
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var limb = rig.Child(bone.LimbPath);
            var area = limb.Rect.Area;
            var withEnds = area.Size + new Vector2(area.Height, 0);
            limb.With(bone == Bone.Head
                ? new CircleCollider { Offset = area.Center, Radius = area.Height / 2 }
                : new CapsuleCollider { Offset = area.Center, Size = withEnds, Horizontal = true });
        }
    }

    /// <summary>Gives every bone a body and a hinge to its parent, all at rest until the figure dies.</summary>
    public static void AddJoints(SceneObject rig)
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var (part, measures) = (rig.Child(bone.Path), MeasuresOf(bone));
            part.With(new Body { Kind = BodyKind.Static, Mass = measures.Mass, GravityScale = Heaviness, AngularDrag = 1.5f });
            if (bone.Parent is not { } parent) continue;
            part.With(new HingeJoint
            {
                Enabled = false,
                ConnectedBody = rig.Child<Body>(parent.Path),
                UseLimits = true,
                Limits = measures.Bend,
                UseMotor = true,
                Motor = new(0, JointFriction),
            });
        }
    }

    /// <summary>
    /// Hangs things on a bone, round its middle. On the head and the torso they stand upright; on an arm or a leg their x
    /// axis runs down the limb.
    /// </summary>
    public static SceneObject Mount(SceneObject rig, Bone bone, string name, params IEnumerable<SceneObject> parts)
    {
        var limb = rig.Child(bone.LimbPath);
        var mount = new SceneObject(name, parts) { LocalPosition = limb.Rect.Area.Center }.Turned(bone <= Bone.Head ? -90 : 0);
        limb.Holding(mount);
        return mount;
    }

    static bool StartsWithParent(Bone bone) => bone is Bone.LeftFemoral or Bone.RightFemoral or Bone.LeftArm or Bone.RightArm;

    // A bend is counted clockwise from the standing pose: forward for the spine, backward for a leg.
    static (float Length, float Width, float Mass, JointLimits Bend) MeasuresOf(Bone bone) => bone switch
    {
        Bone.Pelvis => (12, 12, 0.35f, default),
        Bone.BackBone => (15, 12.5f, 0.3f, new(-20, 35)),
        Bone.Shoulder => (13, 13, 0.3f, new(-20, 30)),
        Bone.Neck => (6, 8, 0.2f, new(-20, 25)),
        Bone.Head => (34, 34, 0.25f, new(-25, 25)),
        Bone.Hand => (0, 8, 0.2f, new(-15, 15)),
        Bone.LeftArm or Bone.RightArm => (ArmBone, 8.5f, 0.14f, new(-150, 130)),
        Bone.LeftWrist or Bone.RightWrist => (ArmBone, 8, 0.12f, new(-90, 120)),
        Bone.LeftFemoral or Bone.RightFemoral => (LegBone, 10.5f, 0.22f, new(-65, 40)),
        _ => (LegBone, 10, 0.18f, new(-30, 100)),
    };
}

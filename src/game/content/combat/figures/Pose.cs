namespace Brantle.Game.Content;

/// <summary>The directions of the two bones of an arm or a leg.</summary>
readonly record struct Limb(float Upper, float Lower)
{
    /// <summary>Where an arm that lies like this has its hand, from the shoulder.</summary>
    public Vector2 Hand => (Maths.Direction(Upper) + Maths.Direction(Lower)) * Skeleton.ArmBone;

    /// <summary>The arm that puts its hand on a point, with the elbow hanging down.</summary>
    public static Limb Arm(float x, float y) => Reaching(new(x, y), Skeleton.ArmBone, bend: -1);

    /// <summary>The leg that puts its foot on a point, with the knee forward.</summary>
    public static Limb Leg(Vector2 foot) => Reaching(foot, Skeleton.LegBone, bend: 1);

    public static Limb Lerp(Limb from, Limb to, float t) =>
        new(float.Lerp(from.Upper, to.Upper, t), float.Lerp(from.Lower, to.Lower, t));

    // The two bones are equally long, so they stand off from the straight line by the same angle.
    static Limb Reaching(Vector2 end, float bone, float bend)
    {
        var standOff = bend * float.RadiansToDegrees(MathF.Acos(Math.Min(end.Length() / (2 * bone), 1)));
        return new(end.Angle() + standOff, end.Angle() - standOff);
    }
}

/// <summary>
/// A figure that faces right, at one moment. The arms and the weapon are given against the line of aim, so that one pose
/// serves for every angle; the feet stay planted wherever the hip goes.
/// </summary>
/// <param name="Left">The arm that holds a bow or points the way.</param>
/// <param name="Right">The arm that draws or throws.</param>
readonly record struct Pose(Limb Left, Limb Right)
{
    /// <summary>How far the hip has moved from where it stands at ease.</summary>
    public Vector2 Hip { get; init; }

    /// <summary>Degrees backward.</summary>
    public float Lean { get; init; }

    /// <summary>The weapon's turn in the hand.</summary>
    public float Tilt { get; init; }

    /// <summary>How far a bowstring is pulled.</summary>
    public float Draw { get; init; }

    /// <summary>How far the front foot has moved from its place.</summary>
    public Vector2 LeftStep { get; init; }

    public Vector2 RightStep { get; init; }

    /// <summary>Where the arms hang from, measured from the feet.</summary>
    public Vector2 Shoulder => Skeleton.Hip + Hip + Maths.Direction(90 + Lean * 0.85f) * Skeleton.Torso;

    public static Pose Lerp(Pose from, Pose to, float t) => new()
    {
        Left = Limb.Lerp(from.Left, to.Left, t),
        Right = Limb.Lerp(from.Right, to.Right, t),
        Hip = Vector2.Lerp(from.Hip, to.Hip, t),
        Lean = float.Lerp(from.Lean, to.Lean, t),
        Tilt = float.Lerp(from.Tilt, to.Tilt, t),
        Draw = float.Lerp(from.Draw, to.Draw, t),
        LeftStep = Vector2.Lerp(from.LeftStep, to.LeftStep, t),
        RightStep = Vector2.Lerp(from.RightStep, to.RightStep, t),
    };
}

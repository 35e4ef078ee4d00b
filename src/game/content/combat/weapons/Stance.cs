/*
 * Holds the body poses of each way to shoot or throw, from rest through aiming and release to the
 * end of the swing. In a Pose the left arm comes first and the right arm second. The throws are
 * written out by hand, while the two bow stances are computed by Drawing, which places both hands
 * along the line of the arrow. Weapon reads the hands and the draw from these poses to place what
 * is held.
 */
namespace Brantle.Game.Content;

/// <summary>A way to shoot or throw, in five poses.</summary>
/// <param name="Ready">Aiming with no power.</param>
/// <param name="Drawn">Aiming with full power.</param>
/// <param name="Release">The moment in which the missile leaves.</param>
/// <param name="Follow">Where the swing ends.</param>
/// <param name="ReleaseFrames">From letting go of the drag to the release.</param>
sealed record Stance(Pose Rest, Pose Ready, Pose Drawn, Pose Release, Pose Follow, int ReleaseFrames)
{
    /// <summary>
    /// Left arms shared by several throws. Static fields are set from top to bottom, so these three
    /// must stay above the stances that use them.
    /// </summary>
    static readonly Limb Hanging = new(-132, -84);
    static readonly Limb Pointing = new(4, 12);
    static readonly Limb Tucked = new(-140, -70);

    /// <summary>
    /// The brace must equal that of the Bow in Weapons which uses the stance, 15 here and 17 for
    /// the heavy one, or the drawing hand leaves the arrow.
    /// </summary>
    public static readonly Stance Archery = Drawing(brace: 15, lean: 7, crouch: 3);
    public static readonly Stance HeavyArchery = Drawing(brace: 17, lean: 15, crouch: 9);

    public static readonly Stance Javelin = new(
        Rest: new(Hanging, new(-42, 12)) { Tilt = 72 },
        Ready: new(Pointing, new(200, 140)) { Lean = 5 },
        Drawn: new(Pointing, new(184, 168)) { Lean = 18, Hip = new(-7, -5) },
        Release: new(new(-70, -30), new(60, 35)) { Lean = -10, Hip = new(5, -3) },
        Follow: new(Tucked, new(-25, -40)) { Lean = -24, Hip = new(9, -6), RightStep = new(2, 7), Tilt = 20 },
        ReleaseFrames: 5);

    public static readonly Stance Overarm = new(
        Rest: new(Hanging, new(-48, 28)),
        Ready: new(new(-20, 30), new(180, 118)) { Lean = 4 },
        Drawn: new(Pointing, new(172, 140)) { Lean = 17, Hip = new(-9, -1), LeftStep = new(-6, 17) },
        Release: new(new(-80, -20), new(55, 35)) { Lean = -10, Hip = new(4, -4) },
        Follow: new(Tucked, new(-40, -60)) { Lean = -27, Hip = new(9, -5), RightStep = new(-3, 13) },
        ReleaseFrames: 5);

    public static readonly Stance Flick = new(
        Rest: new(Hanging, new(-52, 5)) { Tilt = 40 },
        Ready: new(new(-35, 35), new(175, 105)) { Tilt = 100, Hip = new(0, -3) },
        Drawn: new(new(-20, 25), new(172, 122)) { Tilt = 125, Lean = 9, Hip = new(-5, -7) },
        Release: new(new(-90, -30), new(25, 15)) { Lean = -9, Hip = new(5, -7) },
        Follow: new(Tucked, new(-3, -8)) { Lean = -16, Hip = new(9, -9) },
        ReleaseFrames: 4);

    /// <summary>
    /// Unlike Javelin, Overarm, Flick and Chop, this one and Lob go from a negative Lean when drawn
    /// to a positive one at the end.
    /// </summary>
    public static readonly Stance Deal = new(
        Rest: new(new(-140, -50), new(-42, 42)) { Tilt = 66 },
        Ready: new(new(-150, -110), new(-70, 20)) { Tilt = 40, Lean = -2 },
        Drawn: new(new(-175, -215), new(-125, -20)) { Tilt = -15, Lean = -9, Hip = new(-5, -7) },
        Release: new(new(-180, -200), new(-4, 4)) { Lean = -4, Hip = new(2, -4) },
        Follow: new(new(-200, -215), new(-8, -22)) { Lean = 7, Hip = new(5, -1) },
        ReleaseFrames: 3);

    public static readonly Stance Chop = new(
        Rest: new(Hanging, new(-46, 2)) { Tilt = -12 },
        Ready: new(new(85, 140), new(115, 135)) { Tilt = 40, Lean = 6 },
        Drawn: new(new(105, 160), new(128, 152)) { Tilt = 75, Lean = 20, Hip = new(-4, -4) },
        Release: new(new(20, 50), new(35, 35)) { Tilt = -20, Lean = -10, Hip = new(4, -5) },
        Follow: new(new(-50, -35), new(-35, -45)) { Tilt = -60, Lean = -30, Hip = new(5, -10) },
        ReleaseFrames: 6);

    public static readonly Stance Lob = new(
        Rest: new(Hanging, new(-52, 8)),
        Ready: new(new(-30, 10), new(-145, -135)) { Tilt = -30, Lean = -6, Hip = new(-2, -4) },
        Drawn: new(new(-10, 15), new(-178, -190)) { Tilt = -70, Lean = -17, Hip = new(-7, -10) },
        Release: new(new(-100, -70), new(-25, -5)) { Lean = -2, Hip = new(4, -4) },
        Follow: new(new(-150, -120), new(35, 65)) { Lean = 10, Hip = new(7, 0), RightStep = new(3, 5) },
        ReleaseFrames: 6);

    /// <summary>The angle at which the weapon is held between shots.</summary>
    public float RestAim { get; init; }

    /// <summary>
    /// Counted in whole steps of the clock, so the release falls on a step.
    /// </summary>
    public float ReleaseSeconds => ReleaseFrames * Time.Step;

    static Stance Drawing(float brace, float lean, float crouch)
    {
        // Just below the shoulder, the line of the arrow lets the drawing elbow swing under and end up pointing back.
        const float line = -4, reach = 43;
        // Draws until the right hand is 1 behind the origin of the arm: with a brace of 15 the
        // draw is 43 - 15 + 1 = 29, and the hand lies at 43 - 15 - 29 = -1.
        var drawn = Holding(reach, draw: reach - brace + 1) with { Lean = lean, Hip = new(-crouch / 2, -crouch) };
        var recoil = drawn.Hip - new Vector2(3, 0);
        // Sets no Draw, since the string has been let go; the bow hand moves 1 further out while
        // the hip gives way by 3.
        var follow = new Pose(Limb.Arm(reach + 1, line), new(-190, -165)) { Lean = lean + 6, Hip = recoil, Tilt = -9 };
        var (rest, ready) = (Holding(reach - 1, draw: 1), Holding(reach - 1, draw: 14));
        // Drawn serves as Release too, because an arrow leaves from the full draw with no swing
        // before it, hence a single frame.
        return new(rest, ready, drawn, drawn, follow, ReleaseFrames: 1) { RestAim = -14 };

        // The right hand is put brace and draw behind the grip, the same distance that
        // Weapon.NockIn returns, so hand and arrow stay together.
        Pose Holding(float grip, float draw) => new(Limb.Arm(grip, line), Limb.Arm(grip - brace - draw, line)) { Draw = draw };
    }
}

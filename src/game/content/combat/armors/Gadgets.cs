/*
 * Describes the gadgets as weapons so that the clips for throws can move them too, though their
 * missiles are not thrown. ArmorFigures takes sprite, grip, damage and sound from the missile, and
 * SkillEffects takes its Trails as the colours of the effect. Gadget joins the missile to its
 * poses.
 */
namespace Brantle.Game.Content;

/// <summary>What the automatic skills bring out, and how each is wielded. Here a missile's sound is the whole name.</summary>
static class Gadgets
{
    /// <summary>
    /// Shared by the rest pose of all the gadgets. Like Level it must stay above them, because
    /// static fields are initialised in the order of the text.
    /// </summary>
    static readonly Limb Akimbo = new(-140, -50);
    static readonly Limb Level = new(0, 2);

    public static readonly Weapon Sceptre = Gadget(
        new("sceptre", 40, "magic") { Grip = new(-2, 0), Trails = [Color.White, Color.Hex(0xc9f1ff), Theme.Sky] },
        rest: new(Akimbo, new(-35, 58)),
        windUp: new(new(-160, -190), new(50, 85)) { Lean = 14, Hip = new(-4, 0) },
        strike: new(new(-150, -120), new(14, 16)) { Lean = -12, Hip = new(6, -6) },
        recoil: new(new(-160, -130), new(4, 8)) { Lean = -16, Hip = new(8, -8) });

    public static readonly Weapon Revolver = Gadget(
        new("revolver", 60, "gun_shot") { Grip = new(-13, -4), Trails = [Theme.Gold, Theme.Cream, Color.Hex(0xff8a3c)] },
        rest: new(Akimbo, new(-48, 38)),
        windUp: new(new(-150, -100), new(-125, -70)) { Lean = -5, Hip = new(-3, -7) },
        strike: new(new(-160, -110), Level) { Lean = 5, Hip = new(0, -5) },
        recoil: new(new(-170, -130), new(12, 52)) { Lean = 15, Hip = new(-5, -5) });

    /// <summary>
    /// The damage is 0 because the web's effect takes none: its entry in Armors ignores the figure.
    /// </summary>
    public static readonly Weapon Spindle = Gadget(
        new("spindle", 0, "web_shot") { Grip = new(-18, 0), Trails = [Color.White, Theme.Cream] },
        rest: new(Akimbo, new(-45, 35)),
        windUp: new(new(-10, 15), new(150, 125)) { Lean = 15, Hip = new(-6, -2) },
        strike: new(new(-130, -100), new(10, 6)) { Lean = -12, Hip = new(6, -7) },
        recoil: new(new(-160, -150), new(-8, 4)) { Lean = -18, Hip = new(8, -9) });

    public static readonly Weapon Lens = Gadget(
        new("lens", 80, "laser") { Grip = new(-6, 0), Trails = [Theme.Sky, Color.White] },
        rest: new(Akimbo, new(-55, 12)),
        windUp: new(new(-60, 20), new(-110, 0)) { Lean = -8, Hip = new(-2, -9) },
        strike: new(new(-30, 25), Level) { Lean = -4, Hip = new(3, -8) },
        recoil: new(new(-40, 30), new(-14, 5)) { Lean = 10, Hip = new(-6, -8) });

    /// <summary>
    /// The rest pose fills the first two places of the stance, so a gadget has no separate pose of
    /// readiness; the other three follow in the order of the movement.
    /// </summary>
    static Weapon Gadget(Missile gadget, Pose rest, Pose windUp, Pose strike, Pose recoil) =>
        new(gadget.Picture, new(rest, rest, windUp, strike, recoil, ReleaseFrames: 1), gadget);
}

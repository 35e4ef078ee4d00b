/*
 * Lists the weapons as data, each joining a Stance, a Missile and, for the two that shoot arrows,
 * a Bow. Values not given here fall back to the defaults in Weapon and Missile. Named finds a
 * weapon by the name of its fighter's template.
 */
namespace Brantle.Game.Content;

/// <summary>The eight weapons of the shop. Each does a hundred times its rating in damage.</summary>
static class Weapons
{
    /// <summary>
    /// The inner Bow sets the weapon's property, not this field. Its brace repeats the 15 of
    /// Stance.Archery, and the two must change together.
    /// </summary>
    public static readonly Weapon Bow = new("Bowman", Stance.Archery, new("arrow", 50, "arrow"))
    {
        Bow = new("bow", Grip: 7, Brace: 15, Span: 41),
        SuperShots = 2,
    };

    public static readonly Weapon Spear = new("Spearman", Stance.Javelin, new("spear", 80, "spear")
    {
        Gravity = 1.12f,
        Piercing = 0.27f,
        Trails = [Theme.Cream],
        TrailWidth = 6,
    })
    { ReloadSeconds = 0.24f, SuperDamage = 2 };

    public static readonly Weapon Snowball = new("Snowboy", Stance.Overarm, new("snowball", 70, "snow")
    {
        Gravity = 1.05f,
        Spin = 1.5f,
        Grip = new(-1, -6),
        Trails = [Color.Hex(0xdff6ff)],
        TrailWidth = 12,
        Extras = Projectiles.Bursting,
    })
    { SuperShots = 2, HasOwnJoints = false };

    public static readonly Weapon Knife = new("StickmanKnife", Stance.Flick, new("knife", 60, "knife")
    {
        Gravity = 0.8f,
        Spin = 3.5f,
        Piercing = 0.36f,
        Grip = new(-15, 0),
        Trails = [Theme.Mist],
    })
    { SuperDamage = 2 };

    /// <summary>
    /// The brace of 17 goes with Stance.HeavyArchery in the same way.
    /// </summary>
    public static readonly Weapon Greatbow = new("StickmanBigArrow", Stance.HeavyArchery, new("bolt", 80, "big_arrow")
    {
        Gravity = 0.9f,
        Piercing = 0.36f,
        Trails = [Theme.Sky],
        TrailWidth = 8,
    })
    { Bow = new("greatbow", Grip: 6.5f, Brace: 17, Span: 57), ReloadSeconds = 0.24f, SuperDamage = 2 };

    /// <summary>
    /// At five turns a second, one turn takes 0.2 s. The glitter hangs on the card itself, not on
    /// its "Trail".
    /// </summary>
    public static readonly Weapon Cards = new("StickmanMagicCard", Stance.Deal, new("card", 60, "card")
    {
        Gravity = 0.55f,
        Spin = 5,
        Piercing = 0.35f,
        Grip = new(-13, 0),
        Trails = [Color.Hex(0xc08bff), Color.Hex(0xff8ad4), Theme.Sky],
        TrailWidth = 7,
        Extras = card => card.Holding(FighterEffects.Sparkles("Glitter", rate: 40, Theme.Gold, Color.White)),
    })
    { SuperShots = 3, HasOwnJoints = false };

    public static readonly Weapon Axe = new("StickmanAxe", Stance.Chop, new("axe", 80, "axe")
    {
        Gravity = 1.2f,
        Spin = 2.5f,
        Piercing = 0.28f,
        Grip = new(-6, -14),
        TrailWidth = 10,
    })
    { ReloadSeconds = 0.26f, SuperShots = 3 };

    /// <summary>
    /// The two Extras differ: Exploding works on the missile's template, AddFuse on the weapon in
    /// hand.
    /// </summary>
    public static readonly Weapon Grenade = new("StickmanGrenade", Stance.Lob, new("grenade", 100, "grenade")
    {
        Gravity = 1.25f,
        Spin = 1.2f,
        Grip = new(-4, -9),
        Trails = [Color.Hex(0x85809f)],
        TrailWidth = 7,
        Extras = Projectiles.Exploding,
    })
    { ReloadSeconds = 0.3f, SuperDamage = 2, Extras = HeldWeapon.AddFuse };

    /// <summary>
    /// Must stay below the weapons, as static fields are set in order and the array would otherwise
    /// hold nulls.
    /// </summary>
    public static readonly Weapon[] All = [Bow, Spear, Snowball, Knife, Greatbow, Cards, Axe, Grenade];

    /// <summary>
    /// Throws when no weapon or more than one has the name, so names must be unique.
    /// </summary>
    public static Weapon Named(string name) => All.Single(weapon => weapon.Name == name);
}

/*
 * Defines the weapons thrown by skills that have no effect of their own. Special wraps a stance
 * and a missile into a weapon and decorates it in the hand, while the missile's Extras, such as
 * Bouncing or Splashing, equip the projectile. Potion and boulder both explode through Splash,
 * each in its own colours.
 */
namespace Brantle.Game.Content;

/// <summary>What an armor hands its wearer for one throw. All fall as an arrow does, so that a learnt aim still serves.</summary>
static class SpecialWeapons
{
    /// <summary>
    /// The colours and the stance come before the weapons on purpose: static fields are initialised
    /// in the order of the text, and Boulder already reads Rock[2].
    /// </summary>
    static readonly Color[] Brew = [Color.Hex(0xff5fc4), Color.Hex(0xc08bff), Color.Hex(0xffc2ea)];
    static readonly Color[] Rock = [Color.Hex(0xa7a3b8), Color.Hex(0x77728f), Color.Hex(0xcfccdc)];
    /// <summary>
    /// Only the rest pose differs from the javelin's; the throw itself is the same.
    /// </summary>
    static readonly Stance Couched = Stance.Javelin with { Rest = Stance.Javelin.Rest with { Right = new(-95, -25), Tilt = 52 } };

    public static readonly Weapon TennisBall = Special(Stance.Overarm, new("tennis-ball", 100, "snow")
    {
        Spin = 3,
        Piercing = 0.1f,
        Grip = new(-4, -4),
        Trails = [Color.Hex(0xdff04a)],
        TrailWidth = 12,
        Extras = Bouncing,
    });

    /// <summary>
    /// The blast's damage is taken off the missile's, so that hit and blast together make 120.
    /// Boulder does the same for 200.
    /// </summary>
    public static readonly Weapon Potion = Special(Stance.Lob, new("potion", 120 - ExplodeBehavior2.Damage, "grenade")
    {
        Spin = 1.6f,
        Grip = new(-3, -9),
        Trails = Brew,
        TrailWidth = 9,
        Extras = Splashing,
    }, inHand: Uncorking);

    public static readonly Weapon Lance = Special(Couched, new("lance", 150, "spear")
    {
        Piercing = 0.4f,
        Grip = new(-36, 0),
        Trails = [Theme.Cream],
        TrailWidth = 10,
    });

    public static readonly Weapon Anchor = Special(Stance.Chop, new("anchor", 160, "axe")
    {
        Spin = 1.8f,
        Piercing = 0.3f,
        Grip = new(-19, 0),
        Trails = [Theme.Sky],
        TrailWidth = 20,
    });

    /// <summary>
    /// Three bones to a throw at 70 each, so 210 if all of them hit.
    /// </summary>
    public static readonly Weapon OldBones = Special(Stance.Flick, new("bone", 70, "knife")
    {
        Spin = 3,
        Piercing = 0.3f,
        Grip = new(-14, 0),
        Trails = [Color.Hex(0xa9c98f)],
        TrailWidth = 6,
    }, shots: 3);

    public static readonly Weapon Boulder = Special(Stance.Chop, new("boulder", 200 - ExplodeBehavior2.Damage, "axe")
    {
        Spin = 0.8f,
        Grip = new(-20, -6),
        Trails = [Rock[2]],
        TrailWidth = 28,
        Extras = Shattering,
    });

    /// <summary>
    /// Shots and SuperShots get the same number, so a super throw gains by its damage and not by
    /// its count. The step inHand is optional, and only the potion has one.
    /// </summary>
    static Weapon Special(Stance stance, Missile missile, int shots = 1, Action<SceneObject>? inHand = null) =>
        new(missile.Picture, stance, missile)
        {
            Shots = shots,
            SuperShots = shots,
            SuperDamage = 2,
            Extras = held =>
            {
                // Added to all these weapons through the child named Load, before any step of the
                // weapon's own.
                held.Child("Load").Holding(FighterEffects.Sparkles("Glint", rate: 16, Theme.Gold, Color.White)
                    .Then(glint => glint.Need<ParticleEmitter>().Radius = 26));
                inHand?.Invoke(held);
            },
        };

    static void Bouncing(SceneObject ball)
    {
        var arrow = ball.Need<ArrowController>();
        arrow.arrowFixedSound = "ball_bounce";
        // The mirror is added to the ball itself and receives damage, target and contact from each
        // hit.
        arrow.onHit.Wire(ball.Add<TennisMirror>(), (mirror, damage, hit, contact) => mirror.beMirror(damage, hit, contact));
        // Replaces the collider's material, so that the ball springs back where another projectile
        // would not.
        ball.Need<Collider>().Material = new(Friction: 0.3f, Bounciness: 0.8f);
    }

    static void Splashing(SceneObject bottle)
    {
        // Kept inactive until the hit, when the handler below has the glass play them.
        var shards = new SceneObject("Shards").Inactive().With(SkillEffects.Shards(16, Color.White, Color.Hex(0xe6f7ff)));
        // Holding returns the bottle, not the shards, so the controller found here is the
        // bottle's.
        var arrow = bottle.Holding(shards).Need<ArrowController>();
        arrow.arrowFixedSound = "bottle_break";
        arrow.onHit.Wire(shards.Add<BottleBreakAnimation>(), (glass, _, _, _) => glass.PlayParticle());
        Projectiles.Detonating(bottle, Splash(Brew, FighterEffects.Burst("Sparks", 16, 0.8f, Brew)));
    }

    static void Shattering(SceneObject boulder)
    {
        boulder.Need<ArrowController>().arrowFixedSound = "grenade_fixed";
        var rubble = SkillEffects.Shards(22, Rock);
        // Larger than the 10 to 20 that Shards gives, to suit a rock.
        rubble.Size = (16, 34);
        Projectiles.Detonating(boulder, Splash(Rock, new SceneObject("Rubble").With(rubble)));
    }

    /// <summary>
    /// The cloud takes its radius from the constant of Projectiles, so a change to the blast's
    /// reach there also changes what is seen.
    /// </summary>
    static SceneObject Splash(Color[] colors, SceneObject debris) =>
        new("Blast", FighterEffects.Cloud("Cloud", 24, Projectiles.BlastRadius, 0.8f, colors), debris) { Depth = 2 };

    /// <summary>The brew flares up during the throw and spatters as it leaves the hand.</summary>
    static void Uncorking(SceneObject held)
    {
        // Made first, since As fills its fields with the flare and the spatter while they are
        // being attached.
        var cork = new BottleBreakAnimationController();
        held.With(cork).Holding(
            Kit.Picture("Flare", FighterEffects.Spark, 28, 28).At(3, 30).Tinted(Brew[0]).As(out cork.image),
            FighterEffects.Burst("Spatter", 10, 0.4f, Brew).Inactive()
                .With(new BottleBreakAnimation()).As(out cork.BottleBreakAnimation));
        // The flare's image and the spatter both start switched off; the controller holds the
        // references to bring them out.
        cork.image.Enabled = false;
    }
}

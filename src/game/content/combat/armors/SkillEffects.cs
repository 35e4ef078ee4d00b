/*
 * Builds the effect of each automatic skill together with the scene objects it shows, and returns
 * the controller that ArmorFigures puts on the gadget's muzzle. Frost and Bullet are shots from
 * Shot, with muzzle, projectile and impact; Beam and Web assemble their own objects. Spray and
 * Shards supply emitters that callers adjust afterwards. Frost clones its shot from its own
 * onApply handler, while the other three hand their templates to the controller.
 */
namespace Brantle.Game.Content;

/// <summary>The four automatic skills, each with the templates of what it shows.</summary>
static class SkillEffects
{
    const float BeamPattern = 90;

    /// <summary>
    /// Ends at size 0, so the flash disappears without having to be removed.
    /// </summary>
    static readonly Clip MuzzleFlash = new Clip("Flash", 0.14f)
        .Track("", Channel.Swell, (0, 0.6f), (0.05f, 1.1f, Ease.Out), (0.14f, 0, Ease.In));

    /// <summary>
    /// Painted from back to front: a faint haze over the whole height, a blue core of 62 percent, a
    /// white one of 26 percent, and a pill that gives each tile its bright spot.
    /// </summary>
    static readonly Sprite Light = Sprite.Drawn("light", (painter, area) =>
    {
        painter.Box(area, Theme.Sky.WithAlpha(0.35f));
        painter.Box(Core(0.62f), Color.Hex(0x2f9bff));
        painter.Box(Core(0.26f), Color.White);
        painter.Pill(Area.Around(area.Center, area.Size * new Vector2(0.55f, 0.48f)), Color.White);

        // A little longer than its tile, so that no seam shows.
        Area Core(float share) => Area.Around(area.Center, new(area.Width + 1, area.Height * share));
    });

    public static SkillEffect Frost(float damage)
    {
        var colors = Gadgets.Sceptre.Missile.Trails;
        // The splinters are changed to burst and stop: no gravity or spin, but strong drag and a
        // short life.
        var icicles = Shards(26, colors);
        (icicles.Size, icicles.Spin, icicles.Gravity, icicles.Drag, icicles.Lifetime) = ((26, 52), 0, 0, 5, 0.5f);
        var flash = Shot<BulletFlashController>("Frost", seconds: 0.05f, colors, icicles);
        // At 1900 a second, a shot of 0.05 seconds leaves about 95 sparks, so the rate has to
        // change with the duration. It does not play on enable and waits to be started.
        flash.ProjectileParticle.With(new ParticleEmitter
        {
            Sprite = FighterEffects.Spark,
            Colors = colors,
            Loops = true,
            PlaysOnEnable = false,
            Rate = 1900,
            Radius = 14,
            Speed = (5, 40),
            Size = (8, 20),
            Lifetime = 0.5f,
            Spin = 200,
        });

        // This controller is given no template, so the shot is wired to onApply: each use aims a
        // fresh clone from the muzzle at the middle of the rival's rectangle.
        var frost = new SantaSkillController { damage = damage };
        frost.onApply.Wire(frost,
            (source, rival) => flash.Clone().Aim(source.Object.Position, rival.Object, rival.Rect.Area.Center));
        return frost;
    }

    public static SkillEffect Bullet(float damage)
    {
        var colors = Gadgets.Revolver.Missile.Trails;
        var sparks = Spray(colors);
        // Widens the cone of Spray to a full circle, since these sparks mark the impact and not
        // the muzzle.
        sparks.Spread = 360;
        var shot = Shot<AnimateShotController>("Bullet", seconds: 0.16f, colors, sparks);
        // Smoke and flash hang under the muzzle's emitter, so they belong to the shot's template
        // and come with each copy.
        shot.MuzzleParticle.Holding(
            FighterEffects.Cloud("Smoke", 7, radius: 24, seconds: 0.6f, Theme.Cream, Theme.Mist),
            Kit.Picture("Flash", "hazards/blast", 46, 46).At(14, 0).With(new ClipPlayer(MuzzleFlash)));
        return new CowboySkillController { damage = damage, ShotTemplate = shot };
    }

    public static SkillEffect Beam(float damage)
    {
        // Made first so that As can write line, start and end into its fields while the object is
        // being built.
        var beam = new LazerController { textureLengthScale = BeamPattern, textureScrollSpeed = 20 };
        new SceneObject("Beam",
                new SceneObject("Line").With(new Beam { Sprite = Light, Width = 26 }).As(out beam.LazerLine),
                Flare("Start", 54).As(out beam.LazerStart),
                Flare("End", 84).As(out beam.LazerEnd))
            .With(beam);
        return new IronmanSkillController { damage = damage, LazerTemplate = beam };

        static SceneObject Flare(string name, float size)
        {
            // Spray waits for a call and bursts once; a flare has to run for as long as the beam
            // is there, so it loops from the moment it is enabled.
            var sparks = Spray(Gadgets.Lens.Missile.Trails);
            (sparks.PlaysOnEnable, sparks.Loops, sparks.Rate, sparks.Spread) = (true, true, 90, 150);
            return new SceneObject(name, Kit.Picture("Star", FighterEffects.Spark, size, size)).With(sparks);
        }
    }

    /// <summary>
    /// Takes no damage figure, unlike its three neighbours.
    /// </summary>
    public static SkillEffect Web()
    {
        // The web's clip lasts exactly as long as the hold and fades over its last 0.2 seconds.
        // The keys stay in order only while this is more than 0.42.
        const float end = SpidermanSkillController.HoldSeconds;
        var fluff = new ParticleEmitter { Loops = true, Rate = 320, Radius = 4, Speed = (0, 14), Size = (3, 7), Lifetime = 0.6f };
        fluff.PlaysOnEnable = false;
        var silk = new SpiderSilkController { duration = 0.25f, Silk = fluff };
        // Stops the fluff once the silk has finished; as a looping emitter it would otherwise go
        // on.
        silk.OnFinish.Wire(fluff, emitter => emitter.Stop());
        var thread = new Trail { Width = 4, Duration = 0.6f, Gradient = new(Color.White, Color.White.WithAlpha(0.2f)) };
        // Thread and fluff share the tip, so both trail from the same moving point.
        new SceneObject("Silk", new SceneObject("Tip").With(thread).With(fluff)).With(silk);

        var web = Figures.Part("Web", Sprite.Load("fighters/web")).Then(picture => picture.Depth = 1)
            .With(new ClipPlayer(new Clip("Snare", end)
                .Track("", Channel.Swell, (0, 0.2f), (0.22f, 1, Ease.OutBack), (end - 0.2f, 1), (end, 1.2f))
                .Track("", Channel.Alpha, (end - 0.2f, 1), (end, 0))));
        return new SpidermanSkillController { SpiderSilkTemplate = silk, SpiderWebTemplate = web.Rect };
    }

    /// <summary>A cone of sparks along the object's x axis, which waits to be played.</summary>
    public static ParticleEmitter Spray(Color[] colors) => new()
    {
        Sprite = FighterEffects.Spark,
        Colors = colors,
        PlaysOnEnable = false,
        Burst = 16,
        Spread = 55,
        Speed = (40, 340),
        Size = (12, 28),
        EndScale = 0.2f,
        Lifetime = 0.35f,
        Drag = 6,
    };

    /// <summary>Splinters that fly apart and fall.</summary>
    public static ParticleEmitter Shards(int count, params Color[] colors) => new()
    {
        Sprite = Sprite.Load("fighters/shard"),
        Colors = colors,
        Burst = count,
        Speed = (120, 420),
        Size = (10, 20),
        EndScale = 0.6f,
        Lifetime = 0.9f,
        Gravity = 600,
        Drag = 2,
        Spin = 400,
    };

    /// <summary>
    /// Gives every shot the three parts that its controller refers to, filling the fields through
    /// As. It needs at least one colour: the streak runs from the last to a transparent first.
    /// </summary>
    static T Shot<T>(string name, float seconds, Color[] colors, ParticleEmitter impact) where T : ShotEffect, new()
    {
        var shot = new T { duration = seconds };
        var streak = new Trail { Width = 8, Duration = 0.22f, Gradient = new(colors[^1], colors[0].WithAlpha(0)) };
        // Set here for whatever emitter is passed in, because Shards does not set it and the
        // impact must not go off with the muzzle.
        impact.PlaysOnEnable = false;
        new SceneObject(name,
                new SceneObject("Muzzle").With(Spray(colors)).As(out shot.MuzzleParticle),
                new SceneObject("Projectile").With(streak).As(out shot.ProjectileParticle),
                new SceneObject("Impact").With(impact).As(out shot.ImpactParticle))
            .With(shot);
        return shot;
    }
}

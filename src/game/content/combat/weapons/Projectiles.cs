/*
 * Builds the object tree of a missile from its Missile record, with picture, trail, body,
 * collider, joint and ArrowController, and drives its look with a small state machine. Build puts
 * all of it together and calls the missile's Extras last, which is where Bursting or Exploding
 * hook themselves onto the controller's onHit. The triggers "shot", "firstCollide" and "fixed"
 * move the graph from Flight between its clips, whose events end the trail and sink the shaft.
 * Clips, events and extras find children by name, so "Trail", "Shaft", "Picture" and "Impact" must
 * keep theirs.
 */
namespace Brantle.Game.Content;

/// <summary>The templates of missiles in flight. Their origin is their tip.</summary>
static class Projectiles
{
    /// <summary>
    /// Detonating gives its collider this radius whatever blast it is handed, so a blast of another
    /// look should be drawn to the same size.
    /// </summary>
    public const float BlastRadius = 85;

    const string PicturePath = "Shaft/Picture";
    const float LifeSeconds = 8;

    // Whatever its shape, a missile weighs what gives it this inertia, at which this drag settles its nose without a swing.
    const float Inertia = 95;
    const float AngularDrag = 25;

    static readonly Clip Resting = new("Resting", 0);

    static readonly Clip Tumbling = new Clip("Tumbling", 0.1f).Event(0, EndTrail);

    /// <summary>
    /// The single key at 0 sets a spinning picture straight on its shaft, and the shaft then
    /// quivers about the tip in shrinking swings. EndTrail is repeated here because a missile can
    /// stick without passing through Tumbling.
    /// </summary>
    static readonly Clip Stuck = new Clip("Stuck", 0.4f)
        .Track(PicturePath, Channel.Angle, (0, 0))
        .Track("Shaft", Channel.Angle, (0, 0), (0.04f, 7), (0.1f, -5), (0.17f, 3.5f), (0.25f, -2), (0.33f, 1), (0.4f, 0))
        .Event(0, EndTrail)
        .Event(0, Sink);

    public static SceneObject Build(Missile missile)
    {
        var size = missile.Sprite.Size;
        // Chooses between two bodies: a turning missile is a disc with a round collider and
        // unlimited sharpness, a straight one a thin rod with a capsule 6 high.
        var spins = missile.Spin != 0;
        // A picture of 44 by 44 gives a radius of 16, hence a mass of 95 / (16 * 16 / 2), about
        // 0.74. A straight one 60 long gets 95 / (60 * 60 / 12), about 0.32.
        var radius = (size.X + size.Y) / 5.5f;
        var trail = new Trail { Width = missile.TrailWidth, Duration = 0.32f };
        // With the pivot at the right end, the colliders need their offset of half a length back
        // to lie over the picture. The trail of a straight missile 60 long starts 24 behind the
        // middle, 6 short of the tail.
        var projectile = Kit.Box(missile.Picture, size.X, size.Y,
                Kit.Box("Trail", 0, 0).At(spins ? 0 : -size.X * 0.4f, 0).With(trail),
                Kit.Box("Shaft", size.X, size.Y, Figures.Part("Picture", missile.Sprite)).Pinned(Anchor.Right),
                FighterEffects.Burst("Impact", 7, 0.25f, Color.White, Theme.Cream)
                    .Then(sparks => sparks.Need<ParticleEmitter>().PlaysOnEnable = false))
            .Pivoted(Anchor.Right)
            .With(new Body
            {
                GravityScale = missile.Gravity,
                Mass = Inertia / (spins ? radius * radius / 2 : size.X * size.X / 12),
                AngularDrag = AngularDrag,
            })
            .With(spins
                ? new CircleCollider { Offset = new(-size.X / 2, 0), Radius = radius }
                : new CapsuleCollider { Offset = new(-size.X / 2, 0), Size = new(size.X, 6), Horizontal = true })
            .With(new FixedJoint { Enabled = false })
            .With(new StateMachine { Graph = Flight(missile.Spin) })
            .With(new TrailRendererRandomImage { Trails = [trail], colors = [.. missile.Trails.Select(Fading)] })
            .With(new ArrowController
            {
                damage = missile.Damage,
                arrowShotSound = $"{missile.Sound}_shot",
                arrowFixedSound = $"{missile.Sound}_fixed",
                sharpness = spins ? float.PositiveInfinity : 6,
                piercing = missile.Piercing,
                alwaysMaxPiercing = true,
                destroyDelay = LifeSeconds,
                maxForce = 1000,
                collidableTags = [FighterEffects.ShieldTag],
            });
        projectile.Depth = 1;
        // Must come after everything is attached, as the extras look up the collider, the body,
        // the controller and the children.
        missile.Extras?.Invoke(projectile);
        return projectile;
    }

    /// <summary>The same missile, ablaze.</summary>
    public static SceneObject BuildSuper(Missile missile) => Build(missile with
    {
        Trails = [Theme.Gold],
        TrailWidth = missile.TrailWidth + 5,
        Extras = projectile =>
        {
            // The embers go under "Trail" before the missile's own extras run, so that Bursting
            // finds them there when it gathers its Tails.
            projectile.Child("Trail").Holding(
                FighterEffects.Sparkles("Embers", rate: 70, Theme.Gold, Color.Hex(0xff8a3c), Color.White));
            // This is the missile passed in, not the altered copy, so its own extras run once and
            // this lambda does not call itself.
            missile.Extras?.Invoke(projectile);
        },
    });

    /// <summary>Makes a projectile shed snow as it flies and burst on whatever it touches.</summary>
    public static void Bursting(SceneObject ball)
    {
        var snow = new SnowWeaponController
        {
            Image = ball.Child<Image>(PicturePath),
            destroyComponents = [ball.Need<Collider>(), ball.Need<Body>(), ball.Child<Trail>("Trail")],
        };
        ball.Child("Trail").Holding(FighterEffects.Sparkles("Flurry", rate: 30, Color.White));
        // Gathered only after the flurry is attached, or the flurry would be missing from the
        // list.
        snow.Tails = ball.Child("Trail").AllBelow<ParticleEmitter>();
        ball.With(snow).Holding(new SceneObject("Burst").Inactive().With(new ParticleEmitter
        {
            Colors = [Color.White, Color.White, Color.Hex(0xb5e3fb)],
            Burst = 34,
            Speed = (50, 260),
            Size = (5, 15),
            EndScale = 0.3f,
            Lifetime = 0.8f,
            Gravity = 380,
            Drag = 2.5f,
        }).As(out snow.SnowExploder));
        // The lambda gets the controller as its parameter instead of capturing it, as the kit also
        // asks of click handlers.
        ball.Need<ArrowController>().onHit
            .Wire(snow, (target, damage, arrow, contact) => target.beMirror(damage, arrow, contact));
    }

    /// <summary>Makes a projectile go up in a blast where it lands.</summary>
    public static void Exploding(SceneObject grenade) => Detonating(grenade, FighterEffects.Fireball("Blast", BlastRadius));

    /// <summary>The same, with a blast of another look.</summary>
    public static void Detonating(SceneObject grenade, SceneObject blast)
    {
        // Both the blast and its collider start switched off, so the grenade carries them idle
        // while it flies.
        blast.Inactive().With(new ExplodeBehavior2())
            .Holding(new SceneObject("Physic").With(new CircleCollider { Radius = BlastRadius, Enabled = false }));
        var detonator = grenade.Holding(blast).Add(new Detonator { Blast = blast, Casing = grenade.Child("Shaft") });
        grenade.Need<ArrowController>().onHit.Wire(detonator, (target, _, arrow, contact) => target.GoOff(arrow, contact));
    }

    static Gradient Fading(Color color) => new(color.WithAlpha(0.8f), color.WithAlpha(0));

    static StateGraph Flight(float spin)
    {
        // Seconds for one full turn: a spin of 2.5 gives 0.4. Without spin the clip lasts 1 s and
        // holds the angle at 0, which also avoids dividing by zero.
        var turn = spin == 0 ? 1 : 1 / spin;
        var flying = new Clip("Flying", turn) { Loops = true }
            .Track(PicturePath, Channel.Angle, (0, 0), (turn, spin == 0 ? 0 : -360));
        // Tumbling is entered from flying only, so a first collision reported after the missile
        // has stuck does not undo Stuck.
        return new StateGraph(Resting)
            .OnTrigger("fixed", null, Stuck)
            .OnTrigger("shot", Resting, flying)
            .OnTrigger("firstCollide", flying, Tumbling);
    }

    static void EndTrail(SceneObject missile)
    {
        missile.Below<Trail>()?.Emitting = false;
        // Emitters that do not loop are left alone, so that a single burst can play to its end.
        foreach (var emitter in missile.AllBelow<ParticleEmitter>())
        {
            if (emitter.Loops) emitter.Stop();
        }
    }

    /// <summary>Throws sparks, and puts the missile behind what it hit, so that its point is seen to be buried.</summary>
    static void Sink(SceneObject missile)
    {
        missile.Get<ArrowController>()?.startParticle("Impact");
        missile.Child("Shaft").Depth = -2;
    }
}

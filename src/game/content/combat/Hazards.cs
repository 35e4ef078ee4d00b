/*
 * Builds the bomb and three barriers, together with the clips and state graphs that move them. A
 * barrier is nested: Enter and Leave move the outer Lift, while Slide, Turn and Stand move the
 * part inside it, so that coming and going never overwrites the barrier's own motion. Passing
 * barriers get a BarrierController and leave on the flag "End"; the versus barrier has neither and
 * switches between standing and turning. The bomb is assembled with its blast parts in place but
 * switched off. Clips are static and shared, and reach their targets by child names.
 */
namespace Brantle.Game.Content;

/// <summary>The bomb, and the barriers that come between the fighters.</summary>
static class Hazards
{
    /// <summary>
    /// Sizes both the trigger area and the blast pictures, so that what is seen at scale 1 matches
    /// what is reached.
    /// </summary>
    const float BlastRadius = 130;
    const float OffStage = 720;
    const float SlideReach = 170;
    const float SlidePeriod = 7;
    const float TurnPeriod = 6;
    const string Lift = "Lift";
    /// <summary>
    /// A path of child names: the moving part of each barrier must be called "Barrier" and sit
    /// directly under the lift, or these tracks miss it.
    /// </summary>
    const string Moving = "Lift/Barrier";

    static readonly Clip Enter = new Clip("Enter", 0.9f).Track(Lift, Channel.Y, (0, OffStage), (0.9f, 0, Ease.OutBack));

    /// <summary>
    /// The event needs a BarrierController on the root, so this clip suits only barriers made by
    /// Passing. The short fade-in blends from whatever pose the barrier had when it was told to go.
    /// </summary>
    static readonly Clip Leave = new Clip("Leave", 0.9f) { FadeIn = 0.15f }
        .Track(Lift, Channel.Y, (0, 0), (0.2f, 24, Ease.Out), (0.9f, -OffStage, Ease.In))
        .Track(Lift, Channel.Alpha, (0.7f, 1), (0.9f, 0))
        .Event(0.9f, barrier => barrier.Need<BarrierController>().Destroy());

    /// <summary>
    /// The part is 170 up after 1.75 seconds, 170 down after 5.25 and back at 0 after 7. The eases
    /// slow it at both turns and not in the middle, and starting at 0 continues from where Enter
    /// ends.
    /// </summary>
    static readonly Clip Slide = new Clip("Slide", SlidePeriod) { Loops = true }.Track(Moving, Channel.Y,
        (0, 0), (SlidePeriod / 4, SlideReach, Ease.Out),
        (SlidePeriod * 3 / 4, -SlideReach, Ease.InOut), (SlidePeriod, 0, Ease.In));

    // The vane looks the same after half a turn, but what has stuck in it does not.
    static readonly Clip Turn = new Clip("Turn", TurnPeriod) { Loops = true }
        .Track(Moving, Channel.Angle, (0, 0), (TurnPeriod, -360));

    /// <summary>
    /// Its single key holds the vane upright, and the fade-in of a second turns it there gently
    /// from the angle at which Turn was interrupted.
    /// </summary>
    static readonly Clip Stand = new Clip("Stand", 1) { FadeIn = 1 }.Track(Moving, Channel.Angle, (0, 0));

    static readonly Clip Flash = new Clip("Flash", 0.2f)
        .Track("", Channel.Scale, (0, 0.4f), (0.2f, 1.1f, Ease.OutExpo))
        .Track("", Channel.Alpha, (0.13f, 1), (0.2f, 0.3f));

    static readonly Clip Shock = new Clip("Shock", 0.4f)
        .Track("", Channel.Scale, (0, 0.3f), (0.4f, 1.25f, Ease.OutExpo))
        .Track("", Channel.Alpha, (0.1f, 1), (0.4f, 0));

    /// <summary>Comes down slowly enough to be shot, or to raise a shield against.</summary>
    public static SceneObject Bomb()
    {
        // The blast area starts disabled, so until it is switched on only the small trigger of
        // radius 27 on the root can be touched.
        var bomb = new BoomController { affectArea = new() { Radius = BlastRadius, IsTrigger = true, Enabled = false } };
        var fuse = Sparks(Theme.Gold, Theme.Cream);
        (fuse.Loops, fuse.Rate, fuse.Lifetime, fuse.Speed, fuse.Size) = (true, 36, 0.35f, (30, 110), (7, 13));
        // The controller's references are filled in while the tree is built, and the controller
        // itself is attached last, when they are set.
        return Kit.Box("Boom", 64, 64,
                Pickups.Hanging("bomb",
                    Kit.Picture("Bomb", "hazards/bomb", 63, 70).At(0, 9),
                    new SceneObject("Fuse").At(23, 38).With(fuse)).As(out bomb.Image),
                new SceneObject("Area").With(bomb.affectArea),
                Explosion().Inactive().As(out bomb.ExplodeAnimation),
                Kit.Picture("Exploder", "hazards/blast", 2 * BlastRadius, 2 * BlastRadius).With(new ClipPlayer(Flash)).Inactive())
            .Then(root => (root.Layer, root.Depth) = (Layers.Hazard, 1))
            .With(Pickups.Drifting(speed: 80))
            .With(new CircleCollider { Radius = 27, IsTrigger = true })
            .With(bomb);
    }

    /// <summary>
    /// The capsule is narrower than the picture, 34 against 48, so a shot that only grazes the
    /// drawn edge passes.
    /// </summary>
    public static SceneObject VerticalBarrier() => Passing<BarrierVerticalController>("BarrierVertical", Slide,
        Solid(Kit.Picture("Barrier", "hazards/pillar", 48, 220), new CapsuleCollider { Size = new(34, 210) }));

    public static SceneObject RotatingBarrier() => Passing<BarrierRotateController>("BarrierRotate", Turn, Vane());

    /// <summary>Stands upright once it has come in, and turns while its flag "Rotate" is set.</summary>
    public static SceneObject VersusBarrier() => Barrier("Barrier Panel", Vane(),
        new StateGraph(Enter).OnEnd(Enter, Stand).OnFlag("Rotate", true, Stand, Turn).OnFlag("Rotate", false, Turn, Stand));

    /// <summary>Twinkling stars; the caller says how many and how fast.</summary>
    public static ParticleEmitter Sparks(params Color[] colors) =>
        new() { Sprite = Sprite.Load("hazards/spark"), Colors = colors, EndScale = 0.3f, Spin = 240, Drag = 3 };

    /// <summary>
    /// Bomb keeps this inactive, so the bursts and the shock ring wait until it is activated. The
    /// smoke lives for 0.95 seconds against 0.55 for the fire, and so remains after it.
    /// </summary>
    static SceneObject Explosion()
    {
        var sparks = Sparks(Theme.Gold, Theme.Cream, Theme.Coral);
        (sparks.Burst, sparks.Lifetime, sparks.Speed, sparks.Size, sparks.Gravity) = (30, 0.9f, (240, 700), (12, 24), 260);
        return new SceneObject("Explosion",
            Puffs("Smoke", 0.95f, (44, 74), 1.3f, Color.Hex(0x4d4670), Color.Hex(0x6b6390), Color.Hex(0x8d86ad)),
            Puffs("Fire", 0.55f, (44, 80), 0.2f, Theme.Gold, Color.Hex(0xff8a3c), Theme.Coral),
            Kit.Picture("Shock", "hazards/ring", 2 * BlastRadius, 2 * BlastRadius).With(new ClipPlayer(Shock)),
            new SceneObject("Sparks").With(sparks));
    }

    static SceneObject Puffs(string name, float lifetime, (float, float) size, float endScale, params Color[] colors) =>
        new SceneObject(name).With(new ParticleEmitter
        {
            Colors = colors,
            Burst = 18,
            Lifetime = lifetime,
            Size = size,
            EndScale = endScale,
            Speed = (80, 420),
            Radius = 20,
            Drag = 5,
            Gravity = -160,
        });

    /// <summary>
    /// The hub is a child of the vane and turns with it, about a centre 20 above the middle of the
    /// lift.
    /// </summary>
    static SceneObject Vane() =>
        Solid(Kit.Picture("Barrier", "hazards/vane", 44, 260), new BoxCollider { Size = new(30, 254) })
            .At(0, 20).Holding(Kit.Picture("Hub", "hazards/hub", 60, 60));

    static SceneObject Solid(SceneObject picture, Collider collider) =>
        picture.With(collider).Then(part => part.Layer = Layers.Scenery);

    /// <summary>
    /// Barrier has to come first, since it adds the state machine that the controller is given. The
    /// flag "End" works from any state, so a barrier can be sent away even while it is still coming
    /// in.
    /// </summary>
    static SceneObject Passing<T>(string name, Clip motion, SceneObject part) where T : BarrierController, new() =>
        Barrier(name, part, new StateGraph(Enter).OnFlag("End", true, null, Leave).OnEnd(Enter, motion))
            .Then(barrier => barrier.Add(new T { Anim = barrier.Need<StateMachine>() }));

    /// <summary>
    /// The lift is a separate object between root and part, which gives the entrance and the part's
    /// own motion a transform each.
    /// </summary>
    static SceneObject Barrier(string name, SceneObject part, StateGraph graph) =>
        new SceneObject(name, new SceneObject(Lift, part)).With(new StateMachine { Graph = graph }).Inactive();
}

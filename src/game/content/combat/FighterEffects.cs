/*
 * Builds what is shown on a fighter from particle emitters, drawn sprites and short clips.
 * Register offers the headshot tip, the cure, the shield and the ice by name, while the public
 * builders are called directly. Burst and Cloud supply the particles that Fireball, the headshot
 * tip and the ice combine with pictures or words. Clip tracks find their target by the name of a
 * child, so a renamed child needs its tracks renamed too. The sprites drawn here are static and
 * shared by the objects that use them.
 */
namespace Brantle.Game.Content;

/// <summary>What shows on and round a fighter: its health, its shield, ice, and the flourishes of a hit or a cure.</summary>
static class FighterEffects
{
    public const string ShieldTag = "Shield";

    const float ShieldRadius = 88;

    /// <summary>A dot with an ink rim, which takes any colour.</summary>
    public static readonly Sprite Bead = Sprite.Drawn("bead", (painter, area) =>
    {
        // The dot is inset by half the width of the rim, so that no gap is left between them: on a
        // bead 10 wide the inset is 0.7 and the rim 1.4. It is white so that a tint shows in full.
        painter.Pill(area.Inset(area.Width * 0.07f), Color.White);
        painter.Outline(area, Theme.Ink, area.Width / 2, area.Width * 0.14f);
    });

    static readonly Sprite FirstHealth = HealthFill(Theme.Teal);
    static readonly Sprite SecondHealth = HealthFill(Theme.Coral);

    static readonly Sprite Glow = Sprite.Drawn("glow", (painter, area) =>
    {
        // The pills are inset by 0, 3.5 and 7 and overlap, so the glow thickens inwards: with
        // ordinary blending its opacity is 0.2 at the edge, then 0.36, then about 0.49.
        for (var ring = 0; ring < 3; ring++) painter.Pill(area.Inset(ring * 3.5f), Theme.Gold.WithAlpha(0.2f));
    });

    public static Sprite Spark => Sprite.Load("fighters/spark");

    public static void Register(Catalog catalog) => catalog
        .Template("HeadshotTip", HeadshotTip)
        .Template("HealthUpAnimation", Cure)
        .Template("shield", Shield)
        .Template("freeze", Ice);

    /// <summary>
    /// The track and the fill are 56 by 7 on a plate of 62 by 13, which leaves an ink rim of 3 all
    /// round. The fill is pinned 3 from the left so that it covers the track exactly at full width.
    /// It starts with the first side's sprite, and the switch component holds both.
    /// </summary>
    public static SceneObject HealthBar(float health) => Kit.Surface("Health", Skin.Pill, 62, 13,
            Kit.Surface("Track", Skin.Pill, 56, 7).Tinted(Tone.Dusk.Colors().Face),
            Kit.Surface("Top", FirstHealth, 56, 7).Pinned(Anchor.Left, 3)
                .With(new ObjectSwitchImage { type1Sprite = FirstHealth, type2Sprite = SecondHealth }))
        .Tinted(Theme.Ink).Anchored(Anchor.Top, 0, 26).Then(bar => bar.Depth = 2)
        .With(new HealthController { maximumHealth = health });

    /// <summary>Little stars that are shed for as long as the object is shown.</summary>
    public static SceneObject Sparkles(string name, float rate, params Color[] colors) =>
        Kit.Box(name, 0, 0).With(new ParticleEmitter
        {
            Sprite = Spark,
            Colors = colors,
            Rate = rate,
            Loops = true,
            Radius = 11,
            Speed = (8, 40),
            Size = (6, 13),
            EndScale = 0.2f,
            Lifetime = 0.55f,
            Spin = 200,
        });

    /// <summary>Little stars that fly apart once.</summary>
    public static SceneObject Burst(string name, int count, float seconds, params Color[] colors) =>
        new SceneObject(name).With(new ParticleEmitter
        {
            Sprite = Spark,
            Colors = colors,
            Burst = count,
            Speed = (90, 240),
            Size = (8, 15),
            EndScale = 0.3f,
            Lifetime = seconds,
            Drag = 4,
        });

    /// <summary>The golden glow behind a super missile.</summary>
    public static SceneObject Aura(Vector2 size) =>
        Kit.Surface("Aura", Glow, size.X + 14, size.Y + 14).Then(aura => aura.Depth = -1).With(new ClipPlayer(Motion.Pulse));

    /// <summary>
    /// The parts end one after another: the flash has faded after 0.22 seconds, the flames live for
    /// 0.5, the sparks for 0.7 and the smoke for 0.95. The flash starts at 0.35 of its size and
    /// only reaches the full radius as it vanishes.
    /// </summary>
    public static SceneObject Fireball(string name, float radius) => new(name,
        Cloud("Smoke", 14, radius, 0.95f, Color.Hex(0x5d5878), Color.Hex(0x85809f)),
        Cloud("Flames", 18, radius, 0.5f, Theme.Gold, Color.Hex(0xff8a3c), Theme.Coral),
        Kit.Surface("Flash", Skin.Pill, 2 * radius, 2 * radius).Tinted(Theme.Cream).With(new ClipPlayer(new Clip("Flash", 0.22f)
            .Track("", Channel.Swell, (0, 0.35f), (0.22f, 1, Ease.OutExpo))
            .Track("", Channel.Alpha, (0.03f, 0.95f), (0.22f, 0, Ease.Out)))),
        Burst("Sparks", 16, 0.7f, Theme.Gold, Color.White))
    { Depth = 2 };

    /// <summary>
    /// Start area, speed and puff size all follow from the radius, so one number scales the whole
    /// cloud: a radius of 100 gives puffs of 35 to 70 that start within 20 and fly at 100 to 450.
    /// The drag brakes them soon, and the negative gravity makes them rise.
    /// </summary>
    public static SceneObject Cloud(string name, int puffs, float radius, float seconds, params Color[] colors) =>
        new SceneObject(name).With(new ParticleEmitter
        {
            Colors = colors,
            Burst = puffs,
            Radius = radius / 5,
            Speed = (radius, radius * 4.5f),
            Size = (radius * 0.35f, radius * 0.7f),
            EndScale = 0.35f,
            Lifetime = seconds,
            Drag = 6,
            Gravity = -160,
        });

    /// <summary>
    /// The second pill is a highlight in the upper part, placed by shares of the area so that it
    /// fits any size. On a bar of 56 by 7 it runs from about 3.4 to 52.6 across and from 4.1 to 6
    /// up.
    /// </summary>
    static Sprite HealthFill(Color color) => Sprite.Drawn("health", (painter, area) =>
    {
        painter.Pill(area, color);
        painter.Pill(new(area.PointAt(new(0.06f, 0.58f)), area.PointAt(new(0.94f, 0.86f))), Color.White.WithAlpha(0.45f));
    });

    /// <summary>
    /// The words reach full size after 0.22 seconds but rise and fade over the whole 1.3, so they
    /// outlast the stars, which live for 0.6.
    /// </summary>
    static SceneObject HeadshotTip() => new SceneObject("HeadshotTip",
            Burst("Stars", 14, 0.6f, Theme.Gold, Color.White),
            Kit.Text("Words", "Headshot!", 30).Tinted(Theme.Gold).Turned(6))
    { Depth = 3 }
        .With(new ClipPlayer(new Clip("Show", 1.3f)
            .Track("Words", Channel.Swell, (0, 0.2f), (0.22f, 1, Ease.OutBack))
            .Track("Words", Channel.Y, (0, 22), (1.3f, 52, Ease.Out))
            .Track("Words", Channel.Alpha, (1, 1), (1.3f, 0))));

    /// <summary>
    /// At 50 a second for 0.6 seconds, about 30 motes rise from below the middle. The last of them
    /// live until about 1.5 seconds, which is longer than the 1.1 that the heart's clip takes.
    /// </summary>
    static SceneObject Cure() => new SceneObject("HealthUpAnimation",
            new SceneObject("Motes") { LocalPosition = new(0, -65) }.With(new ParticleEmitter
            {
                Sprite = Spark,
                Colors = [Color.Hex(0x7dffa8), Color.White],
                Rate = 50,
                Duration = 0.6f,
                Radius = 48,
                Direction = 90,
                Spread = 10,
                Speed = (50, 110),
                Size = (10, 20),
                EndScale = 0.3f,
                Lifetime = 0.9f,
            }),
            Kit.Glyph(Icon.Heart, 44, "Heart"))
    { Depth = 3 }
        .With(new ClipPlayer(new Clip("Show", 1.1f)
            .Track("Heart", Channel.Swell, (0, 0.2f), (0.3f, 1, Ease.OutBack))
            .Track("Heart", Channel.Y, (0, 30), (1.1f, 85, Ease.Out))
            .Track("Heart", Channel.Alpha, (0.75f, 1), (1.1f, 0))));

    /// <summary>
    /// Three clips drive the bubble: it rises once, hums until the show flag is cleared, and then
    /// flickers out.
    /// </summary>
    static SceneObject Shield()
    {
        var rise = new Clip("Rise", 0.25f).Track("Bubble", Channel.Swell, (0, 0.75f), (0.25f, 1, Ease.OutBack));
        // The loop begins and ends at scale 1, which is also where the rise stops, so neither the
        // change of clip nor the repeat makes the bubble jump.
        var hum = new Clip("Hum", 1) { Loops = true }
            .Track("Bubble", Channel.Swell, (0, 1), (0.5f, 1.03f, Ease.InOut), (1, 1, Ease.InOut));
        // The last key leaves the bubble at alpha 0, and the graph has no step onwards from here,
        // so it stays unseen unless something else acts.
        var flicker = new Clip("Flicker", 1).Track("Bubble", Channel.Alpha,
            (0, 1), (0.15f, 0.3f), (0.3f, 1), (0.45f, 0.3f), (0.6f, 0.9f), (0.72f, 0.25f), (0.84f, 0.7f), (1, 0));
        // The flag has to start set, because the rule for a cleared flag applies from any state
        // and would otherwise play the flicker at once.
        var graph = new StateGraph(rise).StartingWith(ShieldController.ShowFlag)
            .OnFlag(ShieldController.ShowFlag, false, null, flicker).OnEnd(rise, hum);
        // The collider is on the root while the clips change only the child, so the swelling
        // bubble does not alter the radius that projectiles meet.
        return Kit.Box("shield", 0, 0, Figures.Part("Bubble", Sprite.Load("fighters/shield")))
            .Then(shield => (shield.Tag, shield.Layer, shield.Depth) = (ShieldTag, Layers.Neutral, 1))
            .With(new CircleCollider { Radius = ShieldRadius, Material = new(Friction: 0.1f, Bounciness: 0.35f) })
            .With(new StateMachine { Graph = graph })
            .With(new ShieldController());
    }

    static SceneObject Ice()
    {
        // The shudder and the fade count back from the end, so they stay in the last 0.6 seconds
        // when the duration changes. The duration must be at least 0.6, or the first shudder key
        // would fall before zero.
        const float end = FreezeElement.Seconds;
        var grow = new Clip("Freeze", end)
            .Track("Block", Channel.ScaleY, (0, 0.2f), (0.18f, 1, Ease.OutBack))
            .Track("Block", Channel.Angle,
                (end - 0.6f, 0), (end - 0.5f, 2), (end - 0.4f, -2), (end - 0.3f, 2), (end - 0.2f, -2), (end - 0.1f, 0))
            .Track("Block", Channel.Alpha, (end - 0.15f, 1), (end, 0));
        // The pivot at the bottom makes the vertical scale grow the block upwards from just below
        // the feet instead of from its middle.
        return Kit.Box("freeze", 0, 0,
                Figures.Part("Block", Sprite.Load("fighters/ice")).Pivoted(Anchor.Bottom).At(4, -Skeleton.Height / 2 - 5),
                Burst("Frost", 22, 0.7f, Color.White, Theme.Sky))
            .Then(ice => ice.Depth = 1).With(new ClipPlayer(grow)).With(new FreezeElement());
    }
}

namespace Brantle.Game.Content;

/// <summary>What stands behind and around the things that matter: skies, clouds, rays and confetti.</summary>
static class Scenery
{
    // Beyond the edge of the widest window, so that a cloud is never seen to start over.
    const float CloudReach = 1050;

    static readonly Sprite Scrap = Sprite.Drawn("scrap", (painter, area) =>
        painter.Box(Area.Around(area.Center, area.Size * new Vector2(1, 0.55f)), Color.White, 1));

    /// <summary>A canvas with one of assets/pictures/backdrops over the whole window, and clouds that drift across it.</summary>
    public static SceneObject Backdrop(string name) => Kit.Canvas("Backdrop", Order.Backdrop,
        Kit.Surface("Sky", Sprite.Load(BackdropPicture(name)), 0, 0).With(new FillScreen { KeepsShape = true }),
        Cloud(1, x: -390, y: 185, scale: 1, speed: 9),
        Cloud(2, x: 170, y: 235, scale: 0.75f, speed: 6),
        Cloud(3, x: 490, y: 115, scale: 0.9f, speed: 11),
        Cloud(2, x: -860, y: 90, scale: 0.8f, speed: 8),
        Cloud(1, x: 880, y: 260, scale: 0.7f, speed: 7));

    public static string BackdropPicture(string name) => $"backdrops/{name}";

    /// <summary>A turning sunburst to put behind a reward.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Kit.Box("Rays", size, size).With(new Sunburst { Color = color ?? Theme.Gold.WithAlpha(0.55f) }).Playing(Motion.Spin)
            .Floating();

    /// <summary>One burst of confetti, each time it is activated.</summary>
    public static SceneObject Confetti(string name = "Confetti") => new SceneObject(name).Floating().With(new ParticleEmitter
    {
        Sprite = Scrap,
        Colors = Theme.Festive,
        Burst = 46,
        Lifetime = 1.7f,
        Speed = (120, 520),
        Size = (9, 16),
        Gravity = 330,
        Drag = 2.2f,
        Spin = 540,
        RealTime = true,
    });

    /// <summary>Bursts of confetti all over the stage, for as long as it is shown.</summary>
    public static SceneObject Fireworks(string name = "Firework") =>
        Kit.Box(name, 1000, 360, Confetti("Burst").Inactive()).At(0, 90).Floating()
            .With(new RandomParticle { periodMin = 0.5f, periodMax = 1.1f });

    static SceneObject Cloud(int shape, float x, float y, float scale, float speed)
    {
        var (period, wrapsAt) = (2 * CloudReach / speed, (CloudReach - x) / speed);
        var drift = new Clip("Drift", period) { Loops = true }
            .Track("", Channel.X, (0, x), (wrapsAt, CloudReach), (wrapsAt, -CloudReach), (period, x));
        return Kit.Picture("Cloud", $"scenery/cloud-{shape}", 220 * scale, 60 * scale).At(x, y)
            .Tinted(Color.White.WithAlpha(0.5f)).With(new ClipPlayer(drift));
    }
}

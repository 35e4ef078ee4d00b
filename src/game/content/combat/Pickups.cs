/*
 * Builds the parachuted drops and files each as a template under a name that the spawners load
 * again. Falling assembles the swaying picture, the body and the trigger common to them; Item and
 * SelfPopping put a burst and a controller on top. Both Spawner overloads go through Dropping,
 * which turns names back into templates, so the name constants are the only link between the two
 * halves. The components attached here carry out the drop and the pick-up.
 */
namespace Brantle.Game.Content;

/// <summary>What comes down on parachutes to be shot, and the spawners that drop it.</summary>
static class Pickups
{
    /// <summary>
    /// Drifting turns this into a gravity scale such that pull and drag balance at exactly this
    /// speed.
    /// </summary>
    const float FallSpeed = 58;
    /// <summary>
    /// At an even fall the pull equals speed times drag, here 58 × 2 = 116, and Drifting divides
    /// that by gravity. A larger value leaves the final speed alone and only reaches it sooner.
    /// </summary>
    const float AirDrag = 2;
    /// <summary>
    /// Hanging raises the swaying object by this much and lowers the load by the same, so the load
    /// rests at the origin while it swings round a point 96 above. At 7 degrees it moves about 12
    /// to the side.
    /// </summary>
    const float CanopyHeight = 96;

    // Between the fighters, where every weapon can reach.
    const float DropWidth = 520;

    /// <summary>
    /// Register and the spawner without arguments must use the same name, hence the constant.
    /// </summary>
    const string Gift = "Video Gift";
    const string Potion = "Health Potion";

    /// <summary>
    /// The order counts: Register ties each index to its own controller and icon, so swapping two
    /// names swaps what they drop. The timed spawner offers these four and the potion, but not the
    /// gift.
    /// </summary>
    static readonly string[] Items = ["Health Item", "Shield Item", "Freeze Item", "Super Arrow Item"];

    /// <summary>
    /// Starts and ends at -7 degrees, so that the loop closes without a jump.
    /// </summary>
    static readonly Clip Sway = new Clip("Sway", 3) { Loops = true }
        .Track("", Channel.Angle, (0, -7), (1.5f, 7, Ease.InOut), (3, -7, Ease.InOut));

    static readonly Clip Appear = new Clip("Appear", 0.4f).Track("", Channel.Alpha, (0, 0), (0.4f, 1));

    public static void Register(Catalog catalog) => catalog
        .Template(Items[0], () => Item<GameplayHealthItemController>("health", Icon.Heart, Theme.Coral))
        .Template(Items[1], () => Item<GameplayShieldItemController>("shield", Icon.Shield, Theme.Teal))
        .Template(Items[2], () => Item<GameplayFreezeItemController>("freeze", Icon.Freeze, Theme.Sky))
        .Template(Items[3], () =>
            Item<GameplaySuperArrowItemController>("power", Icon.Bolt, Theme.Gold).With(new SuperArrowItem()))
        .Template(Gift, () => SelfPopping("gift", Icon.Gift, Theme.Gold))
        .Template(Potion, () => SelfPopping("health", Icon.Potion, Theme.Coral).With(new HealthItemController()))
        .Template("CoinTake", CoinTake);

    /// <summary>Drops items and potions on a timer; a negative first delay is drawn from the range.</summary>
    public static SceneObject Spawner(float first, float min, float max) =>
        Dropping("Item Spawner", new() { delayFirst = first, delayRangeMin = min, delayRangeMax = max }, [.. Items, Potion]);

    /// <summary>Drops a gift, only when it is asked to.</summary>
    public static SceneObject Spawner() => Dropping("Reward Spawner", new() { playing = false }, [Gift]);

    /// <summary>A load that sways below one of the parachutes of assets/pictures/pickups; the load stays at the origin.</summary>
    public static SceneObject Hanging(string parachute, params IEnumerable<SceneObject> load) =>
        new SceneObject("Image").At(0, CanopyHeight).With(new ClipPlayer(Sway)).Holding(
            new SceneObject("Load").At(0, -CanopyHeight)
                .Holding([Kit.Picture("Parachute", $"pickups/parachute-{parachute}", 88, 76).At(0, 58), .. load]));

    /// <summary>A body that soon falls at an even speed.</summary>
    public static Body Drifting(float speed) =>
        new() { Drag = AirDrag, GravityScale = speed * AirDrag / -Physics.Gravity.Y, Constraints = BodyConstraints.Rotation };

    /// <summary>
    /// The spawner's box is as wide as the drop zone and as tall as the stage.
    /// </summary>
    static SceneObject Dropping(string name, ItemSpawnController spawner, string[] templates)
    {
        // Looks the names up as templates, so each must be one that Register files.
        spawner.items = [.. templates.Select(Template.Load)];
        return Kit.Box(name, DropWidth, Screen.Stage.Height).With(spawner);
    }

    static SceneObject Item<T>(string parachute, Icon icon, Color color) where T : GameplayItemController, new()
    {
        // Made before the rest, because As writes the burst into its field while the arguments of
        // Falling are still being evaluated; the controller itself is attached last.
        var item = new T();
        return Falling(parachute, icon, Burst(color).Inactive().As(out item.ExplodeParticle)).With(item);
    }

    /// <summary>
    /// Differs from Item in that PickupPop holds the burst. The LifeTime of 1 outlasts the 0.8 that
    /// Burst gives its sparks.
    /// </summary>
    static SceneObject SelfPopping(string parachute, Icon icon, Color color)
    {
        var pop = new PickupPop();
        return Falling(parachute, icon, Burst(color).Inactive().As(out pop.Burst))
            .With(new ParticlesToWorldspace { LifeTime = 1 }).With(pop);
    }

    /// <summary>
    /// The collider is a trigger and covers load and parachute together: 132 high round 32, it runs
    /// from -34 to 98, while the canopy, 76 high round 58, ends at 96. Change the picture's place
    /// or size and the collider has to follow.
    /// </summary>
    static SceneObject Falling(string parachute, Icon icon, SceneObject burst) =>
        Kit.Box("Pickup", 88, 60, Hanging(parachute, Kit.Picture("Bubble", "pickups/bubble", 58, 58), Kit.Glyph(icon, 40)), burst)
            .Then(pickup => pickup.Layer = Layers.Pickup)
            .With(Drifting(FallSpeed))
            .With(new CapsuleCollider { Offset = new(0, 32), Size = new(72, 132), IsTrigger = true })
            .With(new ClipPlayer(Appear));

    static SceneObject Burst(Color color)
    {
        // Takes the sparks of Hazards for their look, then overrides count, lifetime, speed, size
        // and radius for a pickup.
        var sparks = Hazards.Sparks(color, color, Theme.Cream);
        (sparks.Burst, sparks.Lifetime, sparks.Speed, sparks.Size, sparks.Radius) = (28, 0.8f, (120, 380), (16, 30), 24);
        return new SceneObject("Burst").At(0, 20).With(sparks);
    }

    static SceneObject CoinTake() =>
        Kit.Box("CoinTake", 48, 48, Kit.Glyph(Icon.Coin, 48), Kit.Text("number", "10", 24, 72).At(0, -38).Tinted(Theme.Gold))
            .With(new CoinTakeController());
}

namespace Brantle.Game.Content;

/// <summary>A weapon in a figure's hand. Clips move its root; the child "Held" is what flies off at the figure's death.</summary>
static class HeldWeapon
{
    public static readonly string Path = $"{Bone.Hand.LimbPath}/Weapon";

    /// <summary>What holds the missiles: the nock of a bow, or the throwing hand.</summary>
    public static readonly string LoadPath = $"{Path}/Held/Load";

    // So narrow that both of a pair land on a head across the stage, and all of three on a body.
    const float DegreesPerExtraShot = 0.8f;

    static readonly Sprite Cord = Sprite.Drawn("cord", (painter, area) =>
    {
        painter.Pill(area.Inset(-0.6f), Theme.Ink.WithAlpha(0.55f));
        painter.Box(area, Theme.Cream);
    });

    /// <summary>The weapon as it looks, loaded.</summary>
    public static SceneObject Build(Weapon weapon)
    {
        var load = Kit.Box("Load", 0, 0, Set("Normal", weapon, weapon.Shots));
        var held = new SceneObject("Held");
        if (weapon.Bow is { } bow)
            held.Holding(Bowstring(bow, load), Figures.Part("Bow", Sprite.Load($"weapons/{bow.Picture}")).At(-bow.Grip, 0));
        return Kit.Box("Weapon", 0, 0, held.Holding(load));
    }

    /// <summary>Makes the weapon of a rig one that shoots, and adds its super set.</summary>
    public static void Arm(SceneObject rig, Weapon weapon)
    {
        var load = rig.Child(LoadPath).Holding(Set("Super", weapon, weapon.SuperShots).Inactive());
        Equip(load.Child("Normal"), 0, Projectiles.Build(weapon.Missile));
        Equip(load.Child("Super"), 1,
            Projectiles.BuildSuper(weapon.Missile with { Damage = weapon.Missile.Damage * weapon.SuperDamage }));

        var size = weapon.Bow is { } bow ? new Vector2(bow.Brace, 2 * bow.Span) : weapon.Missile.Sprite.Size * 0.7f;
        var held = rig.Child(Path).With(new WeaponRegister()).With(new WeaponInterface()).Child("Held")
            .With(new Body { Simulated = false, GravityScale = Skeleton.Heaviness })
            .With(new BoxCollider { Size = size, Offset = weapon.Bow is null ? LoadCenter(weapon) : new(-size.X / 2, 0) })
            .With(new ObjectBreakout
            {
                Enabled = false,
                destroytime = 2.5f,
                breakForceMin = new(40, 160),
                breakForceMax = new(130, 280),
            });

        // As debris, it does not catch the rest of a volley.
        held.Need<ObjectBreakout>().onBreakOut.Wire(held.Need<Body>(),
            body => (body.Object.Layer, body.AngularVelocity) = (Layers.Neutral, Rng.Cosmetic.Range(-400, 400)));
        weapon.Extras?.Invoke(held);
    }

    /// <summary>The middle of the missile, from the nock or the hand.</summary>
    public static Vector2 LoadCenter(Weapon weapon) =>
        weapon.Bow is null ? -weapon.Missile.Grip : new(weapon.Missile.Sprite.Size.X / 2 - 4, 0);

    /// <summary>A flare during the throw, and a puff of sparks as it leaves the hand.</summary>
    public static void AddFuse(SceneObject held)
    {
        var fuse = new GrenadeExplodeAnimationController();
        held.With(fuse).Holding(
            Kit.Picture("Flare", FighterEffects.Spark, 26, 26).At(2, 24).Tinted(Theme.Gold).As(out fuse.image),
            FighterEffects.Burst("Puff", 8, 0.28f, Theme.Gold, Theme.Cream).Inactive().With(new ExplodeBehavior())
                .As(out fuse.BottleBreakAnimation));
        fuse.image.Enabled = false;
    }

    // The missiles are fanned out more widely than they will fly, so that they can be counted.
    static SceneObject Set(string name, Weapon weapon, int shots) => new(name, Enumerable.Range(0, shots).Select(i =>
    {
        var (turn, gap) = weapon.Bow is null ? (24, 11) : (13, 3);
        var fan = RankOf(i, shots) * turn;
        var center = LoadCenter(weapon).Rotated(fan) + new Vector2(0, RankOf(i, shots) * gap);
        return Figures.Part("Missile", weapon.Missile.Sprite).At(center.X, center.Y).Turned(fan);
    }));

    /// <summary>How many places a shot lies above the middle of its volley.</summary>
    static float RankOf(int shot, int shots) => shot - (shots - 1) / 2f;

    static void Equip(SceneObject set, int identifier, SceneObject projectile)
    {
        set.With(new WeaponIdentifier { identifier = identifier });
        var shots = set.Children.Count;
        foreach (var (i, point) in set.Children.Index())
        {
            var offset = RankOf(i, shots) * (shots - 1) * DegreesPerExtraShot;
            point.With(new WeaponGenerator { arrowTemplate = projectile.Rect, angleOffset = offset });
            if (identifier == 0) continue;
            point.Holding(FighterEffects.Aura(point.Rect.Size), FighterEffects.Sparkles("Embers", 14, Theme.Gold, Color.White));
        }
    }

    static SceneObject Bowstring(Bow bow, SceneObject nock)
    {
        var drawer = new LineDrawer { center = nock };
        return new SceneObject("String", Half("Upper Half"), Half("Lower Half"),
            new SceneObject("Upper Tip") { LocalPosition = new(-bow.Brace, bow.Span) }.As(out drawer.point1),
            new SceneObject("Lower Tip") { LocalPosition = new(-bow.Brace, -bow.Span) }.As(out drawer.point2)).With(drawer);

        static SceneObject Half(string name) => Kit.Surface(name, Cord, 0, 1.2f).Pivoted(Anchor.Left);
    }
}

namespace Brantle.Game.Content;

/// <summary>Stickmen: the templates from which fighters are built, and lookalikes for the menus.</summary>
static class Figures
{
    public const float BaseHealth = 100;

    const float LingerSeconds = 1.8f;

    static readonly Clip Appear = new Clip("Appear", 0.45f)
        .Track("", Channel.Swell, (0.08f, 0.3f), (0.45f, 1, Ease.OutBack))
        .Track("", Channel.Alpha, (0.08f, 0), (0.2f, 1));

    static readonly Clip Flutter = new Clip("Flutter", 0.9f) { Loops = true, SamplesPerSecond = 30 }
        .Track("", Channel.Angle, (0, -4), (0.4f, 14, Ease.InOut), (0.9f, -4, Ease.InOut))
        .Track("", Channel.ScaleY, (0, 1), (0.2f, 0.8f, Ease.InOut), (0.65f, 1.1f, Ease.InOut), (0.9f, 1, Ease.InOut));

    /// <summary>A figure that only breathes, also in a pause. It faces right, and its origin is between its feet.</summary>
    public static SceneObject Preview(string weaponName, float scale = 1, Side side = Side.First) =>
        Preview(Weapons.Named(weaponName), scale, side);

    public static SceneObject Preview(Weapon weapon, float scale = 1, Side side = Side.First, Armor? armor = null)
    {
        var rig = Rig(weapon, side).Playing(FigureClips.Idle(weapon));
        if (armor is not null) Outfit.Dress(rig, armor);
        rig.AllBelow<ClipPlayer>().ForEach(player => player.RealTime = true);
        return new SceneObject("Figure", rig).Scaled(scale);
    }

    /// <summary>Like a preview, but it shoots at the sky every few seconds.</summary>
    public static SceneObject Practising(Weapon weapon, Side side) =>
        Rig(weapon, side).Holding(Part("Shot", weapon.Missile.Sprite).Anchored(Anchor.Bottom))
            .Playing(FigureClips.Practice(weapon));

    /// <summary>The template of a fighter. An armor's template is one of these with parts worn on it.</summary>
    public static SceneObject Character(Weapon weapon, float health = BaseHealth)
    {
        var rig = Rig(weapon, Side.First).Anchored(Anchor.Bottom);
        HeldWeapon.Arm(rig, weapon);
        Skeleton.AddColliders(rig);
        if (weapon.HasOwnJoints) Skeleton.AddJoints(rig.With(new StickmanStartGenerator()));
        rig.Child(Bone.Head.LimbPath).With(new StickmanCollisionController());
        rig.Child(Bone.Hand.LimbPath).Holding(Sight(weapon));

        var clips = new ClipPlayer(FigureClips.For(weapon));
        rig.With(clips).With(DeathPush(rig)).With(new QuillfenController
        {
            arrowLoadingTime = weapon.ReloadSeconds,
            delayShot = weapon.Stance.ReleaseSeconds / clips[QuillfenController.shotState].Clip.Length,
            destroyDelay = -1,
            StickmanMass = Skeleton.Mass,
        });

        var character = new QuillfenCharacter
        {
            destroyDelay = LingerSeconds,
            x2DamageName = [Bone.Head.Name],
            automaticStickmanStartBowing = Aiming.ShareOf(weapon.Stance.RestAim),
        };
        var eye = rig.Child<Image>($"{Bone.Head.LimbPath}/Face/Eye");
        character.onDie.Wire(eye, image => image.Sprite = Sprite.Load("fighters/eye-shut"));
        var root = Kit.Box(weapon.Name, 56, Skeleton.Height, rig, FighterEffects.HealthBar(health).As(out character.health))
            .Pivoted(Anchor.Bottom).With(character).With(new ClipPlayer(Appear));
        foreach (var part in root.Subtree()) part.Layer = Layers.Neutral;
        rig.Child(Bone.LeftWrist.LimbPath).Layer = rig.Child(Bone.RightWrist.LimbPath).Layer = Layers.Forearm;
        return root;
    }

    /// <summary>The rig from which those without joints of their own take theirs when they die.</summary>
    public static SceneObject Jointed() =>
        Skeleton.Rig().Then(rig => FigureClips.PutAtRest(rig, Weapons.Bow)).Then(Skeleton.AddJoints);

    /// <summary>A picture at the size for which it was drawn.</summary>
    public static SceneObject Part(string name, Sprite picture) => Kit.Picture(name, picture, picture.Size.X, picture.Size.Y);

    static SceneObject Rig(Weapon weapon, Side side)
    {
        var rig = Skeleton.Rig();
        Skeleton.Mount(rig, Bone.Head, "Face", Part("Eye", Sprite.Load("fighters/eye")).At(8, -1.5f));

        // The headband counts as armor, so that any other takes its place.
        Skeleton.Mount(rig, Bone.Head, "Headband",
            InSideColor("Tail", "fighters/tail", side).Pivoted(new(0.97f, 0.64f)).At(-16, 5).With(new ClipPlayer(Flutter)),
            InSideColor("Band", "fighters/headband", side).At(-0.5f, 7.5f)).With(new ArmorUpdateRegister());
        rig.Child(Bone.Hand.LimbPath).Holding(HeldWeapon.Build(weapon));
        FigureClips.PutAtRest(rig, weapon);
        return rig;
    }

    static SceneObject InSideColor(string name, string picture, Side side) => Part(name, side.Picture(picture))
        .With(new ObjectSwitchImage { type1Sprite = Side.First.Picture(picture), type2Sprite = Side.Second.Picture(picture) });

    /// <summary>The dots of the flight, which begin where the projectile will be when it is let go.</summary>
    static SceneObject Sight(Weapon weapon)
    {
        const float usualAim = 15;
        var (drawn, release) = (weapon.Stance.Drawn, weapon.Stance.Release);
        var center = HeldWeapon.LoadCenter(weapon) + new Vector2(weapon.NockIn(release), 0);
        var lunge = (release.Shoulder - drawn.Shoulder).Rotated(-usualAim);
        var dot = new SceneObject("Dot", Kit.Picture("Picture", FighterEffects.Bead, 12, 12)).Inactive();
        var start = weapon.GripIn(release) + center.Rotated(release.Tilt) + lunge;
        return new SceneObject("Guide", dot) { LocalPosition = start, Depth = 2 }
            .Inactive()
            .With(new BowGuideController
            {
                dotTemplate = dot,
                numberOfDot = 24,
                previewTime = 1.3f,
                scaleCurve = new((0, 1), (1, 0.65f)),
                colorCurve = new((0, 0), (0.08f, 1), (0.75f, 1), (1, 0.3f)),
            });
    }

    // Thrown up and back: head over heels by a high hit, and with the legs swept away by a low one.
    static StickmanDieAnimation DeathPush(SceneObject rig)
    {
        return new()
        {
            TopContactForce = Mark("Top Mark", 120),
            CenterContactForce = Mark("Center Mark", 70),
            BottomContactForce = Mark("Bottom Mark", 15),
            StandardContactForce = 850,
            ForceScale = 1,
            ContactForceScale = 0.1f,
            MaximumForce = 55,
            BodyPartsForce =
            [
                Push(Bone.Head, 95, top: 1.1f, bottom: 0.3f), Push(Bone.Shoulder, 155, top: 1.2f, bottom: 0.6f),
                Push(Bone.BackBone, 130, top: 1, bottom: 1), Push(Bone.Pelvis, 140, top: 0.8f, bottom: 1.2f),
                Push(Bone.LeftFemoral, 70, top: 0.6f, bottom: 1.5f), Push(Bone.RightFemoral, 70, top: 0.6f, bottom: 1.5f),
                Fling(Bone.LeftWrist, 42, angle: 5), Fling(Bone.RightWrist, 55, angle: -85),
                Fling(Bone.LeftLeg, 10, angle: 10), Fling(Bone.RightLeg, 20, angle: -60),
            ],
        };

        SceneObject Mark(string name, float height) =>
            new SceneObject(name) { LocalPosition = new(0, height) }.Then(mark => rig.Holding(mark));

        StickmanDieAnimation.BodyPartForce Push(Bone bone, float force, float top, float bottom) => new()
        {
            transform = rig.Child(bone.Path),
            Force = force,
            ForceAngle = -42,
            TopContactScale = top,
            BottomContactScale = bottom,
        };

        // Hands and feet go their own ways, or the limbs would trail together like a plank.
        StickmanDieAnimation.BodyPartForce Fling(Bone bone, float force, float angle) =>
            new() { transform = rig.Child(bone.Path), Force = force, ForceAngle = angle };
    }
}

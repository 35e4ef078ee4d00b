/*
 * Turns an Armor into a fighter's template, a moving preview and a still sprite. Two questions
 * decide the path: an armor without a skill is only dressed, and one with a skill either throws
 * its weapon or, given an Effect, holds a gadget whose muzzle carries that effect. Performance
 * makes the skill's movement for fighter and preview alike, and StrikeSeconds is the moment to
 * which effect, thrown picture and sparks are all tied. Preview and Portrait both start from
 * Model, so they show the same figure.
 */
namespace Brantle.Game.Content;

/// <summary>The three forms of an armor: the template that dresses a fighter, a moving preview and a still picture.</summary>
static class ArmorFigures
{
    const float WindUpSeconds = 0.27f;
    /// <summary>
    /// The one moment shared by the pose keys, the fighter's SkillApplyTime, the throw of a preview
    /// and its sparks; move it here and they stay together.
    /// </summary>
    const float StrikeSeconds = 0.42f;
    const float SkillSeconds = 0.85f;
    /// <summary>
    /// Also the divisor in Portrait, so a square of this size shows the model at its natural scale.
    /// </summary>
    const float PreviewSize = 200;
    const float PreviewScale = 1.22f;

    // Where a throw in a preview has faded, just short of the edge of a showcase.
    const float FlightEnd = 100;

    static readonly Vector2 PreviewFeet = new(-10, -96);
    /// <summary>
    /// Must match the name and bone that HoldGadget mounts with; Preview and ShowSparks find the
    /// gadget by this path.
    /// </summary>
    static readonly string GadgetPath = $"{Bone.RightWrist.LimbPath}/Gadget";
    static readonly string InHandPath = $"{HeldWeapon.LoadPath}/Normal";

    public static SceneObject Character(Armor armor)
    {
        // An armor that the shop's list lacks gets no bonus and keeps the base health.
        var bonus = Array.Find(ShopArmorList.armors, listed => listed.ID == armor.Id)?.boostHealth ?? 0;
        var character = Figures.Character(armor.Weapon, Figures.BaseHealth + bonus);
        Outfit.Dress(character.Child(Bones.RigName), armor);
        if (!armor.HasSkill) return character;

        var skill = character.Add(new StickmanSkillInformation { SkillLoadingTime = armor.LoadingSeconds });
        // Added for thrown and automatic skills alike, since it comes before the test for an
        // effect.
        character.Holding(new SceneObject("Emblem")
            .With(new SkillEmblem { Picture = armor.Weapon.Missile.Sprite }).With(new ArmorUpdateRegister()));
        // Without an effect the skill is a throw, which needs neither the clip, the sound nor the
        // gadget set up below. The effect takes its damage from the gadget's missile.
        if (armor.Effect?.Invoke(armor.Weapon.Missile.Damage) is not { } effect) return character;

        (skill.SkillClip, skill.SkillApplyTime) = (Performance(armor, QuillfenController.skillState), StrikeSeconds);
        var sound = armor.Weapon.Missile.Sound;
        // The effect sits on the muzzle, so the sound comes from there.
        effect.onApply.Wire(effect, (source, _) => SoundManager.Instance.PlaySound(sound, source.Object.Position));
        var gadget = HoldGadget(character.Child(Bones.RigName), armor.Weapon.Missile).With(new ArmorUpdateRegister());
        // Hidden at first and registered as weapon 1, so the fighter starts with only the ordinary
        // weapon in view.
        gadget.Child("Picture").With(new WeaponRegister { Identity = 1 }).Inactive();
        gadget.Child("Muzzle").With(effect);
        return character;
    }

    public static SceneObject Preview(Armor armor)
    {
        var show = new ShopCharacterAnimationImageController { MainGrapic = Model(armor) };
        var rig = show.MainGrapic.Child(Bones.RigName);
        var (idle, skill) = (FigureClips.Idle(armor.Weapon, show.IdleKey), Performance(armor, show.SkillKey));
        // Either branch adds its tracks or events before the clips are handed to the player below.
        if (armor.Effect is null) ShowThrow(rig, armor.Weapon, idle, skill);
        else ShowSparks(rig.Child($"{GadgetPath}/Muzzle"), armor.Weapon.Missile.Trails, skill);

        show.skeleton = rig.Need<ClipPlayer>();
        show.skeleton.DefaultClip = show.skeleton.Add(idle).Name;
        show.skeleton.Add(skill);
        return Kit.Box("Preview", PreviewSize, PreviewSize, show.MainGrapic).With(show);
    }

    /// <summary>The preview as it stands at rest, fitted into any rectangle.</summary>
    public static Sprite Portrait(Armor armor)
    {
        var model = Model(armor);
        model.Below<LineDrawer>()?.Stretch();
        // Records place, area, sprite and colour once. The drawing below reads only this array, so
        // later changes to the model do not reach the portrait.
        var layers = model.AllBelow<Image>().Where(image => image.Enabled)
            .Select(image => (image.Object.LocalToWorld, image.Rect.Area, image.Sprite, image.Color)).ToArray();
        return Sprite.Drawn(armor.Id, (painter, area) =>
        {
            // Kept so that the painter can be handed back as it came, after each layer has set its
            // own space and tint.
            var (space, tint) = (painter.Space, painter.Tint);
            // The smaller side sets the scale, so nothing is stretched: an area of 100 by 150
            // gives 100 / 200 = 0.5, centred. The order matters: scale first, then move to the
            // centre, then apply the painter's own space.
            var fitted = Matrix3x2.CreateScale(Math.Min(area.Width, area.Height) / PreviewSize)
                * Matrix3x2.CreateTranslation(area.Center) * space;
            foreach (var (place, rect, sprite, color) in layers)
            {
                (painter.Space, painter.Tint) = (place * fitted, tint * color);
                sprite?.Draw(painter, rect);
            }
            (painter.Space, painter.Tint) = (space, tint);
        });
    }

    /// <summary>A figure that breathes in the armor, with the weapon of its skill in hand.</summary>
    static SceneObject Model(Armor armor)
    {
        var figure = Figures.Preview(armor.Weapon, PreviewScale, armor: armor).At(PreviewFeet.X, PreviewFeet.Y);
        if (armor.Effect is null) return figure;
        var rig = figure.Child(Bones.RigName);
        // The ordinary weapon gives way to the gadget, or the figure would hold both.
        rig.Child(HeldWeapon.Path).Active = false;
        HoldGadget(rig, armor.Weapon.Missile);
        return figure;
    }

    /// <summary>A gadget points the way of the forearm, so it suits the wearer whatever weapon that carries.</summary>
    static SceneObject HoldGadget(SceneObject rig, Missile gadget)
    {
        // Lays the grip on the middle of the forearm. The revolver's grip of (-13, -4) moves its
        // picture 13 further along the bone and 4 across it. The names Picture and Muzzle are
        // looked up by the callers.
        var center = new Vector2(Skeleton.ArmBone / 2, 0) - gadget.Grip;
        return Skeleton.Mount(rig, Bone.RightWrist, "Gadget",
            Figures.Part("Picture", gadget.Sprite).At(center.X, center.Y),
            new SceneObject("Muzzle") { LocalPosition = center + new Vector2(gadget.Sprite.Size.X / 2, center.Y) });
    }

    /// <summary>
    /// The keys must stay in order. With a gadget they fall at 0, 0.27, 0.36, 0.48, 0.60 and 0.85;
    /// with a throw the release spans only 0.415 to 0.425 and the follow-through ends at 0.545.
    /// </summary>
    static Clip Performance(Armor armor, string name)
    {
        // A gadget is held on its mark for a moment, where a throw swings straight through.
        var (stance, hold) = (armor.Weapon.Stance, armor.Effect is null ? 0.005f : 0.06f);
        return FigureClips.Act(new(name, SkillSeconds) { FadeIn = 0.12f }, armor.Weapon,
            (0, stance.Ready),
            (WindUpSeconds, stance.Drawn, Ease.Out),
            (StrikeSeconds - hold, stance.Release, Ease.In),
            (StrikeSeconds + hold, stance.Release),
            (StrikeSeconds + hold + 0.12f, stance.Follow, Ease.OutExpo),
            (SkillSeconds, Pose.Lerp(stance.Follow, stance.Rest, 0.3f), Ease.In));
    }

    /// <summary>
    /// Swaps the weapon in hand for a flying copy at the strike. The copy fades within 0.16
    /// seconds, by 0.58, while the one in hand stays hidden to the end of the clip.
    /// </summary>
    static void ShowThrow(SceneObject rig, Weapon weapon, Clip idle, Clip skill)
    {
        const string path = "Flight/Thrown";
        const float flight = 0.16f, gone = StrikeSeconds + flight;
        var release = weapon.Stance.Release;
        // The point of release, from shoulder, grip and nock in the release pose. Its height
        // places the Flight box, which leaves the track to move X alone.
        var start = release.Shoulder + weapon.GripIn(release) + new Vector2(weapon.NockIn(release), 0);
        rig.Holding(Kit.Box("Flight", 0, 0, Figures.Part("Thrown", weapon.Missile.Sprite)).Anchored(rig.Rect.Pivot, 0, start.Y));
        // The angle follows from turns per second: a spin of 3 over 0.16 seconds gives -172.8
        // degrees.
        skill.Track(path, Channel.X, (StrikeSeconds, start.X), (gone, FlightEnd - weapon.Missile.Sprite.Size.X / 3, Ease.Out))
            .Track(path, Channel.Angle, (StrikeSeconds, 0), (gone, -360 * flight * weapon.Missile.Spin))
            .Track(path, Channel.Alpha, (0, 0), (StrikeSeconds, 1, Ease.Step), (gone, 0, Ease.In))
            .Track(InHandPath, Channel.Alpha, (0, 1), (StrikeSeconds, 0, Ease.Step));
        // The skill ends with the weapon in hand invisible, so the idle clip has to bring it back
        // and keep the flying copy hidden.
        idle.Track(path, Channel.Alpha, (0, 0)).Track(InHandPath, Channel.Alpha, (0, 1));
    }

    /// <summary>
    /// Stands in for the real effect, which a preview does not carry. The spray is opened to a full
    /// circle and slowed to stay near the figure, and the clip plays it at the strike.
    /// </summary>
    static void ShowSparks(SceneObject muzzle, Color[] colors, Clip skill)
    {
        var sparks = SkillEffects.Spray(colors);
        (sparks.RealTime, sparks.Spread, sparks.Speed) = (true, 360, (40, 160));
        muzzle.With(sparks);
        skill.Event(StrikeSeconds, rig => ShotEffect.Play(rig.Child(GadgetPath)));
    }
}

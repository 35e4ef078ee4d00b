namespace Brantle.Game.Content;

/// <summary>
/// The clips of a figure, baked from the poses of its weapon's stance. "Bowing" turns only the bones that set the aim and
/// the others leave those alone, so that a draw and a release play at any angle.
/// </summary>
static class FigureClips
{
    const float BreathSeconds = 2.4f;

    // A breath moves the head about a tenth of a pixel a frame.
    const float BreathSamplesPerSecond = 30;
    const float StrideSeconds = 0.6f;
    const float FollowSeconds = 0.11f;
    const float SettleSeconds = 0.16f;
    const int SamplesPerMove = 6;

    // The shares of the aim that the chest and the neck take; the arms do the rest.
    const float ChestShare = 0.24f;
    const float NeckShare = 0.3f;

    static readonly Clip Flinch = new Clip(QuillfenController.beHitState, 0.4f) { Additive = true }
        .Track(Bone.BackBone.Path, Channel.Angle, Jolt(17))
        .Track(Bone.Shoulder.Path, Channel.Angle, Jolt(9))
        .Track(Bone.Head.Path, Channel.Angle, Jolt(16));

    /// <summary>Every clip that a fighter needs, the idle one first.</summary>
    public static Clip[] For(Weapon weapon) =>
    [
        Idle(weapon),
        Bowing(),
        Bake(new(QuillfenController.pullingState, 1) { FadeIn = 0.14f }, weapon, null,
            (0, weapon.Stance.Ready), (1, weapon.Stance.Drawn)),
        Shot(weapon),
        Flinch,
        Walk(QuillfenController.walkToWardState, weapon, stride: 11),
        Walk(QuillfenController.walkBackWardState, weapon, stride: -11),
        Act(new(QuillfenController.walkStopState, 0.2f) { FadeIn = 0.2f }, weapon, (0, weapon.Stance.Rest)),
    ];

    public static Clip Idle(Weapon weapon, string name = QuillfenController.idleState)
    {
        var rest = weapon.Stance.Rest;
        return Act(new(name, BreathSeconds) { Loops = true, FadeIn = 0.3f, SamplesPerSecond = BreathSamplesPerSecond }, weapon,
            (0, rest), (BreathSeconds / 2, Sunk(rest), Ease.InOut), (BreathSeconds, rest, Ease.InOut));
    }

    /// <summary>A round of drawing, shooting at the sky and resting, for show. The rig's child "Shot" is what flies.</summary>
    public static Clip Practice(Weapon weapon)
    {
        const float aim = 38, drawn = 0.9f, held = 1.25f, flight = 0.7f, rested = 2.4f;
        var stance = weapon.Stance;
        var (release, round) = (held + stance.ReleaseSeconds, rested + BreathSeconds);
        var clip = Bake(new("Practice", round) { Loops = true }, weapon, null,
            (0, stance.Rest), (0.35f, stance.Ready, Ease.InOut), (drawn, stance.Drawn, Ease.InOut), (held, stance.Drawn),
            (release, stance.Release, Ease.In), (release + FollowSeconds, stance.Follow, Ease.OutExpo),
            (rested, stance.Rest, Ease.InOut), ((rested + round) / 2, Sunk(stance.Rest), Ease.InOut),
            (round, stance.Rest, Ease.InOut));
        foreach (var (low, high) in AimSettings(stance.RestAim).Zip(AimSettings(aim)))
        {
            clip.Track(low.Path, low.Channel,
                (0, low.Value), (drawn, high.Value, Ease.InOut),
                (release + FollowSeconds, high.Value), (rested, low.Value, Ease.InOut));
        }

        var (way, shoulder) = (Maths.Direction(aim), new Vector2(0, Skeleton.Height * 0.72f));
        var (from, to) = (shoulder + way * 40, shoulder + way * 560);
        return clip
            .Track(HeldWeapon.LoadPath, Channel.Alpha, (0, 1), (release, 0, Ease.Step), (rested - 0.3f, 0), (rested, 1))
            .Track("Shot", Channel.Alpha, (0, 0), (release, 1, Ease.Step), (release + flight / 2, 1), (release + flight, 0))
            .Track("Shot", Channel.Angle, (0, aim))
            .Track("Shot", Channel.X, (release, from.X), (release + flight, to.X))
            .Track("Shot", Channel.Y, (release, from.Y), (release + flight, to.Y));
    }

    /// <summary>Fills a clip with a movement of the whole figure, at the aim at which it rests.</summary>
    public static Clip Act(Clip clip, Weapon weapon, params Key[] keys) => Bake(clip, weapon, weapon.Stance.RestAim, keys);

    /// <summary>Poses a rig that is not playing.</summary>
    public static void PutAtRest(SceneObject rig, Weapon weapon)
    {
        foreach (var (path, channel, value) in Settings(weapon, weapon.Stance.Rest, weapon.Stance.RestAim))
        {
            if (rig.Find(path) is not { } part) continue;
            var place = part.Rect.AnchoredPosition;
            if (channel == Channel.Angle) part.LocalAngle = value;
            else part.Rect.AnchoredPosition = channel == Channel.X ? place with { X = value } : place with { Y = value };
        }
    }

    static Pose Sunk(Pose rest) =>
        rest with { Hip = rest.Hip - new Vector2(0, 1.8f), Lean = rest.Lean - 3, Tilt = rest.Tilt - 3 };

    static Clip Bowing()
    {
        var clip = new Clip(QuillfenController.bowingState, 1);
        foreach (var (low, high) in AimSettings(Aiming.LowestAngle).Zip(AimSettings(Aiming.HighestAngle)))
            clip.Track(low.Path, low.Channel, (0, low.Value), (1, high.Value));
        return clip;
    }

    static Clip Shot(Weapon weapon)
    {
        var stance = weapon.Stance;
        var (release, end) = (stance.ReleaseSeconds, stance.ReleaseSeconds + FollowSeconds + SettleSeconds);
        return Bake(new(QuillfenController.shotState, end), weapon, null,
                (0, stance.Drawn),
                (release, stance.Release, Ease.In),
                (release + FollowSeconds, stance.Follow, Ease.OutExpo),
                (end, Pose.Lerp(stance.Follow, stance.Rest, 0.15f), Ease.In))
            .Event(0, rig => rig.Below<ThrowEffectController>()?.StartShoot())

            // Just ahead of the release, at which a special weapon is taken away together with this clip.
            .Event(Math.Max(0, release - 2 * Time.Step), rig => rig.Below<ThrowEffectController>()?.EndShoot());
    }

    static Clip Walk(string name, Weapon weapon, float stride)
    {
        const int steps = 8;
        return Act(new(name, StrideSeconds) { Loops = true, FadeIn = 0.1f }, weapon,
            [.. Enumerable.Range(0, steps + 1).Select(i => new Key(StrideSeconds * i / steps, At(360f * i / steps)))]);

        Pose At(float phase) => weapon.Stance.Rest with
        {
            LeftStep = Step(phase) - Skeleton.LeftFoot with { Y = 0 },
            RightStep = Step(phase + 180) - Skeleton.RightFoot with { Y = 0 },
        };

        Vector2 Step(float phase) => new(-Maths.Direction(phase).X * stride, Math.Max(0, Maths.Direction(phase).Y) * 8);
    }

    // Sampled between the keys too, or the feet would slide and the weapon would cut across the arc of the hand.
    static Clip Bake(Clip clip, Weapon weapon, float? aim, params Key[] keys)
    {
        var samples = keys.Zip(keys.Skip(1))
            .SelectMany(move => Enumerable.Range(1, SamplesPerMove)
                .Select(i => Between(move.First, move.Second, (float)i / SamplesPerMove)))
            .Prepend(keys[0]);
        var tracks = samples
            .SelectMany(sample => Settings(weapon, sample.Pose, aim), (sample, setting) => (sample.Time, setting))
            .GroupBy(entry => (entry.setting.Path, entry.setting.Channel),
                entry => new Keyframe(entry.Time, entry.setting.Value));
        foreach (var track in tracks) clip.Track(track.Key.Path, track.Key.Channel, [.. track]);
        return clip;

        static Key Between(Key from, Key to, float t) =>
            new(float.Lerp(from.Time, to.Time, t), Pose.Lerp(from.Pose, to.Pose, to.Ease.At(t)));
    }

    static Setting[] Settings(Weapon weapon, Pose pose, float? aim)
    {
        var (hip, pelvis, grip) = (Skeleton.Hip + pose.Hip, 90 + pose.Lean / 2, weapon.GripIn(pose));
        return
        [
            new(Bone.Pelvis.Path, Channel.X, hip.X - Skeleton.Mark.Center.X),
            new(Bone.Pelvis.Path, Channel.Y, hip.Y - Skeleton.Mark.Center.Y),
            Turn(Bone.Pelvis, pelvis),
            Turn(Bone.BackBone, pose.Lean / 2),

            // The eyes and the weapon stay on the target however the body leans.
            Turn(Bone.Head, -pose.Lean * 0.7f),
            new(Bone.Hand.LimbPath, Channel.Angle, -pose.Lean),

            .. Bend(Bone.LeftArm, Bone.LeftWrist, pose.Left, 0),
            .. Bend(Bone.RightArm, Bone.RightWrist, pose.Right, 0),
            .. Bend(Bone.LeftFemoral, Bone.LeftLeg, Limb.Leg(Skeleton.LeftFoot + pose.LeftStep - hip), pelvis),
            .. Bend(Bone.RightFemoral, Bone.RightLeg, Limb.Leg(Skeleton.RightFoot + pose.RightStep - hip), pelvis),
            new(HeldWeapon.Path, Channel.X, grip.X),
            new(HeldWeapon.Path, Channel.Y, grip.Y),
            new(HeldWeapon.Path, Channel.Angle, pose.Tilt),
            new(HeldWeapon.LoadPath, Channel.X, weapon.NockIn(pose)),
            .. aim is { } angle ? AimSettings(angle) : [],
        ];
    }

    static Setting[] AimSettings(float aim) =>
        [Turn(Bone.Shoulder, aim * ChestShare), Turn(Bone.Neck, aim * NeckShare), Turn(Bone.Hand, aim * (1 - ChestShare) - 90)];

    static Setting[] Bend(Bone upper, Bone lower, Limb limb, float parentAngle) =>
        [Turn(upper, limb.Upper - parentAngle), Turn(lower, limb.Lower - limb.Upper)];

    static Setting Turn(Bone bone, float angle) => new(bone.Path, Channel.Angle, angle);

    static Keyframe[] Jolt(float angle) =>
        [(0, 0), (0.06f, angle, Ease.Out), (0.26f, -angle / 4, Ease.InOut), (0.4f, 0, Ease.InOut)];

    /// <summary>A pose at a time; its ease paces the way there from the key before.</summary>
    public readonly record struct Key(float Time, Pose Pose, Ease Ease = Ease.Linear)
    {
        public static implicit operator Key((float Time, Pose Pose) key) => new(key.Time, key.Pose);

        public static implicit operator Key((float Time, Pose Pose, Ease Ease) key) => new(key.Time, key.Pose, key.Ease);
    }

    readonly record struct Setting(string Path, Channel Channel, float Value);
}

/*
 * Rearms a stickman in place from a source character, which is only read. SetWeapon first copies
 * the pose of the bones, then swaps the weapon parts, then replaces the clips, and last copies the
 * timing and restarts the rig in bowing or idle. Objects are matched by their path below each
 * character's root, so both must share the same rig layout.
 */
namespace Brantle.Game;

/// <summary>Hands a stickman the weapon of another template, with the pose, clips and timing that go with it.</summary>
public static class StickmanWeaponUpdateFunction
{
    static readonly string[] Clips =
    [
        QuillfenController.idleState, QuillfenController.bowingState, QuillfenController.pullingState,
        QuillfenController.shotState, QuillfenController.beHitState, QuillfenController.walkToWardState,
        QuillfenController.walkBackWardState, QuillfenController.walkStopState,
    ];

    public static void SetWeapon(QuillfenCharacter Archer, QuillfenCharacter Source)
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            SetTransformValue(Archer, Source, $"{Bones.RigName}/{bone.Path}");
            SetTransformValue(Archer, Source, $"{Bones.RigName}/{bone.LimbPath}");
        }
        SwapParts(Archer, Source);
        foreach (var clip in Clips) ChangeClip(Archer, Source, clip);

        var rig = Archer.archer;
        rig.anim.DefaultClip = QuillfenController.idleState;
        (rig.arrowLoadingTime, rig.delayShot) = (Source.archer.arrowLoadingTime, Source.archer.delayShot);
        // The guide moves only when both characters have one; otherwise the rig's own stays where
        // it is.
        if (Source.archer.guide is { } sight) rig.guide?.Object.LocalPosition = sight.Object.LocalPosition;
        rig.anim.Rewind();
        // Bowing is re-entered through bowling; whatever else was playing, such as a shot or a
        // walk, gives way to idle.
        if (rig.anim.IsPlaying(QuillfenController.bowingState)) rig.bowling();
        else rig.idle();
    }

    public static void SetTransformValue(QuillfenCharacter Archer, QuillfenCharacter Source, string path)
    {
        var (part, model) = (Archer.Object.Child(path), Source.Object.Child(path));
        part.LocalAngle = model.LocalAngle;
        part.Rect.AnchoredPosition = model.Rect.AnchoredPosition;
    }

    /// <summary>Replaces a clip by the source's clip of that name, which carries on as the old one was played.</summary>
    public static void ChangeClip(QuillfenCharacter Archer, QuillfenCharacter Source, string clipName)
    {
        var player = Archer.archer.anim;
        // Taken before Add puts the new clip under the same name, since its settings are read
        // afterwards. NormalizedTime carries progress as a fraction: halfway through a 1-second
        // clip becomes 1 second into a 2-second one.
        var old = player[clipName];
        var fresh = player.Add(Source.archer.anim[clipName].Clip, clipName);
        (fresh.Layer, fresh.Weight, fresh.Speed, fresh.NormalizedTime) = (old.Layer, old.Weight, old.Speed, old.NormalizedTime);
        if (old.IsPlaying) player.Play(clipName);
    }

    public static IEnumerator<Wait> RoutineOnFrame(Action action) => UniGOFunc.endFrameRoutine(action);

    static void SwapParts(QuillfenCharacter archer, QuillfenCharacter source)
    {
        foreach (var point in archer.Object.AllBelow<WeaponGenerator>(includeInactive: true)) point.Destroyed = true;
        foreach (var part in archer.Object.AllBelow<WeaponRegister>(includeInactive: true)) part.Object.Destroy();
        foreach (var part in source.Object.AllBelow<WeaponRegister>(includeInactive: true))
        {
            var copy = part.Object.Clone(StickmanArmorUpdate.Counterpart(part.Object.Parent!, source, archer));
            // Static bodies are not moved by gravity or forces, so the copied weapon stays where
            // the rig holds it.
            foreach (var body in copy.AllBelow<Body>(includeInactive: true)) body.Kind = BodyKind.Static;
        }
    }
}

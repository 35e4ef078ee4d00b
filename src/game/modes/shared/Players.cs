namespace Brantle.Game;

/// <summary>Brings the player's stickman on to the stage, at the start of a match and after a death.</summary>
public static class Players
{
    const int SpawnShields = 4;
    const float SpawnShieldGap = 0.1f;
    const float SpawnShieldDuration = 5;

    /// <summary>The weapon in use, or the first when the stored choice names none.</summary>
    public static WeaponPref.WeaponProperty ActiveWeapon => WeaponPref.InUse;

    public static bool IsStanding(QuillfenCharacter? player) =>
        player.IsAlive() && player.archer.IsAlive() && player.archer.alive;

    /// <summary>Clones the inactive player template beside itself; the stickman is built before this returns.</summary>
    public static SceneObject Spawn(SceneObject template, string weaponName, Action onDie, Action<QuillfenCharacter> onBuilt)
    {
        var clone = template.Clone(template.Parent);
        clone.SiblingIndex = template.SiblingIndex;
        var holder = clone.Below<StickmanUpdater>(includeInactive: true)!;
        holder.stickmanName = weaponName;
        holder.onInitialized.Add(built => onBuilt(built.stickman));
        clone.Below<DragConsoleController>(includeInactive: true)!.onDie.Add(onDie);
        clone.Active = true;
        return clone;
    }

    /// <summary>Clears away what is left of the previous player, and shields every player but the first.</summary>
    public static void TakeOver(Component owner, QuillfenCharacter? previous, QuillfenCharacter next, bool isFirst)
    {
        // The character may be long gone, but it still knows where it stood.
        previous?.Object.Parent?.Parent?.Destroy();
        if (isFirst) return;

        var ownSide = Physics.Layer("StickmanA");
        foreach (var archer in Scenes.FindAll<QuillfenController>())
        {
            if (!archer.alive && archer.Object.Layer == ownSide) archer.Object.Destroy();
        }
        owner.StartRoutine(addShield(next));
    }

    static IEnumerator<Wait> addShield(QuillfenCharacter player)
    {
        for (var i = 0; i < SpawnShields && player.IsAlive(); i++)
        {
            player.addShield(force: true, showOnlineItem: true, SpawnShieldDuration);
            yield return Wait.Seconds(SpawnShieldGap);
            yield return Wait.EndOfFrame;
        }
    }
}

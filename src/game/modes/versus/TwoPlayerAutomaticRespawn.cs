namespace Brantle.Game;

/// <summary>Keeps a stickman in each of its slots, and hands every new one the next weapon of the collection.</summary>
public sealed class TwoPlayerAutomaticRespawn : Component
{
    const float RespawnDelay = 2;
    const float ClearAwayDelay = 3;
    const int GraceLayer = 13;
    const float GraceTime = 0.5f;
    const float LeastSpeed = 100;
    const float MostSpeed = 140;

    static readonly int[] WeaponOrder = [0, 4, 2, 1, 5, 3, 6, 7];

    /// <summary>The inactive templates of the slots.</summary>
    public SceneObject[] childs = [];
    public float respawnShieldTime = 3;
    public string[] stickmanResourcesName = [];
    /// <summary>Each slot's running place in <see cref="stickmanResourcesName"/>.</summary>
    public int[] stickmanTypes = [];

    protected override void OnStart()
    {
        childs = [.. Object.Children];
        var owned = WeaponOrder.Select(index => WeaponPref.weapons[index]).Where(weapon => weapon.isTakeOwn()).ToList();
        stickmanResourcesName = [.. owned.Select(weapon => weapon.resourceName)];
        stickmanTypes = [.. Enumerable.Repeat(Math.Max(0, owned.FindLastIndex(weapon => weapon.isActive())), childs.Length)];
        for (var slot = 0; slot < childs.Length; slot++) respawn(slot, 0, addShield: false);
    }

    public void respawn(int childID, float delay, bool addShield) => StartRoutine(respawnDelay(childID, delay, addShield));

    public IEnumerator<Wait> respawnDelay(int childID, float delay, bool addShield)
    {
        yield return Wait.Seconds(delay);
        var slot = childs[childID].Clone(Object);
        var holder = slot.Below<StickmanUpdater>(includeInactive: true)!;
        holder.stickmanName = stickmanResourcesName[stickmanTypes[childID]++ % stickmanResourcesName.Length];
        holder.Object.Position = getRandomPosition(slot.Child("GenerateArea").Rect, holder.Rect);
        if (addShield)
            holder.onInitialized.Add(built => built.stickman.addShield(force: true, showOnlineItem: false, respawnShieldTime));
        slot.Below<DragConsoleController>(includeInactive: true)!.onDie.Add(() =>
        {
            respawn(childID, RespawnDelay, addShield: true);
            slot.Destroy(ClearAwayDelay);
        });

        var parts = UniGOFunc.getAllChildren(slot);
        slot.Active = true;
        foreach (var part in parts) StartRoutine(setLayer(part, GraceLayer, GraceTime));
    }

    /// <summary>Puts an object on a physics layer for a while.</summary>
    public static IEnumerator<Wait> setLayer(SceneObject target, int layer, float time)
    {
        var own = target.Layer;
        target.Layer = layer;
        yield return Wait.Seconds(time);
        if (target.IsAlive()) target.Layer = own;
    }

    /// <summary>Sets the living stickmen moving, and through the templates all that come after them.</summary>
    public void setStickmanMove()
    {
        foreach (var holder in Object.AllBelow<StickmanUpdater>(includeInactive: true))
        {
            if (holder.stickman is null || Players.IsStanding(holder.stickman)) stickmanMove(holder);
        }
    }

    public void stickmanMove(StickmanUpdater player)
    {
        if (player.Object.Get<MovableObject>() is not null) return;
        var mover = Patrol.Start(player);
        if (player.Object.ActiveInScene) mover.speed = Rng.Range(LeastSpeed, MostSpeed);
    }

    /// <summary>A place for an archer's feet, from which all of the archer is inside the area.</summary>
    public static Vector2 getRandomPosition(UiRect area, UiRect archer)
    {
        var (room, size) = (area.WorldArea, archer.WorldArea.Size);
        return new(Rng.Range(room.Min.X + size.X / 2, room.Max.X - size.X / 2), Rng.Range(room.Min.Y, room.Max.Y - size.Y));
    }
}

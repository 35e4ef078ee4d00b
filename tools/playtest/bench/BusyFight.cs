namespace Brantle.Playtest;

/// <summary>
/// Keeps an endless run as busy as a fight gets: two opponents, two ragdolls, a barrier, twenty projectiles,
/// blood and an armor skill. It is a component, so that the spawns and deaths that it causes count toward their frames.
/// </summary>
sealed class BusyFight : Component
{
    const int Projectiles = 20;
    const int Opponents = 2;
    const int BeamArmor = 9;
    const float Unkillable = 1e9f;

    // A ragdoll lasts twice as long, so there are always two.
    const float SecondsBetweenKills = 1.3f;

    readonly List<ArrowController> _projectiles = [];
    readonly Queue<QuillfenCharacter> _opponents = [];
    PlayingSceneController _run = null!;
    int _spawned;

    /// <summary>Sets the fight up in the running launch, whichever host that has.</summary>
    public static void Begin(Action<int> step)
    {
        Headless.MarkTutorialsDone();
        ShopArmorList.armors[BeamArmor].pref.buy();
        ShopArmorList.setCurrentArmor(BeamArmor);
        GameSceneManager.playingScene();
        step(3);
        Scenes.Add(new("Busy Fight")).Add<BusyFight>();
    }

    /// <summary>
    /// Stops bringing opponents and projectiles, as a fight does once the player has fallen; what is in flight or falling
    /// comes to rest by itself.
    /// </summary>
    public static void End() => Scenes.FindAll<BusyFight>().ForEach(fight => fight.Object.Destroy());

    protected override void OnStart()
    {
        _run = PlayingSceneController.i!;
        _run.Pairs.Stop();
        _run.mainAutomatic.currentStickman?.Destroy();
        _run.player!.health.setMaximumHealth(Unkillable);
        _run.BarrierRotate.Clone(_run.BarrierRotate.Object.Parent).Object.Active = true;
        CallRepeating(SecondsBetweenKills, SecondsBetweenKills, ReplaceOpponent);
    }

    protected override void OnUpdate()
    {
        // The game's spawners bring one opponent at a time, and so does the fight as it fills up.
        if (_opponents.Count < Opponents)
        {
            Spawn();
            return;
        }
        _projectiles.RemoveAll(static arrow => !arrow.IsAlive());
        if (_projectiles.Count < Projectiles && _run.player!.archer is { arrowPosition: [var point, ..] } archer)
            Launch(archer, point);
    }

    void Launch(QuillfenController archer, WeaponGenerator point)
    {
        var projectile = archer.genNewArrow(point.arrowTemplate, archer.Object.NearestCanvas()!, point.Rect, Rng.Range(25, 50))
            .Object;
        foreach (var part in projectile.Subtree()) part.Layer = Layers.ArrowA;
        var arrow = projectile.Need<ArrowController>();
        arrow.onHit.Add(archer.arrowHit);
        arrow.shot(Rng.Range(440, 520));
        _projectiles.Add(arrow);
    }

    void ReplaceOpponent()
    {
        _opponents.Dequeue().health.addHealth(-Unkillable);
        Spawn();
    }

    void Spawn()
    {
        var holder = _run.mainAutomatic.automaticQuillfen.Clone(_run.mainAutomatic.Object).Need<StickmanUpdater>();
        holder.stickmanName = WeaponPref.weapons[_spawned % WeaponPref.weapons.Length].resourceName;
        holder.Object.Position = new(230 + _spawned % 3 * 150, _spawned++ % 2 == 0 ? -140 : 60);
        holder.Object.Active = true;
        holder.stickman.health.setMaximumHealth(Unkillable);
        _opponents.Enqueue(holder.stickman);
    }
}

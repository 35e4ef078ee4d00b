namespace Brantle.Playtest;

/// <summary>
/// Twelve opponents that stand in an endless run and fall together: twelve ragdolls at once, the most that a fight
/// could ever hold. It is a component, so that the deaths that it causes count toward their frames.
/// </summary>
sealed class Ragdolls : Component
{
    public const int Count = 12;

    const float Unkillable = 1e9f;
    const float SecondsStanding = 1;

    PlayingSceneController _run = null!;
    readonly List<QuillfenCharacter> _standing = [];

    /// <summary>Whether all of them have fallen, from which frame on the ragdolls are the fight.</summary>
    public bool Fallen { get; private set; }

    /// <summary>Sets the opponents up in the running launch, whichever host that has.</summary>
    public static Ragdolls Begin(Action<int> step)
    {
        Headless.MarkTutorialsDone();
        GameSceneManager.playingScene();
        step(3);
        return Scenes.Add(new("Ragdolls")).Add<Ragdolls>();
    }

    protected override void OnStart()
    {
        _run = PlayingSceneController.i!;
        _run.Pairs.Stop();
        _run.mainAutomatic.currentStickman?.Destroy();
        _run.player!.health.setMaximumHealth(Unkillable);
        for (var i = 0; i < Count; i++) Spawn(i);
        CallAfter(SecondsStanding, Fall);
    }

    void Spawn(int number)
    {
        var holder = _run.mainAutomatic.automaticQuillfen.Clone(_run.mainAutomatic.Object).Need<StickmanUpdater>();
        holder.stickmanName = WeaponPref.weapons[number % WeaponPref.weapons.Length].resourceName;
        holder.Object.Position = new(150 + number % 4 * 110, -160 + number / 4 * 130);
        holder.Object.Active = true;
        _standing.Add(holder.stickman);
    }

    void Fall()
    {
        foreach (var opponent in _standing) opponent.health.addHealth(-opponent.health.currentHealth);
        Fallen = true;
    }
}

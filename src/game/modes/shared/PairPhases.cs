namespace Brantle.Game;

/// <summary>Alternates stretches of single opponents with pairs, which come from two copies of the main spawner.</summary>
public sealed class PairPhases
{
    const float LongestPartnerDelay = 10;
    const float ResumeDelay = 2;

    public readonly AutomaticSpawnController AutomaticStickmanCenter;
    public readonly AutomaticSpawnController AutomaticStickmanSide;

    /// <summary>The seconds that are left before a pair may come.</summary>
    public float TwoStickanGeneratePeriod;

    readonly Component _owner;
    readonly AutomaticSpawnController _main;
    Routine? _pending;
    bool _partnerHasCome;
    bool _stopped;

    /// <summary>Lays out the two pair spawners where the scene has marked their places.</summary>
    public PairPhases(Component owner, AutomaticSpawnController mainAutomatic)
    {
        (_owner, _main) = (owner, mainAutomatic);
        var places = Scenes.Find(SpawnerLayout.PairPlacesName)
            ?? throw new InvalidOperationException($"The scene has no \"{SpawnerLayout.PairPlacesName}\".");
        (AutomaticStickmanCenter, AutomaticStickmanSide) = SpawnerLayout.Split(mainAutomatic.Clone(places), places);
        Spawners = [mainAutomatic, AutomaticStickmanCenter, AutomaticStickmanSide];
    }

    public IReadOnlyList<AutomaticSpawnController> Spawners { get; }

    public bool Allowed { get; set; } = true;

    /// <summary>Brings on the first opponent.</summary>
    public void Begin()
    {
        DrawPeriod();
        _main.onAStickmanDie.Add(_ => StartPairIfDue());
        AutomaticStickmanCenter.onAStickmanDie.Add(_ => Retire(AutomaticStickmanCenter));
        AutomaticStickmanSide.onAStickmanDie.Add(_ => Retire(AutomaticStickmanSide));
        _main.Spawn(true);
    }

    public void Tick() => TwoStickanGeneratePeriod -= Time.Delta;

    /// <summary>Ends all spawning for good, pending opponents included.</summary>
    public void Stop()
    {
        _stopped = true;
        _pending?.Stop();
        foreach (var spawner in Spawners) spawner.Spawn(false);
    }

    void DrawPeriod() => TwoStickanGeneratePeriod =
        Maths.Lerp(_main.TwoStickmanPeriodRange.X, _main.TwoStickmanPeriodRange.Y, _main.TwoStickanPeriodCurve.At(Rng.Value));

    void StartPairIfDue()
    {
        if (!Allowed || _stopped || TwoStickanGeneratePeriod > 0) return;
        DrawPeriod();
        _main.Spawn(false);
        _partnerHasCome = false;

        var (first, partner) = Rng.Integer(0, 2) == 1
            ? (AutomaticStickmanSide, AutomaticStickmanCenter)
            : (AutomaticStickmanCenter, AutomaticStickmanSide);
        first.Spawn(true);
        After(Rng.Range(0, LongestPartnerDelay), () =>
        {
            _partnerHasCome = true;
            partner.Spawn(true);
        });
    }

    // Until the partner has come, the first of the pair is replaced like any other opponent.
    void Retire(AutomaticSpawnController spawner)
    {
        if (!_partnerHasCome) return;
        spawner.Spawn(false);
        if (!AutomaticStickmanCenter.Spawning && !AutomaticStickmanSide.Spawning) After(ResumeDelay, () => _main.Spawn(true));
    }

    void After(float seconds, Action action)
    {
        if (!_stopped) _pending = _owner.CallAfter(seconds, action);
    }
}

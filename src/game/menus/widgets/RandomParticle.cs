namespace Brantle.Game;

/// <summary>Fireworks: sets off copies of the emitters below it, along the diagonal of its rectangle.</summary>
public sealed class RandomParticle : Component
{
    const float BurstSeconds = 2;

    public float periodMin = 1;
    public float periodMax = 1;

    List<ParticleEmitter> particles = [];

    UiRect rectTransform => Rect;

    protected override void OnStart()
    {
        particles = Object.AllBelow<ParticleEmitter>(includeInactive: true);
        StartRoutine(Display());
    }

    IEnumerator<Wait> Display()
    {
        for (var least = 0f; ; least = periodMin)
        {
            yield return Wait.RealSeconds(Rng.Cosmetic.Range(least, periodMax));
            SetOff();
        }
    }

    void SetOff()
    {
        var burst = particles[Rng.Cosmetic.Next(particles.Count)].Object.Clone(Object);
        burst.LocalPosition = rectTransform.Area.PointAt(new(Rng.Cosmetic.NextSingle()));
        burst.Active = true;
        SoundManager.Instance.PlaySound("FireWork", burst.Position);

        // In real time, like the bursts themselves: over a paused result screen they would otherwise pile up.
        StartRoutine(UniGOFunc.delayRoutineRealtime(() => burst.Destroy(), BurstSeconds));
    }
}

namespace Brantle.Game;

/// <summary>A shower of shards that lasts as long as its particles. It is kept inactive and plays copies of itself.</summary>
public sealed class BottleBreakAnimation : Component
{
    public ParticleEmitter? particleSystem;

    protected override void OnStart() => particleSystem ??= Object.Below<ParticleEmitter>(includeInactive: true);

    protected override void OnUpdate()
    {
        if (particleSystem is not { IsBusy: true }) Object.Destroy();
    }

    public void PlayParticle()
    {
        var copy = StageMoves.Replicate(this);
        copy.particleSystem = copy.Object.Below<ParticleEmitter>(includeInactive: true);
    }
}

namespace Brantle.Game;

/// <summary>Lets a clip switch the effects of a weapon in hand.</summary>
public sealed class WeaponAnimationController : Component
{
    public void StartParticle() => Object.AllBelow<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Play());

    public void StopParticle() => Object.AllBelow<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Stop());

    public void StopTrail() => Object.AllBelow<Trail>().ForEach(trail => trail.Clear());
}

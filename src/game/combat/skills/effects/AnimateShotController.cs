namespace Brantle.Game;

/// <summary>A shot that vanishes when what it flies at has gone.</summary>
public sealed class AnimateShotController : ShotEffect
{
    protected override bool IsLost => !Destination.IsAlive() || !ImpactParticle.IsAlive();
}

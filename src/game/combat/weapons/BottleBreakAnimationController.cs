namespace Brantle.Game;

/// <summary>Ends the throw of a bottle with a shower of shards.</summary>
public sealed class BottleBreakAnimationController : ThrowEffectController
{
    public BottleBreakAnimation BottleBreakAnimation = null!;

    protected override void PlayEffect() => BottleBreakAnimation.PlayParticle();
}

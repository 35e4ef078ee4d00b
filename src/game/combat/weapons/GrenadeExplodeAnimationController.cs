namespace Brantle.Game;

/// <summary>Ends the throw of a grenade with a burst.</summary>
public sealed class GrenadeExplodeAnimationController : ThrowEffectController
{
    public ExplodeBehavior BottleBreakAnimation = null!;

    protected override void PlayEffect() => BottleBreakAnimation.PlayParticle();
}

namespace Brantle.Game;

/// <summary>Lets a burst go when a projectile touches one of the pickups that their taker simply destroys.</summary>
public sealed class PickupPop : Component, ITriggerListener
{
    /// <summary>Inactive.</summary>
    public SceneObject Burst = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Above<ArrowController>() is null) return;
        Burst.Active = true;
        Object.Need<ParticlesToWorldspace>().ReleaseParticles();
    }
}

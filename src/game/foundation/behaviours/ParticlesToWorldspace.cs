namespace Brantle.Game;

/// <summary>Lets the running effects below an object outlive it.</summary>
public sealed class ParticlesToWorldspace : Component
{
    public float LifeTime;

    public void ReleaseParticles()
    {
        foreach (var particles in Object.AllBelow<ParticleEmitter>())
        {
            particles.Object.SetParent(null, keepWorldPose: true);
            particles.Object.Destroy(LifeTime);
        }
    }
}

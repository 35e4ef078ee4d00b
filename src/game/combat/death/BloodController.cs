namespace Brantle.Game;

/// <summary>One burst of blood, which cleans up after itself.</summary>
public sealed class BloodController : Component
{
    /// <summary>The direction of the spray, from the burst's own +x axis.</summary>
    public float angle;

    public float duration = 1;
    public float lifeTime = 5;
    public float rateOverTimeScale = 1;
    public ParticleEmitter particle = null!;

    protected override void OnStart()
    {
        particle = Object.Child<ParticleEmitter>("BloodParticleSystem");
        particle.Stop();
        particle.Rate *= rateOverTimeScale;
        particle.Duration = duration;
        particle.Lifetime = lifeTime;
        particle.Object.LocalAngle = angle;
        if (!TesselExecute.Instance.TEST_GAME) particle.Play();
        Object.Destroy(duration + lifeTime);
    }

    /// <summary>Drops never collide, whatever is asked for.</summary>
    public void enableCollision(bool enable) { }
}

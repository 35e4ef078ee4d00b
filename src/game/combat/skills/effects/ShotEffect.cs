namespace Brantle.Game;

/// <summary>The look of a shot: a flash at the muzzle, a streak to a point that may be moving, and an impact there.</summary>
public abstract class ShotEffect : Component
{
    const float ImpactSeconds = 0.5f;

    /// <summary>The seconds of the flight.</summary>
    public float duration;

    public SceneObject MuzzleParticle = null!;
    public SceneObject ProjectileParticle = null!;
    public SceneObject ImpactParticle = null!;
    public Vector2 DestinationLocalPosition;
    public SceneObject Destination = null!;
    public Hook onUpdate = new();

    /// <summary>Whether the shot is to vanish in mid-flight.</summary>
    protected virtual bool IsLost => false;

    protected override void OnStart()
    {
        MuzzleParticle.Angle = (ImpactParticle.Position - MuzzleParticle.Position).Angle();
        Play(MuzzleParticle);
        Play(ProjectileParticle);
        TweenAction.addTweenAction(Object, Fly, new(0, 1), duration).onFinish = Land;
    }

    /// <summary>Lays the shot from a point of the world to a point in an object's own space.</summary>
    public void Aim(Vector2 muzzle, SceneObject destination, Vector2 localPoint)
    {
        (Destination, DestinationLocalPosition) = (destination, localPoint);
        MuzzleParticle.Position = ProjectileParticle.Position = muzzle;
        ImpactParticle.Position = destination.ToWorld(localPoint);
    }

    public static void Play(SceneObject particles) =>
        particles.AllBelow<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Play());

    public static void Stop(SceneObject particles) =>
        particles.AllBelow<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Stop());

    void Fly(float progress)
    {
        if (IsLost)
        {
            Object.Destroy();
            return;
        }
        onUpdate.Invoke();
        ImpactParticle.Position = Destination.ToWorld(DestinationLocalPosition);
        ProjectileParticle.Position = Vector2.Lerp(MuzzleParticle.Position, ImpactParticle.Position, progress);
    }

    void Land()
    {
        if (IsLost) return;
        Stop(ProjectileParticle);
        Play(ImpactParticle);
        Object.Destroy(ImpactSeconds);
    }
}

namespace Brantle.Game;

/// <summary>A brief burst of particles. It is kept inactive and plays copies of itself.</summary>
public sealed class ExplodeBehavior : Component
{
    const float Seconds = 0.3f;

    protected override void OnStart()
    {
        Object.MoveToCanvas();
        Object.Destroy(Seconds);
    }

    public void PlayParticle() => StageMoves.Replicate(this);
}

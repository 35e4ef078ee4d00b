namespace Brantle.Game;

/// <summary>A thread of particles, drawn from a point of the world to a point that may be moving.</summary>
public sealed class SpiderSilkController : Component
{
    public float duration;
    public Vector2 StartPosition;
    public Vector2 DestinationLocalPosition;
    public SceneObject Destination = null!;
    public ParticleEmitter Silk = null!;
    public Hook OnFinish = new();

    protected override void OnStart()
    {
        Silk.Object.Position = StartPosition;
        Silk.Play();
        TweenAction.addTweenAction(Object, Spin, new(0, 1), duration).onFinish = OnFinish.Invoke;
    }

    void Spin(float progress) =>
        Silk.Object.Position = Vector2.Lerp(StartPosition, Destination.ToWorld(DestinationLocalPosition), progress);
}

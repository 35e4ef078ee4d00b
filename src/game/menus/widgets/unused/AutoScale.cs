namespace Brantle.Game;

/// <summary>Makes its object breathe between its own scale and another.</summary>
public sealed class AutoScale : Component
{
    public float scaleTo = 0.9f;

    /// <summary>The seconds of one way.</summary>
    public float deltaTime = 2;

    protected override void OnStart() => Tween.ScaleTo(Object, new(scaleTo), deltaTime).Looping(LoopType.PingPong);
}

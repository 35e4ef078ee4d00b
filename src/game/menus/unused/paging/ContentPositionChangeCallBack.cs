namespace Brantle.Game;

/// <summary>Announces each frame in which its object has moved in the world, and the first.</summary>
public sealed class ContentPositionChangeCallBack : Component
{
    public Hook<ContentPositionChangeCallBack> onChange = new();
    public Vector2 lastPosition = new(float.NaN);

    protected override void OnUpdate()
    {
        if (Object.Position == lastPosition) return;
        onChange.Invoke(this);
        lastPosition = Object.Position;
    }
}

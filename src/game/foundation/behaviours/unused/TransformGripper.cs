namespace Brantle.Game;

/// <summary>Holds another object at this one's position.</summary>
public sealed class TransformGripper : Component
{
    public SceneObject? gripable;

    protected override void OnLateUpdate()
    {
        if (gripable.IsAlive()) gripable.Position = Object.Position;
    }
}

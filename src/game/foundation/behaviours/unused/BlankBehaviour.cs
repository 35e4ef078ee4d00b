namespace Brantle.Game;

/// <summary>Raises a hook at each moment of its object's life; also a host for routines.</summary>
public sealed class BlankBehaviour : Component
{
    public Hook onCreate = new();
    public Hook onStart = new();
    public Hook onEnable = new();
    public Hook onDisable = new();
    public Hook onDestroy = new();

    protected override void OnCreate() => onCreate.Invoke();

    protected override void OnStart() => onStart.Invoke();

    protected override void OnEnable() => onEnable.Invoke();

    protected override void OnDisable() => onDisable.Invoke();

    protected override void OnDestroy() => onDestroy.Invoke();

    public void Destroy(SceneObject target) => target.Destroy();

    public void DestroyObject() => Object.Destroy();
}

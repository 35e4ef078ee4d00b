namespace Brantle.Game;

/// <summary>Keeps a collider the size of its object's rectangle, if the object has one.</summary>
public abstract class ColliderFitter<T> : Component where T : Collider, new()
{
    protected abstract ref T Fitted { get; }

    protected sealed override void OnCreate()
    {
        Fitted = Object.GetOrAdd<T>();
        OnResize();
    }

    protected sealed override void OnResize()
    {
        if (!Fitted.IsAlive() || Object.Get<UiRect>() is not { } rect) return;
        Fitted.Offset = rect.Area.Center;
        Fit(rect.Size);
    }

    protected abstract void Fit(Vector2 size);
}

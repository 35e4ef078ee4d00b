namespace Brantle.Platform;

/// <summary>
/// An event with two kinds of listener. A wired one is part of the scene's data: it names its target, follows that
/// target into clones and falls silent when the target is destroyed, so its lambda must reach scene objects through its
/// first parameter only. An added one belongs to the running code and is not cloned. Both are called in the order given.
/// </summary>
public abstract class HookBase
{
    // Replaced rather than changed, so that a listener may add or drop listeners while the hook is being raised.
    private protected Listener[] Listeners { get; private set; } = [];

    internal HookBase CopyWiring(Cloner cloner)
    {
        var copy = (HookBase)MemberwiseClone();
        copy.TakeWiring(this, cloner);
        return copy;
    }

    /// <summary>
    /// Wires a fresh hook of the same kind as the original, which holds nothing else, as a copy of the original would be.
    /// </summary>
    internal void TakeWiring(HookBase original, Cloner cloner)
    {
        if (original.Listeners.Length == 0)
        {
            Listeners = [];
            return;
        }

        // Written out, since every hook of every clone comes through here.
        var wired = 0;
        foreach (var listener in original.Listeners)
        {
            if (listener.Target is not null) wired++;
        }
        var listeners = wired == 0 ? [] : new Listener[wired];
        wired = 0;
        foreach (var listener in original.Listeners)
        {
            if (listener.Target is { } target) listeners[wired++] = listener with { Target = cloner.Repoint(target) };
        }
        Listeners = listeners;
    }

    private protected void Listen(SceneItem? target, Delegate call) => Listeners = [.. Listeners, new(target, call)];

    private protected void Drop(Delegate call) => Listeners = Array.FindAll(Listeners, listener => !listener.Call.Equals(call));

    private protected readonly record struct Listener(SceneItem? Target, Delegate Call);
}

/// <inheritdoc/>
public class Hook : HookBase
{
    public void Add(Action listener) => Listen(null, listener);

    public void Remove(Action listener) => Drop(listener);

    public void Wire<TTarget>(TTarget target, Action<TTarget> call) where TTarget : SceneItem =>
        Listen(target, (SceneItem item) => call((TTarget)item));

    public void Invoke()
    {
        foreach (var (target, call) in Listeners)
        {
            if (target is null) ((Action)call)();
            else if (target.IsAlive()) ((Action<SceneItem>)call)(target);
        }
    }
}

/// <inheritdoc/>
public class Hook<T> : HookBase
{
    public void Add(Action<T> listener) => Listen(null, listener);

    public void Wire<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : SceneItem =>
        Listen(target, (SceneItem item, T a) => call((TTarget)item, a));

    public void Invoke(T a)
    {
        foreach (var (target, call) in Listeners)
        {
            if (target is null) ((Action<T>)call)(a);
            else if (target.IsAlive()) ((Action<SceneItem, T>)call)(target, a);
        }
    }
}

/// <inheritdoc/>
public class Hook<T1, T2> : HookBase
{
    public void Add(Action<T1, T2> listener) => Listen(null, listener);

    public void Wire<TTarget>(TTarget target, Action<TTarget, T1, T2> call) where TTarget : SceneItem =>
        Listen(target, (SceneItem item, T1 a, T2 b) => call((TTarget)item, a, b));

    public void Invoke(T1 a, T2 b)
    {
        foreach (var (target, call) in Listeners)
        {
            if (target is null) ((Action<T1, T2>)call)(a, b);
            else if (target.IsAlive()) ((Action<SceneItem, T1, T2>)call)(target, a, b);
        }
    }
}

/// <inheritdoc/>
public class Hook<T1, T2, T3> : HookBase
{
    public void Add(Action<T1, T2, T3> listener) => Listen(null, listener);

    public void Remove(Action<T1, T2, T3> listener) => Drop(listener);

    public void Wire<TTarget>(TTarget target, Action<TTarget, T1, T2, T3> call) where TTarget : SceneItem =>
        Listen(target, (SceneItem item, T1 a, T2 b, T3 c) => call((TTarget)item, a, b, c));

    public void Invoke(T1 a, T2 b, T3 c)
    {
        foreach (var (target, call) in Listeners)
        {
            if (target is null) ((Action<T1, T2, T3>)call)(a, b, c);
            else if (target.IsAlive()) ((Action<SceneItem, T1, T2, T3>)call)(target, a, b, c);
        }
    }
}

namespace Brantle.Platform;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. A clone gets the values of the public fields and the
/// public settable properties; the rest starts fresh (see <see cref="CopiedAttribute"/>).
/// </summary>
public abstract class Component : SceneItem
{
    [Copied] bool _enabled = true;
    bool _created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The object's rectangle; see <see cref="SceneObject.Rect"/>.</summary>
    public UiRect Rect => Object.Rect;

    /// <summary>A disabled component is created with its object, but is neither started nor updated.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }
    internal bool Enrolled { get; set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Engine.Current.Life.Doom(this);

    /// <summary>Takes this component off its object now, so that one that is still dormant is never created.</summary>
    public void RemoveAtOnce() => DestroyNow();

    /// <summary>Runs a routine's first step now and the rest as it waits. It stops when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Current.Scheduler.Start(new(this, steps, isCall: false));

    public void StopRoutines() => Engine.Running?.Scheduler.StopAll(this, calls: false);

    /// <summary>Calls an action after seconds of game time, active or not, unless this component is gone by then.</summary>
    public Routine CallAfter(float seconds, Action action) => CallRepeating(seconds, float.NaN, action);

    /// <summary>Like <see cref="CallAfter"/>, and then again after every period.</summary>
    public Routine CallRepeating(float first, float period, Action action) =>
        Engine.Current.Scheduler.Start(new(this, Calls(first, period, action), isCall: true));

    public void CancelCalls() => Engine.Running?.Scheduler.StopAll(this, calls: true);

    /// <summary>Once, inside the call that first makes the object active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Between the updates and the late updates, where clips pose their objects.</summary>
    private protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnEndOfFrame() { }

    /// <summary>The object's rectangle changed its size.</summary>
    protected virtual void OnResize() { }

    /// <summary>The game went behind a full-screen card or out of sight (true), or came back (false).</summary>
    protected virtual void OnSuspend(bool suspended) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Delivers whichever of create, enable and disable the component is owed.</summary>
    internal void Refresh()
    {
        if (!_created && !IsGone && Object.ActiveInScene)
        {
            _created = true;
            Call(Phase.Create);
        }
        var shouldRun = _enabled && !IsGone && Object.ActiveInScene;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Engine.Current.Life.Admit(this);
        Call(shouldRun ? Phase.Enable : Phase.Disable);
    }

    internal override void DestroyNow()
    {
        if (IsGone) return;
        Retire();
        Object.Detach(this);
    }

    internal void Retire()
    {
        IsGone = true;
        Refresh();
        if (_created) Call(Phase.Destroy);
    }

    internal void Call(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.PhysicsStep: OnPhysicsStep(); break;
                case Phase.Update: OnUpdate(); break;
                case Phase.Animate: OnAnimate(); break;
                case Phase.LateUpdate: OnLateUpdate(); break;
                case Phase.EndOfFrame: OnEndOfFrame(); break;
                case Phase.Create: OnCreate(); break;
                case Phase.Enable: OnEnable(); break;
                case Phase.Start: OnStart(); break;
                case Phase.Resize: OnResize(); break;
                case Phase.Suspend or Phase.Resume: OnSuspend(phase == Phase.Suspend); break;
                case Phase.Disable: OnDisable(); break;
                case Phase.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static IEnumerator<Wait> Calls(float first, float period, Action action)
    {
        yield return Wait.Seconds(first);
        action();
        while (!float.IsNaN(period))
        {
            yield return Wait.Seconds(period);
            action();
        }
    }
}

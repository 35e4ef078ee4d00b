namespace Brantle.Game;

/// <summary>Runs queued actions at the next moment of the frame loop, whichever that is.</summary>
public sealed class SequenceAction : Component
{
    static readonly PerLaunch<List<Action>> actions = new(() => []);

    public bool UpdateOnAwake = true;
    public bool UpdateOnStart = true;

    public static bool haveAction => actions.Value.Count > 0;

    protected override void OnCreate()
    {
        if (UpdateOnAwake) UpdateAction();
    }

    protected override void OnStart()
    {
        if (UpdateOnStart) UpdateAction();
    }

    protected override void OnPhysicsStep() => UpdateAction();

    protected override void OnUpdate() => UpdateAction();

    protected override void OnLateUpdate() => UpdateAction();

    public static void addAction(Action action) => actions.Value.Add(action);

    public static void clearAll() => actions.Value.Clear();

    /// <summary>Runs what is queued; what those actions add waits for the next call.</summary>
    public static void UpdateAction()
    {
        if (!haveAction) return;
        var due = actions.Value.ToArray();
        clearAll();
        foreach (var action in due) action();
    }
}

using System.Collections.Concurrent;
using System.Reflection;

namespace Brantle.Platform;

/// <summary>Starts, updates and destroys the components of a launch, always in the order in which they were enabled.</summary>
sealed class LifeCycle(Engine engine)
{
    const int RecurringPhases = (int)Phase.EndOfFrame + 1;

    // Room for the components of a busy fight, so that its first second does not grow the lists again and again.
    const int FightComponents = 256;

    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    readonly List<Component>[] _rosters =
        [.. Enumerable.Range(0, RecurringPhases).Select(_ => new List<Component>(FightComponents))];

    readonly List<Component> _enrolled = new(2 * FightComponents);
    readonly List<Component> _waiting = new(2 * FightComponents);
    readonly Queue<SceneItem> _doomed = [];
    readonly List<(SceneItem Item, double Time)> _condemned = [];

    /// <summary>Looks up the phases that a kind of component takes part in, ahead of its first start.</summary>
    public static void Rehearse(Type type) => PhasesByType.GetOrAdd(type, OverriddenPhases);

    public void Admit(Component component) => _waiting.Add(component);

    public void Doom(SceneItem item, float delay = 0)
    {
        if (item.IsGone || item.IsDoomed) return;
        if (delay > 0)
        {
            _condemned.Add((item, engine.Clock.Now + delay));
            return;
        }
        item.IsDoomed = true;
        _doomed.Enqueue(item);
    }

    public void Run(Phase phase)
    {
        StartWaiting();
        var roster = _rosters[(int)phase];
        foreach (var component in roster)
        {
            if (component is { IsRunning: true, IsDoomed: false } && engine.Runs(component.Object)) component.Call(phase);
        }
    }

    /// <summary>Ends the frame: late arrivals are started, the doomed are destroyed and the rosters are tidied.</summary>
    public void Settle()
    {
        StartWaiting();
        for (var i = 0; i < _condemned.Count; i++)
        {
            var (item, time) = _condemned[i];
            if (!item.IsGone && time > engine.Clock.Now) continue;
            _condemned.RemoveAt(i--);
            Doom(item);
        }
        while (_doomed.TryDequeue(out var item)) item.DestroyNow();

        if (_enrolled.RemoveAll(static component => !(component.Enrolled = component.IsRunning)) == 0) return;
        foreach (var roster in _rosters) roster.RemoveAll(static component => !component.Enrolled);
    }

    void StartWaiting()
    {
        var kept = 0;
        for (var i = 0; i < _waiting.Count; i++)
        {
            var component = _waiting[i];
            if (!component.IsRunning || component.IsDoomed) continue;
            if (engine.Runs(component.Object)) Start(component);
            else _waiting[kept++] = component;
        }
        _waiting.RemoveRange(kept, _waiting.Count - kept);
    }

    void Start(Component component)
    {
        if (!component.Started)
        {
            component.Started = true;
            component.Call(Phase.Start);
        }
        var phases = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases);
        if (component.Enrolled || phases.Length == 0) return;
        component.Enrolled = true;
        _enrolled.Add(component);
        foreach (var phase in phases) _rosters[(int)phase].Add(component);
    }

    // Most components never update; leaving them off the rosters keeps a frame's cost to those that do.
    static Phase[] OverriddenPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Take(RecurringPhases).Where(phase =>
            type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)),
    ];
}

namespace Brantle.Platform;

/// <summary>Plays one clip at a time, chosen by flags and triggers. It starts afresh each time its object is activated.</summary>
public sealed class StateMachine : Component
{
    readonly Dictionary<string, bool> _flags = [];
    readonly Dictionary<Clip, ClipState> _states = [];
    readonly PoseMixer _pose = new();
    ClipState? _current;

    public StateGraph Graph { get; set; } = null!;

    /// <summary>Whether the clips go on in a pause.</summary>
    public bool RealTime { get; set; }

    protected override void OnEnable() => Enter(Graph.First);

    private protected override void OnAnimate()
    {
        if (OpenWay() is { } way)
        {
            if (way.Consumes) _flags.Remove(way.Flag!);
            Enter(way.To);
        }
        if (_current is not { IsAtEnd: false } state) return;
        state.Advance(RealTime ? Time.RealDelta : Time.Delta, Object);

        // An event may have deactivated the object, or started it afresh.
        if (IsRunning) Sample(_current);
    }

    protected override void OnDisable() => _flags.Clear();

    public bool GetFlag(string flag) => _flags.TryGetValue(flag, out var value) ? value : Graph.FlagsSetAtStart.Contains(flag);

    public void SetFlag(string flag, bool value) => _flags[flag] = value;

    /// <summary>Sets a flag that is cleared by the way it opens.</summary>
    public void Trigger(string trigger) => SetFlag(trigger, true);

    StateGraph.Way? OpenWay()
    {
        foreach (var way in Graph.Ways)
        {
            var leadsFromHere = way.From is null ? way.To != _current!.Clip : way.From == _current!.Clip;
            if (leadsFromHere && (way.Flag is null ? _current.IsAtEnd : GetFlag(way.Flag) == way.Value)) return way;
        }
        return null;
    }

    void Enter(Clip clip)
    {
        _current?.Stop();
        if (!_states.TryGetValue(clip, out _current)) _states[clip] = _current = new(clip.Name, clip, _pose);
        _current.Start();
        Sample(_current);
    }

    void Sample(ClipState state)
    {
        _pose.Mix(state, Object);
        _pose.Apply();
    }
}

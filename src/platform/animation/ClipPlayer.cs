namespace Brantle.Platform;

/// <summary>Plays named clips on its object, in layers. While it is disabled the pose stays as it is.</summary>
public sealed class ClipPlayer : Component
{
    [Copied] readonly List<(string Name, Clip Clip)> _clips = [];
    readonly PoseMixer _pose = new();
    string? _queued;

    // A clip has stopped since the pose was last taken, and what it held is to be given back to the others.
    bool _stopped;

    public ClipPlayer() { }

    /// <summary>A player that holds these clips and plays the first whenever it is enabled with nothing playing.</summary>
    public ClipPlayer(params Clip[] clips)
    {
        _clips.AddRange(clips.Select(clip => (clip.Name, clip)));
        DefaultClip = clips[0].Name;
    }

    public string? DefaultClip { get; set; }

    /// <summary>Whether the clips go on in a pause.</summary>
    public bool RealTime { get; set; }

    public Hook ClipStarted { get; set; } = new();

    /// <summary>A clip reached its end; a looping one does so on every round.</summary>
    public Hook ClipCompleted { get; set; } = new();

    /// <summary>A clip stopped playing, for whatever reason.</summary>
    public Hook ClipEnded { get; set; } = new();

    List<ClipState> States => field ??= _clips.ConvertAll(entry => new ClipState(entry.Name, entry.Clip, _pose));

    public ClipState this[string name] =>
        Find(name) ?? throw new InvalidOperationException($"\"{Object}\" has no clip \"{name}\".");

    protected override void OnEnable()
    {
        if (DefaultClip is null || States.Exists(state => state.IsPlaying)) return;
        Play(DefaultClip);
        Sample();
    }

    private protected override void OnAnimate()
    {
        var frames = Engine.Current.Clock;
        var (seconds, clock) = RealTime ? (frames.RealDelta, frames.RealNow) : (frames.Delta, frames.Now);
        var due = _stopped;
        for (var i = 0; i < States.Count; i++)
        {
            if (!States[i].IsPlaying) continue;
            if (States[i].Advance(seconds, Object)) ClipCompleted.Invoke();
            due |= States[i].IsDue(clock);
        }
        if (due) Sample();

        var busy = false;
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].IsAtEnd) Stop(States[i]);
            busy |= States[i] is { IsPlaying: true, Clip.Additive: false };
        }
        if (!busy && _queued is not null) Play(_queued);
    }

    public ClipState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name) return state;
        }
        return null;
    }

    /// <summary>Adds a clip, stopped, under its own name or another; it replaces any clip of that name.</summary>
    public ClipState Add(Clip clip, string? name = null)
    {
        name ??= clip.Name;
        States.RemoveAll(state => state.Name == name);
        _clips.RemoveAll(entry => entry.Name == name);
        _clips.Add((name, clip));
        States.Add(new(name, clip, _pose));
        return States[^1];
    }

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    /// <summary>Plays a clip from where it stands and stops the others of its layer, a queued one included.</summary>
    public void Play(string name)
    {
        var wanted = this[name];
        if (_queued is not null && Find(_queued)?.Layer == wanted.Layer) _queued = null;
        foreach (var state in States)
        {
            if (state != wanted && state.Layer == wanted.Layer) Stop(state);
        }
        if (wanted.IsPlaying) return;
        wanted.Start();
        ClipStarted.Invoke();
    }

    /// <summary>Plays a clip as soon as nothing else holds the pose.</summary>
    public void PlayQueued(string name) => _queued = name;

    /// <summary>Stops and rewinds a clip, or takes it out of the queue.</summary>
    public void Stop(string name)
    {
        if (_queued == name) _queued = null;
        if (Find(name) is { } state) Stop(state);
    }

    /// <summary>Sets every clip back to its start.</summary>
    public void Rewind() => States.ForEach(state => state.Time = 0);

    /// <summary>Poses the objects now, rather than later in the frame.</summary>
    public void Sample()
    {
        _stopped = false;
        for (var layer = int.MinValue; NextLayer(layer) is { } next; layer = next)
        {
            foreach (var state in States)
            {
                if (state.IsPlaying && state.Layer == next) _pose.Mix(state, Object);
            }
        }
        _pose.Apply();
    }

    int? NextLayer(int above)
    {
        int? next = null;
        foreach (var state in States)
        {
            if (state.IsPlaying && state.Layer > above && !(state.Layer >= next)) next = state.Layer;
        }
        return next;
    }

    void Stop(ClipState state)
    {
        var wasPlaying = state.IsPlaying;
        state.Stop();
        _stopped |= wasPlaying;
        if (wasPlaying) ClipEnded.Invoke();
    }
}

namespace Brantle.Platform;

/// <summary>One clip on one object: where it stands and how it is played.</summary>
public sealed class ClipState
{
    readonly PoseMixer _pose;
    float _fadeLeft;
    long _sample = -1;

    internal ClipState(string name, Clip clip, PoseMixer pose)
    {
        (Name, Clip, _pose) = (name, clip, pose);
    }

    public string Name { get; }
    public Clip Clip { get; }

    /// <summary>Higher layers are laid over lower ones; one layer plays one clip at a time.</summary>
    public int Layer { get; set; }

    /// <summary>At 0 the clip stays wherever it is scrubbed to.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The clip's share against lower layers that move the same thing; where none does, it has its way.</summary>
    public float Weight { get; set; } = 1;

    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Clip.Length > 0 ? Time / Clip.Length : 0;
        set => Time = value * Clip.Length;
    }

    public bool IsPlaying { get; private set; }

    internal List<PoseMixer.Slot> Slots => field ??= Clip.Tracks.ConvertAll(track => _pose.SlotFor(track.Path, track.Channel));

    /// <summary>How far the clip has taken over from the pose that it found.</summary>
    internal float Presence => _fadeLeft <= 0 ? 1 : Ease.Out.At(1 - _fadeLeft / Clip.FadeIn);

    internal bool IsAtEnd => !Clip.Loops && Speed > 0 && Time >= Clip.Length;

    internal void Start()
    {
        if (IsPlaying) return;
        (IsPlaying, _fadeLeft, _sample) = (true, Clip.FadeIn, -1);
        foreach (var slot in Slots) slot.BeginFade();
    }

    /// <summary>
    /// Whether the pose is to be taken in this frame, at this time of the clock that plays the clip: at every frame while
    /// it fades in, else as often as the clip asks. The samples of all clips fall on the same frames.
    /// </summary>
    internal bool IsDue(double clock)
    {
        var sample = Clip.SamplesPerSecond > 0 && Presence >= 1 ? (long)Math.Floor(clock * Clip.SamplesPerSecond) : -1;
        var due = sample < 0 || sample != _sample;
        _sample = sample;
        return due;
    }

    internal void Stop() => (IsPlaying, Time) = (false, 0);

    /// <summary>Moves on and raises the events passed; answers whether the clip's end was reached.</summary>
    internal bool Advance(float seconds, SceneObject owner)
    {
        _fadeLeft -= seconds;
        var (from, to) = (Time, Time + seconds * Speed);
        if (to <= from) return false;

        var reachedEnd = to >= Clip.Length;
        var intoNextRound = reachedEnd && Clip.Loops ? to % Clip.Length : 0;
        Time = !reachedEnd ? to : Clip.Loops ? intoNextRound : Clip.Length;
        RaiseEvents(from, reachedEnd ? float.PositiveInfinity : to, owner);
        if (IsPlaying) RaiseEvents(0, intoNextRound, owner);
        return reachedEnd;
    }

    void RaiseEvents(float from, float until, SceneObject owner)
    {
        foreach (var (time, call) in Clip.Events)
        {
            if (time >= from && time < until) call(owner);
        }
    }
}

namespace Brantle.Platform;

/// <summary>
/// A named mono sound that never changes: either samples, rendered the first time they are needed, or a long loop that is
/// played from its score as it is heard, once it has been played through silently to learn its loudness.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<short[]>? _samples;
    readonly Score? _score;
    readonly int _sampleCount;
    int _requested;

    public AudioClip(string name, int sampleCount, Action<short[]> render)
    {
        (Name, _sampleCount) = (name, sampleCount);
        Length = (float)sampleCount / Mixer.SampleRate;
        _samples = new(() =>
        {
            var samples = new short[sampleCount];
            render(samples);
            return samples;
        });
    }

    internal AudioClip(string name, Score score)
    {
        (Name, _score, _sampleCount) = (name, score, score.Length);
        Length = (float)score.Length / Mixer.SampleRate;
    }

    public string Name { get; }

    /// <summary>In seconds; known without rendering.</summary>
    public float Length { get; }

    /// <summary>Whether it can be played at once.</summary>
    public bool IsReady => _samples?.IsValueCreated ?? _score!.IsPrepared;

    /// <summary>Whether it is played from its score as it is heard, rather than held as samples.</summary>
    public bool IsStreamed => _score is not null;

    internal Score? Score => _score;

    /// <summary>Readies the clips in order on a background thread, so that each can be played when it is first wanted.</summary>
    public static Task PrepareInBackground(IEnumerable<AudioClip> clips) => Task.Factory.StartNew(
        () =>
        {
            foreach (var clip in clips)
                clip.Prepare();
        },
        TaskCreationOptions.LongRunning);

    /// <summary>Readies it to be played. Blocks while that is first done, so it is not for the main or the audio thread.</summary>
    public void Prepare()
    {
        if (_samples is not null) _ = _samples.Value;
        else _score!.Start();
    }

    /// <summary>
    /// All the samples. Blocks while they are first rendered, so it is not for the main or the audio thread. Those of a
    /// streamed clip are played afresh on every call, and not kept.
    /// </summary>
    public ReadOnlySpan<short> Render()
    {
        if (_samples is not null) return _samples.Value;
        var samples = new short[_sampleCount];
        _score!.Start().Read(samples);
        return samples;
    }

    public override string ToString() => Name;

    /// <summary>The samples if they are ready; otherwise nothing, and they are readied in the background.</summary>
    internal short[]? RequestSamples()
    {
        if (_samples!.IsValueCreated) return _samples.Value;
        RequestInBackground();
        return null;
    }

    /// <summary>The loop from its beginning if it is ready; otherwise nothing, and it is readied in the background.</summary>
    internal Playhead? RequestStart()
    {
        if (_score!.TryStart() is { } start) return start;
        RequestInBackground();
        return null;
    }

    void RequestInBackground()
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0) PrepareInBackground([this]);
    }
}

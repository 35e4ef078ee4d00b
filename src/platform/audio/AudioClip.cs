namespace Brantle.Platform;

/// <summary>A named mono sound, rendered the first time it is needed and never changed after that.</summary>
public sealed class AudioClip
{
    readonly Lazy<short[]> _samples;
    int _requested;

    public AudioClip(string name, int sampleCount, Action<short[]> render)
    {
        Name = name;
        Length = (float)sampleCount / Mixer.SampleRate;
        _samples = new(() =>
        {
            var samples = new short[sampleCount];
            render(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>In seconds; known without rendering.</summary>
    public float Length { get; }

    public bool IsRendered => _samples.IsValueCreated;

    /// <summary>Renders the clips in order on a background thread, so that each is ready when it is first played.</summary>
    public static Task RenderInBackground(IEnumerable<AudioClip> clips) => Task.Factory.StartNew(
        () =>
        {
            foreach (var clip in clips)
                clip.Render();
        },
        TaskCreationOptions.LongRunning);

    /// <summary>The samples. Blocks while they are first rendered, so it is not for the main or the audio thread.</summary>
    public ReadOnlySpan<short> Render() => _samples.Value;

    public override string ToString() => Name;

    /// <summary>The samples if they are ready; otherwise nothing, and they are rendered in the background.</summary>
    internal ReadOnlySpan<short> Request()
    {
        if (IsRendered) return Render();
        if (Interlocked.Exchange(ref _requested, 1) == 0) RenderInBackground([this]);
        return [];
    }
}

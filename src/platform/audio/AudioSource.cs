namespace Brantle.Platform;

/// <summary>Plays one clip. It keeps time by the frame clock, so it behaves the same with or without an audio device.</summary>
public sealed class AudioSource : Component
{
    Voice? _voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    public bool PlayOnCreate { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => _voice is { Paused: false };

    /// <summary>Seconds into the clip; 0 when stopped.</summary>
    public float Position { get; private set; }

    /// <summary>Plays the clip from its beginning. A source that is not live in the scene stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && Enabled && !IsGone && Object.ActiveInScene)
            _voice = Engine.Current.Mixer.Start(Clip, Volume, Loop);
    }

    public void Stop()
    {
        _voice?.Released = true;
        _voice = null;
        Position = 0;
    }

    public void Pause() => _voice?.Paused = true;

    public void Resume() => _voice?.Paused = false;

    protected override void OnCreate()
    {
        if (PlayOnCreate) Play();
    }

    protected override void OnUpdate()
    {
        if (_voice is not { Paused: false } voice) return;
        Position += Time.RealDelta;
        if (Position < voice.Clip.Length) return;
        if (voice.Loops) Position %= voice.Clip.Length;
        else Stop();
    }

    protected override void OnDisable() => Stop();
}

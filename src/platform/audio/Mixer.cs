namespace Brantle.Platform;

/// <summary>Sums the playing sources for the host's audio device. Nothing in the game depends on it being pulled.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 24;

    const int MaxFadingVoices = 8;
    const float RampPerSample = 1 / (0.03f * SampleRate);

    readonly Lock _gate = new();
    readonly List<Voice> _voices = [];
    readonly Limiter _limiter = new();
    volatile float _volume = 1;
    volatile bool _held;
    float _gain;

    /// <summary>Keeps every sound where it is, in silence.</summary>
    internal bool Held { get => _held; set => _held = value; }

    internal float Volume { get => _volume; set => _volume = Math.Clamp(value, 0, 1); }

    /// <summary>Fills the buffer with the next samples, all between -1 and 1. Safe to call from the audio thread.</summary>
    public void Mix(Span<float> mono)
    {
        mono.Clear();
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(mono, _held)) _voices.RemoveAt(i);
            }

            var target = _volume;
            foreach (ref var sample in mono)
            {
                _gain = Ramp(_gain, target);
                sample = _limiter.Apply(sample) * _gain;
            }
        }
    }

    internal static float Ramp(float gain, float target) =>
        gain < target ? MathF.Min(gain + RampPerSample, target) : MathF.Max(gain - RampPerSample, target);

    internal Voice Start(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip, volume, loop);
        lock (_gate)
        {
            MakeRoom();
            _voices.Add(voice);
        }

        return voice;
    }

    // The oldest effect gives way before any music. With no device nothing ever fades out, so the fading are capped too.
    void MakeRoom()
    {
        if (_voices.Count(voice => !voice.Released) >= MaxVoices)
        {
            var oldest = _voices.Find(voice => !voice.Released && !voice.Loops) ?? _voices.First(voice => !voice.Released);
            oldest.Released = true;
        }

        while (_voices.Count >= MaxVoices + MaxFadingVoices)
            _voices.RemoveAt(_voices.FindIndex(voice => voice.Released));
    }
}

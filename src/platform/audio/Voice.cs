namespace Brantle.Platform;

/// <summary>One playing of a clip in the mixer. The main thread sets what it should do; the audio thread glides there.</summary>
sealed class Voice(AudioClip clip, float volume, bool loop)
{
    public volatile float Volume = volume;
    public volatile bool Paused;
    public volatile bool Released;

    // An effect rises from silence by itself and must keep its attack; a loop may begin in mid-sound.
    float _gain = loop ? 0 : volume;
    int _cursor;

    public AudioClip Clip => clip;
    public bool Loops => loop;

    /// <summary>Adds the next stretch of the clip to the buffer, and answers whether the voice has more to play.</summary>
    public bool MixInto(Span<float> buffer, bool held)
    {
        var samples = clip.Request();
        if (samples.IsEmpty) return !Released;

        var halting = held || Paused || Released;
        var target = halting ? 0 : Volume;
        if (halting && _cursor == 0 && !Released) return true;

        for (var i = 0; i < buffer.Length; i++)
        {
            if (halting && _gain == 0) return !Released;
            _gain = Mixer.Ramp(_gain, target);
            buffer[i] += samples[_cursor] * _gain / short.MaxValue;
            if (++_cursor < samples.Length) continue;
            if (!loop) return false;
            _cursor = 0;
        }

        return true;
    }
}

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

    // Either the clip's samples, or the latest stretch of a streamed clip, which begins at _stretchStart.
    short[]? _samples;
    Playhead? _playhead;
    int _stretchStart, _stretchEnd;

    public AudioClip Clip => clip;
    public bool Loops => loop;

    /// <summary>Adds the next stretch of the clip to the buffer, and answers whether the voice has more to play.</summary>
    public bool MixInto(Span<float> buffer, bool held)
    {
        if (!Ready()) return !Released;

        var halting = held || Paused || Released;
        var target = halting ? 0 : Volume;
        if (halting && _cursor == 0 && !Released) return true;

        // A loop turned all the way down, as the ambience of the scene not shown is, holds its place rather than be played
        // to no one; it has no beat to keep.
        halting |= loop && target == 0;
        var length = Length;
        for (var i = 0; i < buffer.Length; i++)
        {
            if (halting && _gain == 0) return !Released;
            _gain = Mixer.Ramp(_gain, target);
            buffer[i] += SampleAt(_cursor) * _gain / short.MaxValue;
            if (++_cursor < length) continue;
            if (!loop) return false;
            _cursor = 0;
        }

        return true;
    }

    int Length => _playhead is null ? _samples!.Length : _playhead.Length;

    bool Ready()
    {
        if (_samples is not null) return true;
        if (!clip.IsStreamed) return (_samples = clip.RequestSamples()) is not null;
        if (_playhead is not null) return true;
        if ((_playhead = clip.RequestStart()) is null) return false;
        _samples = new short[Playhead.Stretch];
        return true;
    }

    short SampleAt(int cursor)
    {
        if (_playhead is null) return _samples![cursor];
        if (cursor >= _stretchEnd || cursor < _stretchStart)
        {
            // The playhead is always at the cursor, since a voice only ever goes on or comes round to the beginning.
            _stretchStart = cursor;
            _stretchEnd = Math.Min(cursor + Playhead.Stretch, _playhead.Length);
            _playhead.Read(_samples.AsSpan(0, _stretchEnd - _stretchStart));
        }

        return _samples![cursor - _stretchStart];
    }
}

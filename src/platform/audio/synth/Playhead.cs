namespace Brantle.Platform;

/// <summary>Plays a <see cref="Score"/> on and on from a place in it, a stretch at a time.</summary>
sealed class Playhead
{
    /// <summary>The most samples mixed at once.</summary>
    public const int Stretch = 256;

    readonly Score _score;

    // Each kind of tone rendered whole, for a playhead that plays the loop through once, quickly, at the cost of holding them.
    readonly Dictionary<Score.Kind, float[]>? _layers;

    // In rank order: the order in which a whole rendering adds them.
    List<Sounding> _sounding = [];

    // The last dry samples, round and round, for the echo to repeat.
    float[] _heard;
    float[] _dry = new float[Stretch];
    float[] _wet = new float[Stretch];
    int _position, _nextEntry, _heardAt;

    /// <summary>At the loop's beginning, with its end heard just before, as when it comes round.</summary>
    /// <param name="layered">
    /// Whether to render each kind of tone whole the first time it sounds and keep it, as a whole rendering does, rather than
    /// play each tone as it goes: several times quicker, for megabytes.
    /// </param>
    public Playhead(Score score, bool layered = false)
    {
        _score = score;
        _layers = layered ? new(ReferenceEqualityComparer.Instance) : null;
        _heard = new float[score.EchoSpan];
        SeekTo((score.Length - score.EchoSpan) % score.Length);
        for (var left = score.EchoSpan; left > 0; left -= Stretch)
        {
            var dry = _dry.AsSpan(0, Math.Min(Stretch, left));
            Dry(dry);
            foreach (var sample in dry) Hear(sample);
        }
    }

    /// <summary>The length of the loop, in samples.</summary>
    public int Length => _score.Length;

    /// <summary>The next samples, as a whole rendering of the loop has them.</summary>
    public void Read(Span<short> samples)
    {
        for (var done = 0; done < samples.Length; done += Stretch)
        {
            var wet = _wet.AsSpan(0, Math.Min(Stretch, samples.Length - done));
            Mix(wet);
            for (var i = 0; i < wet.Length; i++)
                samples[done + i] = (short)MathF.Round(wet[i] * _score.Gain * short.MaxValue);
        }
    }

    /// <summary>The next samples before the loop is brought to its loudness.</summary>
    public void Mix(Span<float> wet)
    {
        while (!wet.IsEmpty)
        {
            var dry = _dry.AsSpan(0, Math.Min(Math.Min(wet.Length, Stretch), _score.Length - _position));
            Dry(dry);
            if (_heard.Length == 0) dry.CopyTo(wet);
            for (var i = 0; i < dry.Length && _heard.Length > 0; i++)
            {
                var sample = dry[i];
                foreach (var (delay, share) in _score.Echoes)
                    sample += _heard[(_heardAt - delay + _heard.Length) % _heard.Length] * share;
                Hear(dry[i]);
                wet[i] = sample;
            }

            wet = wet[dry.Length..];
        }
    }

    public Playhead Copy()
    {
        var copy = (Playhead)MemberwiseClone();
        copy._heard = (float[])_heard.Clone();
        copy._dry = new float[Stretch];
        copy._wet = new float[Stretch];
        copy._sounding = [.. _sounding.Select(tone => tone with { Stream = tone.Stream?.Copy() })];
        return copy;
    }

    /// <summary>Starts with the tones that sound at a place, each as far into itself as it is there.</summary>
    void SeekTo(int position)
    {
        var length = _score.Length;
        foreach (var entry in _score.Entries.OrderBy(entry => entry.Rank))
        {
            var into = ((position - entry.Offset) % length + length) % length;
            if (into < entry.Kind.Length) _sounding.Add(Begin(entry, into, wait: 0));
        }

        _position = position;
        _nextEntry = Array.FindIndex(_score.Entries, entry => entry.Offset > position) is >= 0 and var next
            ? next
            : _score.Entries.Length;
    }

    /// <summary>Adds up the tones for a stretch that ends at the loop's end or before.</summary>
    void Dry(Span<float> dry)
    {
        dry.Clear();
        var end = _position + dry.Length;
        var entries = _score.Entries;
        for (; _nextEntry < entries.Length && entries[_nextEntry].Offset < end; _nextEntry++)
        {
            var entry = entries[_nextEntry];
            var at = _sounding.FindLastIndex(tone => tone.Rank < entry.Rank) + 1;
            _sounding.Insert(at, Begin(entry, into: 0, wait: entry.Offset - _position));
        }

        for (var i = 0; i < _sounding.Count; i++)
        {
            var tone = _sounding[i];
            var into = dry[tone.Wait..];
            if (tone.Layer is { } layer)
            {
                var count = Math.Min(into.Length, layer.Length - tone.Played);
                for (var k = 0; k < count; k++)
                    into[k] += layer[tone.Played + k] * tone.Level;
                _sounding[i] = tone with { Wait = 0, Played = tone.Played + count };
            }
            else
            {
                tone.Stream!.AddTo(into, tone.Level);
                _sounding[i] = tone with { Wait = 0 };
            }
        }

        _sounding.RemoveAll(tone => tone.Layer is null ? tone.Stream!.Finished : tone.Played == tone.Layer.Length);
        _position = end;
        if (_position == _score.Length) Wrap();
    }

    Sounding Begin(Score.Entry entry, int into, int wait)
    {
        if (_layers is not null)
        {
            if (!_layers.TryGetValue(entry.Kind, out var layer))
                _layers[entry.Kind] = layer = ToneStream.Render(entry.Kind.Tone, entry.Kind.Level);
            return new(entry.Rank, entry.Level, null, layer, into, wait);
        }

        var stream = new ToneStream(entry.Kind.Tone, entry.Kind.Level);
        stream.Skip(into);
        return new(entry.Rank, entry.Level, stream, null, 0, wait);
    }

    void Wrap() => (_position, _nextEntry) = (0, 0);

    void Hear(float sample)
    {
        _heard[_heardAt] = sample;
        if (++_heardAt == _heard.Length) _heardAt = 0;
    }

    /// <summary>A tone that sounds: played as it goes, or read from its kind rendered whole, of which so much is played.</summary>
    /// <param name="Wait">Samples into the stretch at hand before it begins.</param>
    readonly record struct Sounding(int Rank, float Level, ToneStream? Stream, float[]? Layer, int Played, int Wait);
}

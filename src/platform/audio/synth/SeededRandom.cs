namespace Brantle.Platform;

/// <summary>
/// The numbers that <see cref="Random"/> gives for a seed, from a generator that can be copied where it stands, so that a
/// noise streamed from the middle sounds as it does rendered whole. A test holds the two to the same numbers.
/// </summary>
sealed class SeededRandom
{
    const int Size = 56;
    const int Lag = 21;
    const int Mixing = 30;
    const int MixingRounds = 4;
    const int Golden = 161803398;

    int[] _state = new int[Size];
    int _next, _nextLagged = Lag;

    public SeededRandom(int seed)
    {
        var last = Golden - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        _state[Size - 1] = last;
        var value = 1;
        var at = 0;
        for (var i = 1; i < Size - 1; i++)
        {
            if ((at += Lag) >= Size - 1) at -= Size - 1;
            _state[at] = value;
            value = last - value;
            if (value < 0) value += int.MaxValue;
            last = _state[at];
        }

        for (var round = 0; round < MixingRounds; round++)
        {
            for (var i = 1; i < Size; i++)
            {
                var other = i + Mixing;
                if (other >= Size - 1) other -= Size - 1;
                _state[i] -= _state[1 + other];
                if (_state[i] < 0) _state[i] += int.MaxValue;
            }
        }
    }

    /// <summary>From 0 up to 1, as <see cref="Random.NextSingle"/> for the same seed.</summary>
    public float NextSingle()
    {
        if (++_next >= Size) _next = 1;
        if (++_nextLagged >= Size) _nextLagged = 1;
        var value = _state[_next] - _state[_nextLagged];
        if (value == int.MaxValue) value--;
        if (value < 0) value += int.MaxValue;
        _state[_next] = value;
        return (float)(value * (1.0 / int.MaxValue));
    }

    public SeededRandom Copy()
    {
        var copy = (SeededRandom)MemberwiseClone();
        copy._state = (int[])_state.Clone();
        return copy;
    }
}

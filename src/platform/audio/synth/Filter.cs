namespace Brantle.Platform;

/// <summary>A two-pole low-pass or band-pass filter whose frequency sweeps across the sound.</summary>
sealed record Filter(bool Band, float From, float To, float Resonance)
{
    public const float FlatResonance = 0.707f;

    const int SamplesPerTuning = 16;

    /// <summary>The filter run over a sound of so many samples, one sample after another.</summary>
    public struct Sweep(Filter filter, int length)
    {
        readonly float _damping = 1 / filter.Resonance;
        float _tuning, _scale, _bandState, _lowState;
        int _index;

        public float Next(float sample)
        {
            if (_index % SamplesPerTuning == 0)
            {
                var frequency = filter.From * MathF.Pow(filter.To / filter.From, (float)_index / length);
                _tuning = MathF.Tan(MathF.PI * frequency / Mixer.SampleRate);
                _scale = 1 / (1 + _tuning * (_tuning + _damping));
            }

            _index++;
            var band = _scale * (_bandState + _tuning * (sample - _lowState));
            var low = _lowState + _tuning * band;
            _bandState = 2 * band - _bandState;
            _lowState = 2 * low - _lowState;
            return filter.Band ? band * _damping : low;
        }
    }
}

namespace Brantle.Platform;

/// <summary>Turns a loud mix down, and rounds off the peaks that come too fast for that, so the output never clips.</summary>
sealed class Limiter
{
    const float Knee = 0.8f;
    const float Headroom = 0.18f;
    const float AttackFollow = 1 / (0.001f * Mixer.SampleRate);
    const float ReleaseFollow = 1 / (0.2f * Mixer.SampleRate);

    float _level = Knee;

    public float Apply(float sample)
    {
        var size = MathF.Abs(sample);
        _level = MathF.Max(Knee, _level + (size - _level) * (size > _level ? AttackFollow : ReleaseFollow));
        size *= Knee / _level;
        return MathF.CopySign(size <= Knee ? size : Knee + Headroom * MathF.Tanh((size - Knee) / Headroom), sample);
    }
}

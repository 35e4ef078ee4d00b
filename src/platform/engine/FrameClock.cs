namespace Brantle.Platform;

/// <summary>The state behind <see cref="Time"/>, and the count of physics steps that game time has paid for.</summary>
sealed class FrameClock
{
    const float LongestFrame = 0.1f;

    // Rounding must not make a frame of exactly one step run none and the next one run two.
    const double StepTolerance = 1e-4;

    double _unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds, bool suspended)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = suspended ? 0 : RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        _unstepped += Delta;
    }

    public bool TakePhysicsStep()
    {
        if (_unstepped < Time.Step - StepTolerance) return false;
        _unstepped -= Time.Step;
        return true;
    }
}

namespace Brantle.Platform;

/// <summary>A running iterator or delayed call, by which it can be stopped.</summary>
public sealed class Routine
{
    // Sums of frame lengths fall a hair short of round numbers; without this a wait of 1 s would last 61 frames.
    const double Tolerance = 1e-4;

    readonly IEnumerator<Wait> _steps;
    readonly int _deactivationsAtStart;
    Wait _wait;
    long _waitingSince;
    double _due;
    bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool isCall)
    {
        (Owner, _steps, IsCall) = (owner, steps, isCall);
        _deactivationsAtStart = owner.Object.Deactivations;
    }

    public bool IsRunning => !_ended && Owner.IsAlive() && (IsCall || OwnerStayedActive);

    internal Component Owner { get; }
    internal bool IsCall { get; }

    bool OwnerStayedActive => Owner.Object.ActiveInScene && Owner.Object.Deactivations == _deactivationsAtStart;

    public void Stop() => _ended = true;

    /// <summary>Takes the next step if the wait is over; a routine that has not begun takes its first.</summary>
    internal void Resume(FrameClock clock, bool endOfFrame, bool first = false)
    {
        try
        {
            if (!IsRunning || !(first || IsDue(clock, endOfFrame))) return;
            if (!_steps.MoveNext()) _ended = true;
            _wait = _steps.Current;
            _waitingSince = clock.Frame;
            _due = (_wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + _wait.Length - Tolerance;
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception);
        }
    }

    bool IsDue(FrameClock clock, bool endOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => endOfFrame,
        _ when endOfFrame || clock.Frame == _waitingSince => false,
        WaitKind.GameTime => clock.Now >= _due,
        WaitKind.RealTime => clock.RealNow >= _due,
        WaitKind.Condition => _wait.Condition!(),
        _ => true,
    };
}

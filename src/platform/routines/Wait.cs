namespace Brantle.Platform;

/// <summary>
/// What a routine yields to say when it wants to go on. Every wait but one for the frame's end lasts a frame at least.
/// </summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, Func<bool>? condition = null) =>
        (Kind, Length, Condition) = (kind, seconds, condition);

    public static Wait Frame => default;

    /// <summary>Until all of this frame's updates are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Seconds of game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until a condition holds, asked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until work on another thread has ended, well or badly.</summary>
    public static Wait For(Task task) => Until(() =>
    {
        if (Engine.Current.Options.WaitsForTasks) Task.WaitAny(task);
        return task.IsCompleted;
    });
}

enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Condition }

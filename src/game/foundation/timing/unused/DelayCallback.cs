namespace Brantle.Game;

/// <summary>Raises a hook some seconds of real time after its start, then removes itself.</summary>
public sealed class DelayCallback : Component
{
    public float time = 1;
    public Hook onTimeFinished = new();

    protected override void OnStart() => StartRoutine(UniGOFunc.delayRoutineRealtime(Finish, time));

    void Finish()
    {
        onTimeFinished.Invoke();
        Remove();
    }
}

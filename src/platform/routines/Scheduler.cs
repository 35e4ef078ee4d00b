namespace Brantle.Platform;

/// <summary>Resumes the routines of a launch in the order in which they were started.</summary>
sealed class Scheduler(Engine engine)
{
    readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(engine.Clock, endOfFrame: false, first: true);
        return routine;
    }

    public void StopAll(Component owner, bool calls)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.IsCall == calls) routine.Stop();
        }
    }

    public void RunFrame() => Resume(endOfFrame: false);

    public void RunEndOfFrame()
    {
        Resume(endOfFrame: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Resume(bool endOfFrame)
    {
        // Those started on the way have just had their first step.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            if (engine.Runs(_routines[i].Owner.Object)) _routines[i].Resume(engine.Clock, endOfFrame);
        }
    }
}

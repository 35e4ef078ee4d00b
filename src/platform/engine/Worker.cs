namespace Brantle.Platform;

/// <summary>Runs the callbacks of outside services off the main thread, one after another in the order given.</summary>
static class Worker
{
    static readonly PerLaunch<Backlog> Pending = new(() => new());

    public static void Post(Action action)
    {
        var backlog = Pending.Value;
        backlog.Last = backlog.Last.ContinueWith(
            _ => Run(action), CancellationToken.None, TaskContinuationOptions.LongRunning, TaskScheduler.Default);

        // Unlike Wait, WaitAny never runs the task on the waiting thread.
        if (Engine.Current.Options.WaitsForTasks) Task.WaitAny(backlog.Last);
    }

    static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    sealed class Backlog
    {
        public Task Last = Task.CompletedTask;
    }
}

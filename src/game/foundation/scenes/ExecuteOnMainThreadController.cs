namespace Brantle.Game;

/// <summary>Runs, once a frame and on the main thread, the actions that other threads have posted.</summary>
public sealed class ExecuteOnMainThreadController : Component
{
    static readonly PerLaunch<ExecuteOnMainThreadController?> i = new();

    protected override void OnUpdate()
    {
        while (TryTake(out var action))
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception exception)
            {
                Log.Error($"A posted action failed: {exception}");
            }
        }
    }

    public static void Init()
    {
        if (i.Value.IsAlive()) return;
        i.Value = Scenes.Keep(new("ExecuteOnMainThread")).Add<ExecuteOnMainThreadController>();
    }

    /// <summary>Queues an action from any thread. It waits there for as long as <see cref="Init"/> has not been called.</summary>
    public static void Post(Action action)
    {
        var queue = GlobalFunction.ExecuteOnMainThread;
        lock (queue) queue.Enqueue(action);
    }

    static bool TryTake(out Action? action)
    {
        var queue = GlobalFunction.ExecuteOnMainThread;
        lock (queue) return queue.TryDequeue(out action);
    }
}

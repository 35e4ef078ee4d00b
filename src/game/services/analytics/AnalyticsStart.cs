namespace Brantle.Game;

/// <summary>The steps with which both the splash and the services switch analytics on.</summary>
static class AnalyticsStart
{
    /// <summary>Reports the status on a worker thread; then, if it is good, runs the set-up on the main thread.</summary>
    public static void Check(Action<DependencyStatus> onChecked, Action setUp) => Analytics.CheckDependencies(status =>
    {
        onChecked(status);
        ExecuteOnMainThreadController.Post(() =>
        {
            if (status == DependencyStatus.Available) setUp();
            else Log.Error($"Could not resolve all Firebase dependencies: {status}");
        });
    });

    public static void EnableCollection()
    {
        Log.Info("Enabling data collection.");
        Analytics.CollectionEnabled = true;
    }
}

/*
 * Sets two independent timers on start: the analytics check begins after one second, and the home
 * screen loads after two, whether or not the check has answered.
 */
namespace Brantle.Game;

/// <summary>Starts the analytics behind the splash, and goes on to the home screen.</summary>
public sealed class SplashManager : Component
{
    const float AnalyticsDelay = 1;
    const float SplashSeconds = 2;
    const string UserId = "brantle_android";

    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool firebaseInitialized;

    protected override void OnStart()
    {
        // The first callback keeps the reported status, and the second sets up the analytics.
        CallAfter(AnalyticsDelay, () => AnalyticsStart.Check(status => dependencyStatus = status, SetUpAnalytics));
        CallAfter(SplashSeconds, GameSceneManager.startMenu);
    }

    void SetUpAnalytics()
    {
        AnalyticsStart.EnableCollection();
        Analytics.UserId = UserId;
        Analytics.MinimumVisit = TimeSpan.FromSeconds(10);
        Analytics.VisitTimeout = TimeSpan.FromMinutes(1);
        // Set last, so it turns true only after the settings above are applied.
        firebaseInitialized = true;
    }
}

namespace Brantle.Game;

/// <summary>Tries to greet the player with an offer when the home screen opens, unless it tried only just now.</summary>
public sealed class StartScreenNotificationChecker : Component
{
    const float QuietSeconds = 30;

    protected override void OnStart()
    {
        if (Time.RealNow - StartSceneController.lastNotificationTime.Value > QuietSeconds) DialogQueue.Open(Try);
    }

    // An offer that never came up, for the screen closed while it waited, is tried again on the next visit.
    static void Try()
    {
        StartScreenNotificationController.ShowNotification();
        StartSceneController.lastNotificationTime.Value = Time.RealNow;
    }
}

namespace Brantle.Game;

/// <summary>Signs in to the games service. The game keeps its own boards and achievements, so the rest has no effect.</summary>
public sealed class GPSManager : TesselSingleton<GPSManager>
{
    /// <summary>Calls back only when the user is signed in.</summary>
    public void Authenticate(Action? callback) => GamesService.Authenticate(signedIn =>
    {
        if (!signedIn) return;
        Log.Info("Success Authenticate");
        callback?.Invoke();
    });

    public void Login() { }

    public void AuthenticateAndShowLeaderBoard() { }

    public void ShowLeaderBoard(string board) { }

    public void ShowAllLeaderBoard() { }

    public void UnLockAchievement(string achievement, Action<bool>? onSuccess) { }

    public void ShowAchievementUI() { }

    public void PutScore(long score, string board) { }

    public void PutTotalHighScore(int score) { }
}

namespace Brantle.Platform;

/// <summary>The system's games service. Its user is whoever sits at this machine, so signing in takes only a network.</summary>
public static class GamesService
{
    /// <summary>Answers on the next frame whether the user is signed in.</summary>
    public static void Authenticate(Action<bool> onResult) => Overlay.NextFrame(() => onResult(Network.IsReachable));
}

/*
 * Waits for the end of the first frame, plays the step unless it is stored as done, and then
 * switches its own object off in either case.
 */
namespace Brantle.Game;

/// <summary>The home screen's tutorial, whose one step points at the play button.</summary>
public sealed class StartMenuGuideController : Tutorial
{
    public PlayButtonGuideController playButtonGuide = null!;

    protected override void OnStart() => StartRoutine(Teach());

    /// <summary>
    /// Teach hands this method to Play, which supplies the callback; the log line follows once that
    /// has run.
    /// </summary>
    public void startPlayButtonGuide(Action onComplete) => Begin(playButtonGuide, GuidePref.isStartGuided, () =>
    {
        onComplete();
        Log.Info("Completed start guide");
    });

    IEnumerator<Wait> Teach()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0);
        if (!GuidePref.isStartGuided.value) yield return Play(startPlayButtonGuide);
        Object.Active = false;
    }
}

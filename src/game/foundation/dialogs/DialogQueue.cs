namespace Brantle.Game;

/// <summary>
/// The dialogs that a screen puts up by itself, one at a time: each comes up when the one before it has closed. What
/// still waits when the screen closes goes with it, for its screen to ask again on a later visit if it is still due.
/// </summary>
public sealed class DialogQueue : TesselSingleton<DialogQueue>
{
    // What the last turn put up. Its dialogs may live above the scenes, and keep a later screen's waiting too.
    static readonly PerLaunch<List<Popup>> standing = new(() => []);

    readonly Queue<Action> _waiting = [];

    static bool IsTaken => standing.Value.Exists(static dialog => dialog.IsAlive() && dialog.Object.ActiveInScene);

    /// <summary>Runs what puts up a dialog now, or as soon as the dialogs before it have gone.</summary>
    public static void Open(Action open)
    {
        Instance._waiting.Enqueue(open);
        Instance.Next();
    }

    protected override void OnUpdate() => Next();

    void Next()
    {
        while (_waiting.Count > 0 && !IsTaken)
        {
            var before = Scenes.FindAll<Popup>();
            _waiting.Dequeue()();
            standing.Value = [.. Scenes.FindAll<Popup>().Except(before)];
        }
    }
}

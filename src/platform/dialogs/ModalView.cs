namespace Brantle.Platform;

/// <summary>A view that waits for an answer. While it is open it gets the keys, and the game behind it gets none.</summary>
public abstract class ModalView : SystemView
{
    static readonly PerLaunch<List<ModalView>> Opened = new(() => []);

    /// <summary>The latest one that is open and not suspended.</summary>
    internal static ModalView? Top => Opened.Value.FindLast(static view => view.IsOpen && Engine.Current.Runs(view.Object));

    protected override void OnEnable() => Opened.Value.Add(this);

    protected override void OnDisable() => Opened.Value.Remove(this);

    internal abstract void Press(Key key);
}

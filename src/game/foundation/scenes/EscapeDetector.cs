namespace Brantle.Game;

/// <summary>Answers the back key. Of all that are enabled only one does: the highest in order, the latest among equals.</summary>
public sealed class EscapeDetector : Component
{
    static readonly PerLaunch<List<EscapeDetector>> escapers = new(() => []);

    // An answer often closes its own dialog, which must not hand the same press on to the next detector.
    static readonly PerLaunch<long> AnsweredFrame = new(() => -1);

    public Hook onEscape = new();
    public int invokeOrder;

    protected override void OnEnable() =>
        escapers.Value.Insert(escapers.Value.FindLastIndex(other => other.invokeOrder <= invokeOrder) + 1, this);

    protected override void OnUpdate()
    {
        if (!Input.Pressed(Key.Back) || escapers.Value[^1] != this || AnsweredFrame.Value == Time.Frame) return;
        AnsweredFrame.Value = Time.Frame;
        onEscape.Invoke();
    }

    protected override void OnDisable() => escapers.Value.Remove(this);
}

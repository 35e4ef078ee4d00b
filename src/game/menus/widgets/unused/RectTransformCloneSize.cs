/*
 * Hangs a callback on the followed object, whose every resize runs Fit; OnUpdate adds a position
 * copy per frame if alwaysFocusPosition asks for it. The rectangle to follow must be set before
 * creation.
 */
namespace Brantle.Game;

/// <summary>Takes on the size, and perhaps the position, of another rectangle whenever that one is resized.</summary>
public sealed class RectTransformCloneSize : Component
{
    /// <summary>Whether it follows in shrinking too.</summary>
    public bool smaller;

    public bool applyPositon = true;
    public UiRect follow = null!;
    public bool FitWidth = true;
    public bool FitHeight = true;
    public bool alwaysFocusPosition;

    RectTransformDimensionsCallback _relay = null!;

    protected override void OnCreate() =>
        _relay = follow.Object.Add(new RectTransformDimensionsCallback { onDimensionChanged = Fit });

    protected override void OnUpdate()
    {
        if (applyPositon && alwaysFocusPosition) Object.Position = follow.Object.Position;
    }

    /// <summary>
    /// The relay sits on the other object and can outlive this one, so it must let go of Fit.
    /// </summary>
    protected override void OnDestroy() => _relay.onDimensionChanged = null;

    void Fit(UiRect model)
    {
        // Without smaller, a 100 by 50 rectangle whose model becomes 120 by 40 ends at 120 by 50.
        var takesWidth = smaller ? FitWidth : Rect.Width < model.Width;
        var takesHeight = smaller ? FitHeight : Rect.Height < model.Height;
        if (takesWidth) Rect.Width = model.Width;
        if (takesHeight) Rect.Height = model.Height;
        if (!applyPositon) return;

        var (own, other) = (Object.Position, model.Object.Position);
        Object.Position = new(takesWidth && FitWidth ? other.X : own.X, takesHeight && FitHeight ? other.Y : own.Y);
    }
}

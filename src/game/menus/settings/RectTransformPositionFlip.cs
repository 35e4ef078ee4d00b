namespace Brantle.Game;

/// <summary>Moves rectangles to the other side of their parents, without mirroring what they show.</summary>
public sealed class RectTransformPositionFlip : Component
{
    public UiRect[] rectTransforms = [];

    public void flipAllRectTransforms() => Array.ForEach(rectTransforms, Flip);

    static void Flip(UiRect rect)
    {
        var (min, max, size) = (rect.AnchorMin, rect.AnchorMax, rect.Size);
        rect.AnchorMin = min with { X = 1 - max.X };
        rect.AnchorMax = max with { X = 1 - min.X };
        rect.Pivot = rect.Pivot with { X = 1 - rect.Pivot.X };
        rect.Size = size;
        rect.AnchoredPosition *= new Vector2(-1, 1);
    }
}

namespace Brantle.Game;

/// <summary>Tells one listener whenever its object's rectangle changes size.</summary>
public sealed class RectTransformDimensionsCallback : Component
{
    public Action<UiRect>? onDimensionChanged;

    protected override void OnResize() => onDimensionChanged?.Invoke(Rect);
}

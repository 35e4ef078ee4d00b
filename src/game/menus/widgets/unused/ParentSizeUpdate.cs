namespace Brantle.Game;

/// <summary>Collapses its parent whenever it is resized itself, so that a layout above measures the parent afresh.</summary>
public sealed class ParentSizeUpdate : Component
{
    public bool horizontal = true;
    public bool vertical = true;

    UiRect? parentRectTransform;

    protected override void OnStart() => parentRectTransform = Object.Parent?.Get<UiRect>();

    protected override void OnResize()
    {
        if (!parentRectTransform.IsAlive()) return;
        if (horizontal) parentRectTransform.Width = 0;
        if (vertical) parentRectTransform.Height = 0;
    }
}

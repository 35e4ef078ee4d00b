namespace Brantle.Game;

/// <summary>Keeps its rectangle at the position and the size of another.</summary>
public sealed class RectransformFollowRectTransform : Component
{
    public UiRect? destination;

    UiRect? rectTransform;

    protected override void OnStart() => rectTransform = Object.Get<UiRect>();

    protected override void OnUpdate()
    {
        if (rectTransform is null || !destination.IsAlive()) return;
        Object.Position = destination.Object.Position;
        rectTransform.Size = destination.Size;
    }
}

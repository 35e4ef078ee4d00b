namespace Brantle.Game;

/// <summary>An area that watches the pointer itself, so that it hears of presses whatever lies over it.</summary>
public sealed class RectTransformTouch : Component
{
    public Hook onTouchDown = new();

    /// <summary>A release inside the area, wherever the press began.</summary>
    public Hook onClicked = new();

    UiRect? rectTransform;
    bool inTouchDown;

    bool HoldsPointer => rectTransform?.Contains(Input.Primary.Position) ?? false;

    protected override void OnStart()
    {
        rectTransform = Object.Get<UiRect>();
        if (rectTransform is null) Remove();
    }

    protected override void OnUpdate()
    {
        if (Input.PrimaryPressed)
        {
            if (HoldsPointer) onTouchDown.Invoke();
            inTouchDown = true;
        }
        if (!Input.PrimaryReleased || !inTouchDown) return;
        if (HoldsPointer) onClicked.Invoke();
        inTouchDown = false;
    }
}

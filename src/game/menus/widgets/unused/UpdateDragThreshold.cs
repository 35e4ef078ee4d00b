namespace Brantle.Game;

/// <summary>Makes the distance at which a press becomes a drag follow the density of the screen.</summary>
public sealed class UpdateDragThreshold : Component
{
    public float referencePixelDrag = 8;

    protected override void OnStart() => OnResize();

    protected override void OnResize()
    {
        if (Object.Get<CanvasScaler>() is not { } scaler) return;
        var density = Engine.Current.Options.Device.Dpi / scaler.ReferencePixelsPerUnit;
        Input.DragThreshold = (int)MathF.Round(density * referencePixelDrag);
    }
}

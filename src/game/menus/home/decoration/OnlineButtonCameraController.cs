namespace Brantle.Game;

/// <summary>Keeps the layer that draws the decoration switched off for as long as anything has asked for that.</summary>
public sealed class OnlineButtonCameraController : Component
{
    static readonly PerLaunch<int> count = new();
    static readonly PerLaunch<Canvas?> camera = new();

    protected override void OnCreate()
    {
        camera.Value = Object.Below<Canvas>(includeInactive: true);
        Apply();
    }

    public static void Show(bool show)
    {
        count.Value += show ? 1 : -1;
        Apply();
    }

    static void Apply()
    {
        if (camera.Value.IsAlive()) camera.Value.Object.Active = count.Value == 0;
    }
}

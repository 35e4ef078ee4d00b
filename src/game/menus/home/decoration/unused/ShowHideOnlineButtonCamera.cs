namespace Brantle.Game;

/// <summary>Hides the home screen's decoration while this object is shown.</summary>
public sealed class ShowHideOnlineButtonCamera : Component
{
    protected override void OnEnable() => OnlineButtonCameraController.Show(false);

    protected override void OnDisable() => OnlineButtonCameraController.Show(true);
}

/*
 * Switches its own object on and off to open and close the panel, and hands the other button
 * presses to shared static helpers.
 */
namespace Brantle.Game;

/// <summary>The settings panel of the home screen.</summary>
public sealed class StartSceneSettingUIController : Component
{
    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void Share() => ShareFunction.ShareLink();

    public void MoreGame() => GlobalFunction.moreGameButton();

    public void Rate() => GlobalFunction.rateButton();
}

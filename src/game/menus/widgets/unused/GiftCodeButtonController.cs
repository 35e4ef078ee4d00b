namespace Brantle.Game;

/// <summary>A button that opens the gift-code dialog.</summary>
public sealed class GiftCodeButtonController : Component
{
    public void ButtonClicked() => GiftCodePopupController.ShowPopup();
}

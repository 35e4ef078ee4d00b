namespace Brantle.Game;

/// <summary>The dialog in which a gift code is typed and handed to the services.</summary>
public sealed class GiftCodePopupController : Component
{
    public InputField Text = null!;
    public Popup popup = null!;
    public bool requesting;

    public static GiftCodePopupController ShowPopup() => UniGOFunc.InstantiatePopupAdsSize<GiftCodePopupController>("Gift Code");

    public void RedeemButton()
    {
        requesting = true;
        GlobalFunction.RequestGiftCode(Text.Text, accepted =>
        {
            requesting = false;
            if (accepted) popup.hide();
            else Text.Text = "";
        });
    }
}

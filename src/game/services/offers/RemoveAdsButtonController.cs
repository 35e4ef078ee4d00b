namespace Brantle.Game;

/// <summary>A button that opens the remove-ads offer, and exists only while there are ads to remove.</summary>
public sealed class RemoveAdsButtonController : Component
{
    [NotCopied] public RemoveAdsPopupController? Popup;

    protected override void OnCreate()
    {
        if (RemoveAdsPref.IsAdRemoved()) Object.Destroy();
    }

    public void ButtonClicked()
    {
        if (!Popup.IsAlive()) Popup = RemoveAdsPopupController.ShowPopup();
        Popup.Popup.show();
    }
}

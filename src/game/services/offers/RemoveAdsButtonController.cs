namespace Brantle.Game;

/// <summary>A button that opens the remove-ads offer, and exists only while there are ads to remove.</summary>
public sealed class RemoveAdsButtonController : Component
{
    [NotCopied] public RemoveAdsPopupController? Popup;

    // Watched rather than asked once, because the shop's packs remove the ads too.
    protected override void OnCreate()
    {
        if (RemoveAdsPref.IsAdRemoved()) Leave();
        RemoveAdsPref.OnRemoveAd.Value += Leave;
    }

    protected override void OnDestroy() => RemoveAdsPref.OnRemoveAd.Value = (RemoveAdsPref.OnRemoveAd.Value - Leave)!;

    public void ButtonClicked()
    {
        if (Popup is not { Object.IsDoomed: false } || !Popup.IsAlive()) Popup = RemoveAdsPopupController.ShowPopup();
        Popup.Popup.show();
    }

    void Leave() => Object.Destroy();
}

namespace Brantle.Game;

/// <summary>A button that opens the remove-ads offer, and exists only while there are ads to remove.</summary>
public sealed class RemoveAdsButtonController : Component
{
    [NotCopied] public RemoveAdsPopupController? Popup;

    protected override void OnCreate()
    {
        // Packs and packages remove the ads too, from a shop that lies over this button.
        RemoveAdsPref.OnRemoveAd.Value += Vanish;
        if (RemoveAdsPref.IsAdRemoved()) Vanish();
    }

    protected override void OnDestroy() => RemoveAdsPref.OnRemoveAd.Value = (RemoveAdsPref.OnRemoveAd.Value - Vanish)!;

    public void ButtonClicked()
    {
        if (!Popup.IsAlive()) Popup = RemoveAdsPopupController.ShowPopup();
        Popup.Popup.show();
    }

    void Vanish() => Object.Destroy();
}

namespace Brantle.Platform;

/// <summary>A full-screen card of the first network, which can be closed at once.</summary>
public sealed class InterstitialAd : Ad
{
    public InterstitialAd(string unitId) => UnitId = unitId;

    public bool IsLoaded => Request is not null && HouseAds.Primary.Offers(AdFormat.Interstitial);

    public void Show()
    {
        if (IsLoaded) Play(AdFormat.Interstitial);
    }
}

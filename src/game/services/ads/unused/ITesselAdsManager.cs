namespace TesselGame;

/// <summary>The least that an ad manager offers.</summary>
public interface ITesselAdsManager
{
    void ShowBanner();

    void HideBanner();

    void ShowInter();
}

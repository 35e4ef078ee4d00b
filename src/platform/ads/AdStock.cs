namespace Brantle.Platform;

/// <summary>What one ad network has to offer, and what it has shown.</summary>
public sealed class AdStock
{
    public bool HasInterstitial { get; set; } = true;
    public bool HasVideo { get; set; } = true;

    /// <summary>The full-screen ads of this launch, oldest first.</summary>
    public List<AdFormat> Shown { get; } = [];

    /// <summary>What the game has declared to this network about the user's consent.</summary>
    public Dictionary<string, bool> Consent { get; } = [];

    internal bool Offers(AdFormat format) =>
        Network.IsReachable && !HouseAds.IsBusy &&
        (format == AdFormat.Video ? HasVideo : HasInterstitial && Time.RealNow >= HouseAds.QuietSeconds);
}

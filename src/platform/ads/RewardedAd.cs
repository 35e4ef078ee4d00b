namespace Brantle.Platform;

/// <summary>The first network's rewarded video, which can be left early.</summary>
public sealed class RewardedAd : Ad
{
    internal RewardedAd() { }

    public event Action? Started;

    /// <summary>Raised before <see cref="Ad.Closed"/> when the video was watched to its end.</summary>
    public event Action? Rewarded;

    public bool IsLoaded => Request is not null && HouseAds.Primary.Offers(AdFormat.Video);

    public void Load(AdRequest request, string unitId)
    {
        UnitId = unitId;
        Load(request);
    }

    public void Show()
    {
        if (!IsLoaded) return;
        Play(AdFormat.Video, Rewarded);
        Raise(Started);
    }
}

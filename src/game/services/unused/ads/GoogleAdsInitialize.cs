namespace Brantle.Game;

/// <summary>Starts the older ad wrappers, once in a launch, and removes itself.</summary>
public sealed class GoogleAdsInitialize : Component
{
    public static readonly PerLaunch<bool> initialized = new();

    protected override void OnCreate()
    {
        init();
        Remove();
    }

    public static void init()
    {
        if (initialized.Value) return;
        ExecuteOnMainThreadController.Init();
        PrimaryAds.Initialize(TesselConfigs.ADMOB_ID);
        VideoRewardAds.init();
        InterstitialAds.init();
        initialized.Value = true;
    }
}

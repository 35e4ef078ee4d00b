namespace Brantle.Platform;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>The second ad network. It loads by itself, knows its ads by placement and answers on the main thread.</summary>
public static class PartnerAds
{
    /// <summary>The placement of the rewarded video; any other is an interstitial.</summary>
    public const string Rewarded = "rewardedVideo";

    public const string Default = "video";

    static readonly PerLaunch<bool> Initialized = new();

    public static bool IsInitialized => Initialized.Value;

    public static void Initialize(string gameId, bool testMode)
    {
        Initialized.Value = true;
        Log.Info($"The partner ad network serves {gameId}{(testMode ? " in test mode" : "")}.");
    }

    public static bool IsReady(string placement = Default) => IsInitialized && HouseAds.Partner.Offers(FormatOf(placement));

    public static void Show(string placement = Default, Action<ShowResult>? onResult = null)
    {
        if (!IsReady(placement)) onResult?.Invoke(ShowResult.Failed);
        else HouseAds.Play(FormatOf(placement), HouseAds.Partner, outcome => onResult?.Invoke(ResultOf(outcome)));
    }

    static AdFormat FormatOf(string placement) => placement == Rewarded ? AdFormat.Video : AdFormat.Interstitial;

    static ShowResult ResultOf(AdOutcome outcome) => outcome switch
    {
        AdOutcome.Watched => ShowResult.Finished,
        AdOutcome.Failed => ShowResult.Failed,
        _ => ShowResult.Skipped,
    };
}

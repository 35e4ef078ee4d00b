namespace Brantle.Platform;

/// <summary>The ways in which a full-screen ad can end.</summary>
public enum AdOutcome { Watched, Left, Tapped, Failed }

public enum AdFormat { Interstitial, Video }

/// <summary>The source of both networks' ads: cards that the game itself supplies as templates.</summary>
public static class HouseAds
{
    public const string BannerTemplate = "Banner Ad";
    public const string InterstitialTemplate = "Interstitial Ad";
    public const string VideoTemplate = "Video Ad";

    static readonly PerLaunch<State> Own = new(() => new());

    public static AdStock Primary => Own.Value.Primary;
    public static AdStock Partner => Own.Value.Partner;

    /// <summary>The real time from the launch in which there are no interstitials, so that a new player gets to play.</summary>
    public static float QuietSeconds { get => Own.Value.QuietSeconds; set => Own.Value.QuietSeconds = value; }

    /// <summary>When set, every full-screen ad ends in this way on the next frame, and no card is shown.</summary>
    public static AdOutcome? ScriptedOutcome { get => Own.Value.Scripted; set => Own.Value.Scripted = value; }

    /// <summary>The full-screen card that is up, if any.</summary>
    public static AdCard? Showing => Scenes.Find<AdCard>();

    /// <summary>Whether a full-screen ad has begun and not yet ended; there is never a second one.</summary>
    internal static bool IsBusy => Own.Value.Busy;

    internal static void Play(AdFormat format, AdStock stock, Action<AdOutcome> onEnded)
    {
        Own.Value.Busy = true;
        stock.Shown.Add(format);
        if (ScriptedOutcome is { } outcome) Overlay.NextFrame(() => End(outcome));
        else Overlay.Open<AdCard>(format == AdFormat.Video ? VideoTemplate : InterstitialTemplate).Play(End);

        void End(AdOutcome outcome)
        {
            Own.Value.Busy = false;
            onEnded(outcome);
        }
    }

    sealed class State
    {
        public readonly AdStock Primary = new();
        public readonly AdStock Partner = new();
        public float QuietSeconds = Config.Integer("adFreeSeconds");
        public AdOutcome? Scripted;
        public bool Busy;
    }
}

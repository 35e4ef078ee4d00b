namespace Brantle.Game;

/// <summary>The cell that pays a few coins for a video, and then counts down to the next one.</summary>
public sealed class ShopCoinVideoAdsItemController : Component
{
    public const int VideoAdsWait = 600;
    public const int RewardCoins = 200;

    /// <summary>When the last video was paid, in milliseconds of the local clock.</summary>
    public static readonly GameLongPreference LastVideoAdsTime = new("VideoAdsTime", 0);

    public SceneObject BuyTranform = null!;
    public SceneObject CountTransform = null!;
    public Label TimeCountText = null!;

    TweenAction? countDownAction;

    static double SecondsToWait =>
        VideoAdsWait - ((double)LocalClock.Milliseconds - LastVideoAdsTime.value) / TimeSpan.MillisecondsPerSecond;

    protected override void OnEnable() => UpdateUI();

    public void UpdateUI()
    {
        if (countDownAction.IsAlive()) countDownAction.Remove();
        var remaining = Math.Min(SecondsToWait, int.MaxValue);
        BuyTranform.Active = remaining < 0;
        CountTransform.Active = remaining >= 0;
        if (remaining < 0) return;

        countDownAction = TweenAction.addTweenAction(Object, Show, new(0, 1), (float)remaining).ignoreTimeScale(true);
        countDownAction.onFinish = UpdateUI;

        void Show(float share) => TimeCountText.Text = FuncStr.secondToString(remaining * (1 - share));
    }

    public void ButtonTouched() => RewardedVideo.Watch(() =>
    {
        LastVideoAdsTime.value = LocalClock.Milliseconds;
        Wallet.GiveCoins(RewardCoins);
        if (IsRunning) UpdateUI();
        GlobalFunction.PushEvent("Success Ads Coin");
    });
}

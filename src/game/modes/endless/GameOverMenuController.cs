namespace Brantle.Game;

/// <summary>The end of an endless run: shows the score, pays the run's coins and offers to double them for a video.</summary>
public sealed class GameOverMenuController : Component
{
    const int CoinsPerPoint = 2;

    static readonly Vector2 ParamWithoutOffer = new(0, 9.1f);
    static readonly Vector2 ButtonsWithoutOffer = new(0, -222.2f);

    public UiRect ParamTranform = null!;
    public UiRect X2Tranform = null!;
    public UiRect ButtonsTransform = null!;
    public SceneObject BestRunSticker = null!;
    public SceneObject FirstRunSticker = null!;
    public AdsOther[] listAds = [];

    /// <summary>The coins of this run that a video may still double.</summary>
    public int rewardedCoin;

    Payment? paid;

    protected override void OnCreate() => Object.Add(new AudioSource { Volume = 1 });

    protected override void OnEnable() => DisplayOtherAds(true);

    protected override void OnStart() => Object.Add(new SalePopupShowDelay { delay = 0 });

    protected override void OnDisable() => DisplayOtherAds(false);

    /// <summary>
    /// Pays for a run the moment it ends, with the day's first-run bonus, in one save: the panel that shows it comes a
    /// moment later, and a window closed in between must not lose the coins.
    /// </summary>
    public void Pay(int score)
    {
        if (paid is not null) return;
        var run = new Payment(CoinsPerPoint * score, !FirstPlayPref.isTodayRewarded(), GamePref.getCoin());
        Settings.Together(() =>
        {
            if (run.FirstRun) FirstPlayButtonController.Reward();
            Wallet.GiveCoins(run.Coins);
        });
        (paid, rewardedCoin) = (run, run.Coins);
    }

    /// <summary>Opens the panel; <paramref name="best"/> is the best score from before this run.</summary>
    public void setValue(int score, int best)
    {
        Pay(score);
        FirstRunSticker.Active = paid!.Value.FirstRun;
        Object.Active = true;
        Object.Child<Label>("Param/Score/Value").Text = Digits.Of(score);
        Object.Child<Label>("Param/Best/Value").Text = Digits.Of(Math.Max(score, best));
        ShowCoins(rewardedCoin);

        SoundManager.Instance.PlaySound(score < best ? "lost" : "win");
        if (score >= best) Object.Child("Firework").Active = true;
        BestRunSticker.Active = score > best;

        // The coins were paid when the run ended; the labels count up to them now, where the player sees it.
        foreach (var label in Scenes.FindAll<CoinViewController>()) label.applyView(paid.Value.BalanceBefore);
        Wallet.RefreshCoins();
    }

    public void DuplicateCoin() => RewardedVideo.Watch(() =>
    {
        var bonus = rewardedCoin;
        rewardedCoin = 0;
        if (bonus > 0) Wallet.GiveCoins(bonus);
        if (!this.IsAlive()) return;

        if (bonus > 0) ShowCoins(2 * bonus);
        X2Tranform.Object.Active = false;
        ParamTranform.AnchoredPosition = ParamWithoutOffer;
        ButtonsTransform.AnchoredPosition = ButtonsWithoutOffer;
    });

    public void ShareButton() => ShareFunction.ShareImage();

    public void DisplayOtherAds(bool isShown) => PromotionTiles.Display(listAds, isShown);

    readonly record struct Payment(int Coins, bool FirstRun, long BalanceBefore);

    void ShowCoins(int coins) => Object.Child("Param/Coin").Below<Label>()!.Text = Digits.Of(coins);
}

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

    protected override void OnCreate() => Object.Add(new AudioSource { Volume = 1 });

    protected override void OnEnable() => DisplayOtherAds(true);

    protected override void OnStart() => Object.Add(new SalePopupShowDelay { delay = 0 });

    protected override void OnDisable() => DisplayOtherAds(false);

    /// <summary>Opens the panel; <paramref name="best"/> is the best score from before this run.</summary>
    public void setValue(int score, int best)
    {
        FirstRunSticker.Active = !FirstPlayPref.isTodayRewarded();
        if (FirstRunSticker.Active) FirstPlayButtonController.Reward();
        rewardedCoin = CoinsPerPoint * score;
        Object.Active = true;
        Object.Child<Label>("Param/Score/Value").Text = Digits.Of(score);
        Object.Child<Label>("Param/Best/Value").Text = Digits.Of(Math.Max(score, best));
        ShowCoins(rewardedCoin);

        SoundManager.Instance.PlaySound(score < best ? "lost" : "win");
        if (score >= best) Object.Child("Firework").Active = true;
        BestRunSticker.Active = score > best;
        Wallet.GiveCoins(rewardedCoin);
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

    void ShowCoins(int coins) => Object.Child("Param/Coin").Below<Label>()!.Text = Digits.Of(coins);
}

namespace Brantle.Game;

/// <summary>Announces the bonus for the day's first endless run, until it has been given.</summary>
public sealed class FirstPlayButtonController : Component
{
    public const int rewardCoin = 200;

    public Label CoinText = null!;

    protected override void OnStart()
    {
        if (FirstPlayPref.isTodayRewarded()) Object.Destroy();
        else CoinText.Text = $"+{Digits.Of(rewardCoin)}";
    }

    /// <summary>Pays the bonus and marks the day in one save, so that it is neither lost nor paid twice.</summary>
    public static void Reward() => Settings.Together(() =>
    {
        Wallet.GiveCoins(rewardCoin);
        FirstPlayPref.setTodayRewarded();
    });
}

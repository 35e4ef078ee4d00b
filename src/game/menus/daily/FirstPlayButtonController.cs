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

    public static void Reward()
    {
        Wallet.GiveCoins(rewardCoin);
        FirstPlayPref.setTodayRewarded();
    }
}

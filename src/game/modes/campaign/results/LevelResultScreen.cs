using System.Globalization;

namespace Brantle.Game;

/// <summary>What the win and the loss screen share: the figures of the match, its coins and the ways on.</summary>
public abstract class LevelResultScreen : Component
{
    public Label ScoreText = null!;
    public Label HeadshotText = null!;
    public Label KillText = null!;
    public Label KillStreakText = null!;
    public Label HitRateText = null!;
    public Label CoinText = null!;
    /// <summary>The row of the coins.</summary>
    public SceneObject CoinTransform = null!;

    protected static StageList.Level Level => LevelPlayingSceneController.ChosenLevel;

    protected static LevelPlayingScoreManager Match => LevelPlayingSceneController.i!.Score;

    /// <summary>Settles the match and fills the screen, before it is shown.</summary>
    public abstract void Init(Param param);

    public void HomeButton()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.LevelMenu();
    }

    public void RetryButton()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        TesselExecute.Instance.RateApp();
        GameSceneManager.LevelPlaying();
    }

    public virtual void NextLevelButton() => LevelPlayingSceneController.Play(Level.GetLevel(1));

    public void ShareButton() => ShareFunction.ShareImage();

    protected void ShowFigures()
    {
        ScoreText.Text = Digits.Of(Match.Score);
        KillText.Text = Digits.Of(Match.KilledStickman);
        KillStreakText.Text = Digits.Of(Match.MaxKillStreak);
        HitRateText.Text = Percentage(Match.HitArrow, Match.ShotArrow);
    }

    protected void GrantCoins(int coins)
    {
        CoinTransform.Active = coins > 0;
        if (coins <= 0) return;
        CoinText.Text = Digits.Of(coins);
        Wallet.GiveCoins(coins);
    }

    protected static string Percentage(int part, int whole) =>
        whole == 0 ? "-" : string.Create(CultureInfo.InvariantCulture, $"{Math.Round(100.0 * part / whole)}%");

    /// <summary>What a screen is opened with; it reads all that it shows from the match.</summary>
    public sealed class Param;
}

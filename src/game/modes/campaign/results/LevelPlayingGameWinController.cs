/*
 * Settles a won match in Init and shows what it earned. The old best score and star count are read
 * first, because the experience and the coin bonus depend on the improvement over them. The new
 * results are then stored, the rewards granted and the next level opened.
 */
namespace Brantle.Game;

/// <summary>The screen of a won level, which grants the win: stars, best score, experience, coins and the next level.</summary>
public sealed class LevelPlayingGameWinController : LevelResultScreen
{
    const int WinCoins = 25;
    const int CoinsPerAddedStar = 50;

    public Image[] stars = [];
    public Sprite starActive = null!;
    public Sprite starInActive = null!;
    public Image Medal = null!;
    public Label BestScoreText = null!;
    public Label EXPText = null!;
    public UiRect ParamTransform = null!;
    public UiRect BottomButtonTransform = null!;
    /// <summary>The row of the experience.</summary>
    public UiRect EXPTransform = null!;
    public GameWinLevelUpController LevelUp = null!;
    public AudioSource audioSource = null!;
    public AdsOther[] listAds = [];

    protected override void OnEnable() => PromotionTiles.Display(listAds, true);

    protected override void OnStart() => SoundManager.Instance.PlaySound("win");

    protected override void OnDisable() => PromotionTiles.Display(listAds, false);

    /// <summary>Grants the win in one save: the unlock, the best, the stars, the experience, the coins and the next level.</summary>
    public override void Init(Param param) => Settings.Together(() =>
    {
        TesselExecute.Instance.SetPassLevelUnlock();
        var (score, oldBest) = (Match.Score, Level.Score.value);
        // The new score must be rated last, since getMedal also sets StarCount, which the star
        // loop reads. With 6 opponents the medals start at 6, 9, 10 and 12 points, so a score of
        // 10 earns Diamond and three stars.
        var (oldMedal, medal) = (Level.getMedal(oldBest), Level.getMedal(score));
        var (oldStars, newStars) = (PrefsLevelProcessManager.LoadLevelStarsCount(Level.Number), GameMedal.GetStarMedal(medal));
        PrefsLevelProcessManager.SaveLevelStarsCount(Level.Number, newStars);
        if (score > oldBest) Level.Score.value = score;

        for (var i = 0; i < stars.Length; i++) stars[i].Sprite = i < Level.StarCount ? starActive : starInActive;
        GameMedal.Show(Medal, medal);
        ShowFigures();
        HeadshotText.Text = $"{Digits.Of(Match.HeadShot)} ({Percentage(Match.HeadShot, Match.KilledStickman)})";
        BestScoreText.Text = Digits.Of(Level.Score.value);

        // Only the gain in rank pays: Silver to Diamond gives 450 - 150 = 300, and an equal or
        // lower medal gives nothing.
        GrantExperience(GameMedal.GetRewardEXP(medal) - GameMedal.GetRewardEXP(oldMedal));
        // Going from one star to three pays 100, while a first win or a replay without more stars
        // pays 25.
        var bonus = oldStars > 0 && newStars > oldStars ? CoinsPerAddedStar * (newStars - oldStars) : WinCoins;
        GrantCoins(score * (newStars - 1) + bonus);

        var next = Level.GetLevel(1);
        // A replay, or a win on the last level, where GetLevel answers the same level, unlocks
        // nothing and leaves LastPlayLevel alone.
        if (next.Unlock()) StageList.LastPlayLevel.value = next.Index;
        GlobalFunction.PushEvent($"Win Level {Level.Number}_{score}_{medal}");
    });

    public override void NextLevelButton()
    {
        TesselExecute.Instance.RateApp();
        base.NextLevelButton();
    }

    void GrantExperience(int amount)
    {
        EXPTransform.Object.Active = LevelUp.Object.Active = amount > 0;
        if (amount <= 0) return;
        EXPText.Text = $"+{Digits.Of(amount)} EXP";
        var before = UserLevelList.GetLevel();
        // Progress is computed from the current experience, so it must be read before the new
        // total is stored.
        var from = before.Progress;
        UserLevelList.EXP.value = UserLevelList.Experience + amount;
        var after = UserLevelList.GetLevel();
        LevelUp.Animate(from, after.Progress, before.Number, after.Number);
    }
}

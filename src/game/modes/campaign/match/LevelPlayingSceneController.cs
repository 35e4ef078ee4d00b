/*
 * Runs a campaign match from scene creation to its result screen. OnCreate publishes the
 * controller and subscribes to both generators, and OnStart then makes the match live. Each
 * opponent's death reaches addScore, which calls gameWin once the level's number is reached, while
 * the player's death goes to Revival, which is handed the means to switch the match on or off,
 * bring the player back or call gameOver. Both endings go through End, which accepts only the
 * first and fills the result screen before showing it.
 */
namespace Brantle.Game;

/// <summary>One level of the campaign: it counts the kills up to the win, and decides what follows the player's death.</summary>
public sealed class LevelPlayingSceneController : Component
{
    const float TingDelay = 0.1f;
    const float WinDelay = 1.5f;

    /// <summary>The level that the scene plays when it is next loaded.</summary>
    public static readonly PerLaunch<StageList.Level?> Level = new();

    static readonly PerLaunch<LevelPlayingSceneController?> Live = new();

    public LevelPlayingScoreManager Score = null!;
    public Action onScoreChange = () => { };
    public ScoreBarInterface scoreBar = null!;
    public Label LevelName = null!;
    public LevelPlayingLifetimeViewController LifeTimeUI = null!;
    public LevelPlayingScenePlayerGenerator PlayerGenerator = null!;
    public LevelPlayingSceneBotGenerator BotGenerator = null!;
    public SaveMeMenuController saveMeMenu = null!;
    public LevelPlayingGameOverController GameOverUI = null!;
    public LevelPlayingGameWinController GameWinUI = null!;
    /// <summary>Whether the match is live, which it is neither while a revive is on offer nor after its end.</summary>
    public bool playing;
    public int collectedCoin;
    public ItemPanelController ItemPanel = null!;

    /// <summary>
    /// Set by End and not cleared again. The playing flag can't replace it, because that is also
    /// false while a revive is on offer, when kills must still count.
    /// </summary>
    bool _decided;

    /// <summary>The controller of the running scene, if that is a level.</summary>
    public static LevelPlayingSceneController? i => Live.Value.IsAlive() ? Live.Value : null;

    /// <summary><see cref="Level"/>, which is the first one until another is chosen.</summary>
    public static StageList.Level ChosenLevel => Level.Value ??= StageList.levels[0];

    public Revival Revival { get; private set; } = null!;

    protected override void OnCreate()
    {
        Live.Value = this;
        TesselExecute.Instance.Level = ChosenLevel.Number;
        // End leaves the time scale at 0, so a scene loaded after a result screen would otherwise
        // start frozen.
        Time.Scale = 1;
        BackgroundAudioController.i.EnableSound(false);
        LevelName.Text = $"Level {ChosenLevel.Number}";
        PlayerGenerator.onPlayerDie += _ => onPlayerDie();
        BotGenerator.MaximumStickman = ChosenLevel.NumberOfBot;
        BotGenerator.OnAStickmanDie.Add(holder => addScore(holder.stickman));
        // The choice waits for this callback because the generator creates Pairs, and with it the
        // spawners, only in its own OnStart.
        if (ChosenLevel.StickmanScoreRange is { } kinds) BotGenerator.OnInitializedStickman += () => ChooseOpponents(kinds);
    }

    protected override void OnStart()
    {
        SoundManager.Instance.StopAllMusic();
        SoundManager.Instance.PlayMusic("bg_level");
        GlobalFunction.PushEvent($"Start Level {ChosenLevel.Number}");
        GlobalFunction.PushEvent($"Start Level {Players.ActiveWeapon.resourceName}");
        scoreBar = Scenes.Find<ScoreBarController>()!;
        scoreBar.initValue(Score.Score);
        playing = true;
        Revival = new(this, saveMeMenu, isLive => playing = isLive, PlayerGenerator.generatePlayer, gameOver);
        CallAfter(TingDelay, () => SoundManager.Instance.PlaySound("ting"));
    }

    public static void Play(StageList.Level level)
    {
        // The level must be stored before the scene loads, since OnCreate reads it through
        // ChosenLevel.
        Level.Value = level;
        GameSceneManager.LevelPlaying();
    }

    /// <summary>Counts a kill, also while a revive is on offer: the level has no opponent to spare.</summary>
    public void addScore(QuillfenCharacter killed)
    {
        if (_decided) return;
        var points = ScoreBarController.PointsFor(killed);
        Score.KilledStickman++;
        Score.Score += points;
        if (killed.lastHitHeadshot) Score.HeadShot++;
        scoreBar.addScore(points, default);
        onScoreChange();
        foreach (var spawner in BotGenerator.Pairs.Spawners) spawner.Difficulity = Score.KilledStickman;
        LifeTimeUI.UpdateView();
        if (Score.KilledStickman < ChosenLevel.NumberOfBot) return;

        // End ignores a call while playing is false, so a pending revive offer has to be withdrawn
        // before gameWin.
        if (!playing) Revival.Withdraw();
        SendScore(ChosenLevel.Number, Score.Score);
        gameWin(WinDelay);
    }

    public void onPlayerDie()
    {
        // Once End has cleared playing, a death during the wait for the result screen can't turn a
        // win into a loss.
        if (playing) Revival.OnPlayerDie();
    }

    /// <summary>
    /// The level is compared before the score: 10 points on level 4 outrank 50 points on level 3.
    /// </summary>
    public static void SendScore(int level, int score) => BestRecord.Submit(
        beats: record => record.StandingOn(TYPE_MODE.LEVEL).CompareTo((level, score)) < 0,
        raise: record => record.SetLevel(level, score));

    public void gameWin(float Delay) => End(GameWinUI, Delay);

    public void gameOver(float delay) => End(GameOverUI, delay);

    public void toStartMenu()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.LevelMenu();
    }

    public void resetGame()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.resetCurrentScene();
    }

    public void shareButton() => GlobalFunction.onePlayerShareScore();

    /// <summary>
    /// Runs only for a level with its own table of opponents, so changing isMove or isTwoStickman
    /// on another level has no effect here.
    /// </summary>
    void ChooseOpponents(RandomStickmanParameter[] kinds)
    {
        BotGenerator.isTwoStickman = ChosenLevel.isTwoStickman;
        foreach (var spawner in BotGenerator.Pairs.Spawners)
            (spawner.isMove, spawner.StickmanScoreRange) = (ChosenLevel.isMove, kinds);
    }

    void End(LevelResultScreen result, float delay)
    {
        if (!playing) return;
        (playing, _decided) = (false, true);
        StartRoutine(UniGOFunc.delayRoutineRealtime(() =>
        {
            GlobalFunction.TimelyShowInterstitialAds();
            Time.Scale = 0;
            result.Init(new());
            result.Object.Need<Popup>().show();
        }, delay));
    }
}

/*
 * Runs an endless match from scene load to the game over menu. OnCreate takes over a trial weapon
 * and resets the difficulty, and OnStart builds the pair, barrier and revival helpers and spawns
 * the player at the end of the frame. Kills come in through addScore, which feeds the score bar,
 * the spawners and the barriers. A death goes through onPlayerDie to Revival, which calls back
 * either generatePlayer or gameOver. The shared playing flag gates scoring, deaths and the ending,
 * so it must be true for gameOver to have any effect.
 */
namespace Brantle.Game;

/// <summary>One endless run: the player, the opponents, the score, and what follows the player's death.</summary>
public sealed class PlayingSceneController : TesselSingleton<PlayingSceneController>
{
    const int NoTrial = -1;
    const float TingDelay = 0.1f;
    const float MenuDelay = 1.5f;
    const float TestMenuDelay = 2;
    const int WellStocked = 5;

    /// <summary>Whether the run is live, which it is neither behind the revive menu nor after the game is over.</summary>
    public static readonly PerLaunch<bool> playing = new();

    static readonly PerLaunch<PlayingSceneController?> Live = new();

    public int score;

    /// <summary>The kills, which are fewer than the score by the number of headshots.</summary>
    public int atomscore;

    public int bestscore;
    public Action onScoreChange = () => { };
    public ScoreBarInterface scoreBar = null!;
    public BarrierVerticalController BarrierVertical = null!;
    public BarrierRotateController BarrierRotate = null!;
    public SceneObject playerTemplate = null!;
    public SaveMeMenuController saveMeMenu = null!;
    public QuillfenCharacter? player;
    public PlayerPowerController PlayerPower = null!;
    public int collectedCoin;
    public SceneObject? playingStickman;
    public ItemSpawnController videoRewardSpawner = null!;
    public ItemPanelController ItemPanel = null!;
    public PauseMenuController PauseMenu = null!;
    public int TrialWeapon = NoTrial;
    public AdsOther[] listAds = [];
    public bool firstPlayer = true;
    public Action onPrePlayerChange = () => { };
    public Action onPlayerChange = () => { };
    /// <summary>
    /// Goes false at the death itself, whereas playing can stay true until Revival decides what
    /// follows.
    /// </summary>
    public bool playerAlive;
    public GameOverMenuController gameOverMenu = null!;
    public AutomaticSpawnController mainAutomatic = null!;

    /// <summary>The controller of the running scene, if that is the endless one.</summary>
    public static PlayingSceneController? i => Live.Value.IsAlive() ? Live.Value : null;

    /// <summary>
    /// These three helpers are made in OnStart and are null before it.
    /// </summary>
    public PairPhases Pairs { get; private set; } = null!;
    public BarrierSchedule Barriers { get; private set; } = null!;
    public Revival Revival { get; private set; } = null!;
    /// <summary>
    /// Drawn on the first read and then kept, so the kill counts that bring a reward stay the same
    /// for the whole match.
    /// </summary>
    public int[] rewardScorePoints => field ??= RewardPoints.Draw();

    /// <summary>
    /// Zero is a valid weapon index, so only negative values mean that there is no trial.
    /// </summary>
    bool IsTrial => TrialWeapon >= 0;
    string ModeName => IsTrial ? "Try Endless" : "Endless";
    string WeaponName => (IsTrial ? WeaponPref.weapons[TrialWeapon] : Players.ActiveWeapon).resourceName;

    static bool IsTestGame => TesselExecute.Instance.TEST_GAME;

    protected override void OnCreate()
    {
        Live.Value = this;
        // The trial is moved out of the preference, so the next scene load does not start it
        // again.
        if (WeaponPref.TrialWeapon.Value >= 0)
            (TrialWeapon, WeaponPref.TrialWeapon.Value) = (WeaponPref.TrialWeapon.Value, NoTrial);
        // Read before gameOver stores the new score, so the menu can compare this run with the
        // earlier best.
        bestscore = GamePref.getScore();
        Difficulty.Reset();
        BackgroundAudioController.i.EnableSound(false);
        ShopArmorList.UpdateWeaponTrial();
        SoundManager.Instance.StopAllMusic();
        SoundManager.Instance.PlayMusic("bg_playing");
    }

    protected override void OnStart()
    {
        GlobalFunction.PushEvent($"Start {ModeName} {WeaponName}");
        scoreBar = Scenes.Find<ScoreBarController>()!;
        scoreBar.initValue(score);
        playing.Value = true;
        StartRoutine(UniGOFunc.endFrameRoutine(generatePlayer));

        Revival = new(this, saveMeMenu, isLive => playing.Value = isLive, generatePlayer, gameOver)
        {
            MenuDelay = IsTestGame ? TestMenuDelay : MenuDelay,
        };
        Pairs = new(this, mainAutomatic);
        Pairs.Begin();
        Barriers = new(BarrierVertical, BarrierRotate);
        CallAfter(TingDelay, () => SoundManager.Instance.PlaySound("ting"));
    }

    protected override void OnUpdate()
    {
        // The tutorial tames only the main spawner's opponents; a pair would shoot at a player who is still reading.
        Pairs.Allowed = !GamePlayGuideController.inGuide.Value;
        Pairs.Tick();
    }

    /// <summary>
    /// Serves the first spawn, the tutorial's free return and a paid revive.
    /// </summary>
    public void generatePlayer()
    {
        // Set before the check below, so play resumes even when a player is already standing and
        // no new one is built.
        playerAlive = playing.Value = true;
        if (Players.IsStanding(player)) return;
        onPrePlayerChange();
        playingStickman = Players.Spawn(playerTemplate, WeaponName, onPlayerDie, built =>
        {
            // TakeOver needs both the old and the new player, so the field is overwritten only
            // afterwards, and onPlayerChange listeners then find the new one.
            Players.TakeOver(this, player, built, firstPlayer);
            (player, firstPlayer) = (built, false);
            onPlayerChange();
        });
    }

    public void addScore(QuillfenCharacter killed)
    {
        if (!playing.Value) return;
        var points = ScoreBarController.PointsFor(killed);
        atomscore++;
        score += points;
        scoreBar.addScore(points, default);
        onScoreChange();

        // Difficulty follows kills, not points, so headshots do not hasten it.
        foreach (var spawner in Pairs.Spawners) spawner.Difficulity = atomscore;
        Difficulty.Step(atomscore);
        if (rewardScorePoints.Contains(atomscore) && IsShortOfItems()) videoRewardSpawner.genNewItem();
        Barriers.UpdateBarrier(atomscore);
    }

    public void onPlayerDie()
    {
        // While playing is false, behind the revive menu or after the end, a death starts nothing
        // further.
        playerAlive = false;
        if (playing.Value) Revival.OnPlayerDie();
    }

    public void gameOver(float delay)
    {
        // A second call stops here, which keeps the ending from running twice; Revival sets
        // playing to true again before it ends a declined offer.
        if (!playing.Value) return;
        playing.Value = false;
        Settings.Together(() =>
        {
            GamePref.updateScore(score);
            gameOverMenu.Pay(score);
        });
        // A declined revive passes 0 and finishes at once; other endings wait, for 2 seconds in a
        // test game whatever the delay asked for.
        if (delay == 0) Finish();
        else CallAfter(IsTestGame ? TestMenuDelay : delay, Finish);
    }

    public void toStartMenu()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.startMenu();
    }

    public void resetGame()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        TesselExecute.Instance.RateApp();
        GameSceneManager.resetCurrentScene();
    }

    public void shareButton() => GlobalFunction.onePlayerShareScore();

    public int getCurrentPlayingScore() => score;

    public void moveQuillfen(StickmanUpdater holder) => Patrol.Start(holder);

    static bool IsShortOfItems()
    {
        int[] stocks =
            [ItemPref.getHealthItem(), ItemPref.getShieldItem(), ItemPref.getSuperDamageItem(), ItemPref.getFreezeItem()];
        // At least two of the four stocks must be below 5: 4, 4, 9, 9 counts as short, but 4, 5,
        // 5, 5 does not.
        return stocks.Count(stock => stock < WellStocked) > 1;
    }

    void Finish()
    {
        BestRecord.Submit(beats: record => record.Endless_Score < score, raise: record => record.SetEndless(score));
        // In a trial the popup comes first and its answer opens the menu, whichever button is
        // pressed.
        if (IsTrial) YesNoPopup.ShowPopup("LOVE THIS WEAPON?", "BUY TO PLAY MORE!", ["BUY", "LATER"], AnswerTrialOffer);
        else ShowGameOverMenu();
        GlobalFunction.PushEvent($"Finish {ModeName} {score}");
    }

    void ShowGameOverMenu()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        gameOverMenu.setValue(score, bestscore);
    }

    void AnswerTrialOffer(int button)
    {
        ShowGameOverMenu();
        if (button != 0) return;
        // The shop finds the tried weapon as preferred for one frame only; clearing it keeps later
        // visits from starting with that weapon.
        ShopCoinController.PreferWeaponID.Value = TrialWeapon;
        PauseMenu.ShopWeapon();
        StartRoutine(FuncGO.JumpFrame(() => ShopCoinController.PreferWeaponID.Value = NoTrial, Frames: 1));
    }
}

/*
 * Runs a match between two people on one device. OnStart finds both score bars and schedules the
 * stage's changes, and addScoreA and addScoreB pass each kill to AddKill with their own side's
 * fields. Nothing here decides when the match ends: gameOver has to be called, and it fills in and
 * shows the end screen. From then on gameOverMenu is set, which also closes the scoring.
 */
namespace Brantle.Game;

/// <summary>The match of two people on one device: their scores, the stage's timeline and the end screen.</summary>
public sealed class TwoPlayerController : Component
{
    const float BarrierTime = 60;
    const float MoveTime = 90;
    const float RotateTime = 120;

    public SceneObject barrierPanel = null!;
    /// <summary>The left player's points.</summary>
    public int scoreA;
    /// <summary>The right player's points.</summary>
    public int scoreB;
    /// <summary>
    /// Kills of the left player, where a headshot counts once although it earns two points.
    /// </summary>
    public int atomScoreA;
    public int atomScoreB;
    public int bestscore;
    /// <summary>
    /// The highest score that either side has reached in this match.
    /// </summary>
    public int maxScore;
    public ScoreBarInterface scoreBarA = null!;
    public ScoreBarInterface scoreBarB = null!;
    /// <summary>The end screen; null while the match runs.</summary>
    public SceneObject? gameOverMenu;

    protected override void OnCreate()
    {
        PlayingSceneController.playing.Value = true;
        bestscore = GamePref.getScore();
        BackgroundAudioController.i.EnableSound(false);
        ShopArmorList.UpdateWeaponTrial();
    }

    protected override void OnStart()
    {
        GlobalFunction.PushEvent("Start TwoPlayer");
        (scoreBarA, scoreBarB) = (StartScoreBar("ScoreA"), StartScoreBar("ScoreB"));
        // The barrier stands from 60 seconds, the stickmen move from 90 and the barrier turns from
        // 120, so the panel is already active when its flag is set.
        CallAfter(BarrierTime, activeBarrier);
        CallAfter(MoveTime, playerMove);
        CallAfter(RotateTime, rotateBarrier);
        CallAfter(BackgroundAudioController.i.TingSoundDelay, () => SoundManager.Instance.PlaySound("ready"));
    }

    /// <summary>Scores a killed stickman for the left player.</summary>
    public void addScoreA(QuillfenCharacter archer) => AddKill(archer, ref scoreA, ref atomScoreA, scoreBarA);

    /// <summary>Scores a killed stickman for the right player.</summary>
    public void addScoreB(QuillfenCharacter archer) => AddKill(archer, ref scoreB, ref atomScoreB, scoreBarB);

    public void updateMaxScore(int score) => maxScore = Math.Max(maxScore, score);

    public void activeBarrier() => barrierPanel.Active = true;

    /// <summary>
    /// Reaches the slot templates too, so stickmen that respawn later also move.
    /// </summary>
    public void playerMove() => Scenes.Find<TwoPlayerAutomaticRespawn>()!.setStickmanMove();

    public void rotateBarrier() => barrierPanel.Need<StateMachine>().SetFlag("Rotate", true);

    public void gameOver()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GlobalFunction.PushEvent($"Finish Twoplayer {scoreA}_{scoreB}");
        PlayingSceneController.playing.Value = false;

        // Assigning this field stops AddKill, so a late kill cannot change the scores after they
        // are shown.
        gameOverMenu = Scenes.Find("Canvas2/Content/GameOverMenu")!;
        gameOverMenu.Child<Label>("Param/LeftPlayer/value").Text = Digits.Of(scoreA);
        gameOverMenu.Child<Label>("Param/RightPlayer/value").Text = Digits.Of(scoreB);
        // The winner's row comes first.
        if (scoreA > scoreB) gameOverMenu.Child("Param/RightPlayer").MoveToFront();
        // The sign of the difference picks the title: 5 to 3 gives 2 and a left win, 3 to 5 gives
        // -2 and a right win, and equal scores give a draw.
        gameOverMenu.Child<Label>("Title").Text = GameLanguage.getText((scoreA - scoreB) switch
        {
            0 => "TPGameOverDrawMatchTitle",
            > 0 => "TPGameOverLeftWinTitle",
            _ => "TPGameOverRightWinTitle",
        });
        gameOverMenu.Active = true;
    }

    public void toStartMenu()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.startMenu();
    }

    public void resetGame()
    {
        GlobalFunction.TimelyShowInterstitialAds();
        GameSceneManager.twoPlayer();
    }

    public void shareButton() => ShareFunction.ShareImage();

    static ScoreBarInterface StartScoreBar(string name)
    {
        // Asks for the interface, so the scene object may carry any component that implements it.
        // An object of this name has to exist in the scene.
        var bar = Scenes.Find(name)!.Need<ScoreBarInterface>();
        bar.initValue(0);
        return bar;
    }

    /// <summary>
    /// The score and kill count come by reference, so one method updates the fields of either side.
    /// </summary>
    void AddKill(QuillfenCharacter victim, ref int score, ref int kills, ScoreBarInterface bar)
    {
        if (gameOverMenu is not null) return;
        var points = ScoreBarController.PointsFor(victim);
        kills++;
        // Adds the points first and compares the new total: a headshot at 3 makes the score 5, and
        // maxScore rises to 5 if it was lower.
        updateMaxScore(score += points);
        bar.addScore(points, Vector2.Zero);
    }
}

/*
 * Runs a trial match from the first spawn to the offer at its end. OnStart schedules the barrier,
 * brings in the player and starts the opponents; addScore then counts kills and makes the match
 * harder at fixed counts. The player's death leads through gameOver to the weapon's or the armor's
 * end screen, which read the same static weaponID and armorID as this class. Those two must
 * therefore be set before the scene starts.
 */
namespace Brantle.Game;

/// <summary>One match with a weapon or an armor on loan, at whose end it is offered for sale. No screen leads here.</summary>
public sealed class TrialSceneController : Component
{
    const float MourningTime = 1.5f;
    const float BarrierPeriod = 120;
    const float OldSpawnerLinger = 10;

    /// <summary>The weapon on trial; with 0 it is the armor that is offered.</summary>
    public static readonly PerLaunch<int> weaponID = new();

    public static readonly PerLaunch<int> armorID = new();
    public static readonly PerLaunch<bool> playing = new();
    public static readonly PerLaunch<TrialSceneController?> instance = new();

    public int score;

    /// <summary>The kills, which are fewer than the score by the number of headshots.</summary>
    public int atomscore;

    public ScoreBarInterface scoreBar = null!;
    public SceneObject barrierPanel = null!;
    public SceneObject playerTemplate = null!;
    public QuillfenCharacter? player;
    public bool firstPlayer = true;
    public bool usedTwoStickman;
    public TrialGameCompleteController gameOverMenu = null!;
    public TrialCharacterGameCompleteController characterGameOverMenu = null!;

    /// <summary>
    /// Both lookups are used in either kind of trial: with weaponID 0 the player tries the armor
    /// while holding the first weapon in the list.
    /// </summary>
    public static WeaponPref.WeaponProperty Weapon => WeaponPref.weapons[weaponID.Value];
    public static ShopArmorList.Armor Armor => ShopArmorList.armors[armorID.Value];

    /// <summary>
    /// Drawn at the first read and then kept, so hasReward gives the same answers for the whole
    /// match.
    /// </summary>
    public int[] rewardScorePoints => field ??= RewardPoints.Draw();

    protected override void OnCreate()
    {
        instance.Value = this;
        // The difficulty values are static, so the steps reached in an earlier match would
        // otherwise still apply.
        Difficulty.Reset();
    }

    protected override void OnStart()
    {
        scoreBar = Scenes.Find<ScoreBarController>()!;
        scoreBar.initValue(0);
        playing.Value = true;
        // The two timers interleave: rotation starts at 60, 180 and 300 seconds and stops at 120,
        // 240 and 360, which gives a minute of each.
        CallRepeating(BarrierPeriod / 2, BarrierPeriod, rotateBarrier);
        CallRepeating(BarrierPeriod, BarrierPeriod, unRotateBarrier);
        StartRoutine(UniGOFunc.endFrameRoutine(generatePlayer));
        Scenes.Find<AutomaticSpawnController>()?.Spawn(true);
    }

    public void generatePlayer()
    {
        playing.Value = true;
        // A player who is still standing is kept, so an extra call does not put a second one on
        // the stage.
        if (Players.IsStanding(player)) return;
        Players.Spawn(playerTemplate, Weapon.resourceName, onPlayerDie, built =>
        {
            // Here player still names the previous character, whose remains TakeOver destroys.
            // Assigning the new one first would make it destroy the newcomer.
            Players.TakeOver(this, player, built, firstPlayer);
            (player, firstPlayer) = (built, false);
            HolderOf(built).Wear(Armor, healthScale: 1);
        });
    }

    public void addScore(QuillfenCharacter killed)
    {
        if (!playing.Value) return;
        var points = ScoreBarController.PointsFor(killed);
        score += points;
        scoreBar.addScore(points, default);
        // Steps follow kills, not points: a headshot could take the score from 6 to 8 and miss the
        // step at 7.
        switch (++atomscore)
        {
            // The end of the range is excluded, so 2 and 4 mean that an aimed shot comes after two
            // or three shots; the 1 and 2 at fifteen kills leave only one.
            case 4: Difficulty.AimEvery(2, 4); break;
            case 7: barrierPanel.Active = true; break;
            case 10: Difficulty.AimEvery(1, 3); AutomaticStickmanController.shootDelay.Value = 3.5f; break;
            case 12: SetPlayersMoving(); break;
            case 15: Difficulty.AimEvery(1, 2); break;
            case 20: Difficulty.AimEvery(1, 1); twoStickman(); break;
            case 30: AutomaticStickmanController.shootDelay.Value = 3; break;
            // Each call stops at the first spawner that reports a change, so the second milestone
            // can reach the other one of the pair.
            case 50 or 60: stickmanSuperHealth(); break;
        }
    }

    /// <summary>Replaces the spawner by two, in the places that the scene has marked for them.</summary>
    public void twoStickman()
    {
        if (usedTwoStickman || Scenes.Find(SpawnerLayout.PairPlacesName) is not { } places) return;
        usedTwoStickman = true;
        var old = Scenes.Find<AutomaticSpawnController>()!;
        old.Spawn(false);

        var copy = cloneSpawner(old);
        // Split takes the first two children of places as placeholders, so the copy must not come
        // in ahead of them. It is inactive until both spawners are in position, which is why the
        // loop activates them.
        copy.Object.SetParent(places, keepWorldPose: false);
        var (center, side) = SpawnerLayout.Split(copy, places);
        foreach (var spawner in (ReadOnlySpan<AutomaticSpawnController>)[center, side])
        {
            spawner.Object.Active = true;
            spawner.Spawn(true);
        }

        // Its last opponent is still falling.
        old.Object.Destroy(OldSpawnerLinger);
        // The component goes ahead of its object, so later searches for spawners, such as the one
        // in GrantSuperHealth, find only the new pair.
        old.Remove();
    }

    public void onPlayerDie()
    {
        // A death after the match has ended must not store the score and open the end screen
        // again.
        if (playing.Value) gameOver(MourningTime);
    }

    public void gameOver(float delay)
    {
        // Cleared before the delay, so kills made during the mourning time no longer score and the
        // stored result matches the one reached here.
        playing.Value = false;
        GamePref.updateScore(score);
        if (delay == 0) ShowEndScreen();
        else StartRoutine(delayRoutine(ShowEndScreen, delay));
    }

    public void toStartMenu() => GameSceneManager.startMenu();

    public void resetGame() => GameSceneManager.resetCurrentScene();

    public void shareButton() => GlobalFunction.onePlayerShareScore();

    /// <summary>
    /// A shop flag set earlier on the home screen counts as well as the item on trial. With
    /// weaponID 0, armorID 3 and neither flag set, only the armors are requested.
    /// </summary>
    public void backButton() => BackToShop(
        weapons: StartSceneController.showShopWeapon.Value || weaponID.Value > 0,
        armors: StartSceneController.showShopArmor.Value || armorID.Value > 0);

    /// <summary>Goes home, where the shop opens on the weapons or the armors.</summary>
    public static void BackToShop(bool weapons, bool armors)
    {
        (StartSceneController.showShopWeapon.Value, StartSceneController.showShopArmor.Value) = (weapons, armors);
        GameSceneManager.startMenu();
    }

    public void rotateBarrier() => barrierPanel.Need<StateMachine>().SetFlag("Rotate", true);

    public void unRotateBarrier() => barrierPanel.Need<StateMachine>().SetFlag("Rotate", false);

    public void moveQuillfen(StickmanUpdater holder) => Patrol.Start(holder);

    public void stickmanSuperHealth() => Difficulty.GrantSuperHealth();

    public bool hasReward(int score) => rewardScorePoints.Contains(score);

    public int getCurrentPlayingScore() => score;

    public AutomaticSpawnController cloneSpawner(AutomaticSpawnController spawner) => SpawnerLayout.cloneSpawner(spawner);

    public static void updateSameSize(SceneObject source, SceneObject target) => SpawnerLayout.updateSameSize(source, target);

    public SceneObject? find(string name) => SpawnerLayout.find(name);

    public IEnumerator<Wait> delayRoutine(Action action, float delay) => UniGOFunc.delayRoutine(action, delay);

    static StickmanUpdater HolderOf(QuillfenCharacter stickman) => stickman.Object.Above<StickmanUpdater>()!;

    void SetPlayersMoving()
    {
        // The living player needs its own mover, and the template gets one so that players cloned
        // after a respawn also move.
        if (player.IsAlive()) moveQuillfen(HolderOf(player));
        moveQuillfen(playerTemplate.Below<StickmanUpdater>(includeInactive: true)!);
    }

    void ShowEndScreen()
    {
        if (weaponID.Value > 0) gameOverMenu.show();
        else characterGameOverMenu.show();
    }
}

namespace Brantle.Game;

/// <summary>The match tutorial: aiming, the bomb and the super arrow, as far as the player has not done them yet.</summary>
public sealed class GamePlayGuideController : Tutorial
{
    const float SettleTime = 0.01f;
    const float PauseAfterAiming = 0.5f;
    const float PauseAfterBomb = 1;
    const float PauseAfterDeath = 3;
    const float PauseBeforeCongratulation = 0.8f;

    /// <summary>Whether the tutorial is running, in which case a death costs the player nothing.</summary>
    public static readonly PerLaunch<bool> inGuide = new();

    public AimingGuideController aimGuide = null!;
    public BoomGuideController boomGuide = null!;
    public SuperDamageGuideController superDamageGuide = null!;
    public ItemPanelButton itemPanelButton = null!;
    public SceneObject congratulationView = null!;

    // The prepared shot of the aiming step is one for the first weapon, on the endless stage.
    static bool CanTeachAiming =>
        WeaponPref.weapons[0].isActive() && Scenes.ActiveName.Equals("PlayingScene", StringComparison.OrdinalIgnoreCase);

    static bool PlayerIsAlive => Players.IsStanding(Scenes.Find<DragConsoleController>()?.archerCharacter);

    protected override void OnEnable() => inGuide.Value = true;

    protected override void OnStart() => StartRoutine(Teach());

    protected override void OnDisable() => inGuide.Value = false;

    /// <summary>Loads the endless match with the weapon and the side that the tutorial was made for.</summary>
    public static void OpenTutorialMatch()
    {
        WeaponPref.weapons[0].setActive();
        GamePref.setLeftHand(true);
        GameSceneManager.playingScene();
    }

    public void startAimingGuide(Action onComplete) => Begin(aimGuide, GuidePref.isAimingGuided, onComplete);

    public void startBoomGuide(Action onComplete) => Begin(boomGuide, GuidePref.isBoomGuided, onComplete);

    public void startSuperDamageGuide(Action onComplete) => Begin(superDamageGuide, GuidePref.isItemGuided, onComplete);

    IEnumerator<Wait> Teach()
    {
        // The player and the opponent are there, and have started, only after two frames.
        inGuide.Value = false;
        for (var i = 0; i < 2; i++)
        {
            yield return Wait.Seconds(SettleTime);
            yield return Wait.EndOfFrame;
        }
        inGuide.Value = true;

        var hasLessons = !(GuidePref.isAimingGuided.value && GuidePref.isBoomGuided.value && GuidePref.isItemGuided.value);
        if (!GuidePref.isAimingGuided.value)
        {
            if (!CanTeachAiming)
            {
                OpenTutorialMatch();
                yield break;
            }
            yield return PlayThrough(aimGuide, startAimingGuide);
            yield return Wait.Seconds(PauseAfterAiming);
        }
        if (!GuidePref.isBoomGuided.value)
        {
            itemPanelButton.showPanel();
            yield return PlayThrough(boomGuide, startBoomGuide);
            yield return Wait.Seconds(PlayerIsAlive ? PauseAfterBomb : PauseAfterDeath);
        }
        if (!GuidePref.isItemGuided.value)
        {
            itemPanelButton.showPanel();
            yield return PlayThrough(superDamageGuide, startSuperDamageGuide);
        }
        if (hasLessons)
        {
            yield return Wait.Seconds(PauseBeforeCongratulation);
            congratulationView.Active = true;
            Log.Info("Done guide");
        }
        Object.Active = false;
    }

    Wait PlayThrough(GuideStep step, Action<Action> start) => Wait.For(StartRoutine(Attempts(step, start)));

    // A step listens to the player that it finds, so it waits for one and begins again with the next.
    IEnumerator<Wait> Attempts(GuideStep step, Action<Action> start)
    {
        var isComplete = false;
        while (!isComplete)
        {
            step.Object.Active = false;
            while (!PlayerIsAlive) yield return Wait.Frame;
            start(() => isComplete = true);
            yield return Wait.For(StartRoutine(workUntil(() => isComplete || !PlayerIsAlive)));
        }
    }
}

namespace Brantle.Game;

/// <summary>What follows the player's death: a free return in the tutorial, else one offer of a revive, else the end.</summary>
public sealed class Revival(
    Component owner, SaveMeMenuController saveMeMenu, Action<bool> setPlaying, Action generatePlayer, Action<float> gameOver)
{
    const float TutorialDelay = 2.5f;
    const float AutomaticDelay = 2;
    const float MourningTime = 1.5f;

    /// <summary>The offers made in this match.</summary>
    public int SaveMeCount;

    /// <summary>Whether the menu is open and undecided.</summary>
    public bool startSaveMeMenu;

    Routine? _pending;

    /// <summary>The seconds from the death to the menu.</summary>
    public float MenuDelay { get; init; } = MourningTime;

    public void OnPlayerDie()
    {
        if (GamePlayGuideController.inGuide.Value) owner.CallAfter(TutorialDelay, generatePlayer);
        else if (SaveMeCount != 0 || !TesselAdsManager.Instance.CheckHasReward()) gameOver(MourningTime);
        else Offer();
    }

    /// <summary>Takes back an offer that is coming or open, for a match that was won in the meantime.</summary>
    public void Withdraw()
    {
        _pending?.Stop();
        startSaveMeMenu = saveMeMenu.Object.Active = false;
        setPlaying(true);
    }

    void Offer()
    {
        setPlaying(false);
        SaveMeCount++;
        _pending = GamePref.isDiamondRevive.value
            ? owner.StartRoutine(UniGOFunc.delayRoutineRealtime(Revive, AutomaticDelay))
            : owner.CallAfter(MenuDelay, OpenMenu);
    }

    void OpenMenu()
    {
        startSaveMeMenu = true;
        saveMeMenu.startUI();
        (saveMeMenu.onBuyComplete, saveMeMenu.onClose) = (new(), new());
        saveMeMenu.onBuyComplete.Add(Revive);
        saveMeMenu.onClose.Add(Decline);
    }

    void Revive()
    {
        startSaveMeMenu = false;
        setPlaying(true);
        generatePlayer();
    }

    void Decline()
    {
        if (!startSaveMeMenu) return;
        startSaveMeMenu = false;

        // Only a live match can end.
        setPlaying(true);
        gameOver(0);
    }
}

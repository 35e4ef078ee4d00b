/*
 * Offers a revive for a few seconds and reports the outcome through onBuyComplete or onClose.
 * startUI opens the menu with a new countdown, which closes it at zero. A video or a derived
 * menu's payment ends in buyComplete, after which closeMenu does nothing. The owner must call
 * startUI before each offer, since it clears the buyCompleted mark.
 */
namespace Brantle.Game;

/// <summary>The timed offer of a second life, for a video or for the price that a derived menu asks.</summary>
public abstract class ReviveMenu : Component
{
    const float OfferTime = 5;
    const float TimeAfterFailedVideo = 10;

    public Hook onBuyComplete = new();

    /// <summary>Raised when the menu closes without a revive.</summary>
    public Hook onClose = new();

    public StateMachine? anim;
    public CountdownController counter = null!;
    public bool requestingAdvert;
    public bool buyCompleted;

    /// <summary>The seconds for which the menu stays, to ease out, after a revive.</summary>
    protected abstract float LingerTime { get; }

    public void startUI()
    {
        Object.Active = true;
        // Stops a delayed hiding left from an earlier revive, which would switch off the reopened
        // menu.
        StopRoutines();
        var clock = Object.Child("Panel/Time/Value");
        // A countdown removes itself at zero, so each opening needs a new one.
        clock.GetAll<CountdownController>().ForEach(old => old.Remove());
        counter = clock.Add<CountdownController>();
        RunCountdown(OfferTime);

        SetShown(true);
        buyCompleted = false;
        raycastTarget(true);
    }

    public void buyByAds()
    {
        requestingAdvert = true;
        // The offer must not run out while the video plays.
        HaltCountdown();
        var (watched, failed) = (new Hook(), new Hook());
        watched.Wire(this, menu => menu.buyByAdsComplete());
        failed.Wire(this, menu => menu.buyByAdsFailed());
        GlobalFunction.saveMeRequest(watched, failed);
        RewardedVideo.ExplainIfNonePlays();
    }

    public void buyByAdsComplete()
    {
        requestingAdvert = false;
        buyComplete();
    }

    public void buyByAdsFailed()
    {
        requestingAdvert = false;
        if (!buyCompleted) RunCountdown(TimeAfterFailedVideo);
    }

    public void buyComplete()
    {
        buyCompleted = true;
        SetShown(false);
        HaltCountdown();
        // The delayed hiding needs an active object to run on; otherwise the menu is switched off
        // directly.
        if (Object.ActiveInScene) StartRoutine(deactiveObject(LingerTime));
        else Object.Active = false;
        onBuyComplete.Invoke();
        raycastTarget(false);
    }

    public void closeMenu()
    {
        if (buyCompleted) return;
        Object.Active = false;
        HaltCountdown();
        onClose.Invoke();
        raycastTarget(false);
    }

    public void raycastTarget(bool isEnable)
    {
        foreach (var graphic in Object.AllBelow<Graphic>(includeInactive: true))
        {
            if (graphic is Label or Image && graphic.Object.Get<ChangeExclude>() is null) graphic.TakesPointer = isEnable;
        }
    }

    public IEnumerator<Wait> deactiveObject(float delay) => UniGOFunc.delayRoutine(() => Object.Active = false, delay);

    void SetShown(bool shown) => (anim ??= Object.Need<StateMachine>()).SetFlag("show", shown);

    void RunCountdown(float seconds)
    {
        (counter.duration, counter.stop, counter.onCountFinish) = (seconds, false, new());
        counter.onCountFinish.Add(closeMenu);
        counter.resetTime(0);
    }

    /// <summary>
    /// Replacing the hook also drops closeMenu, so a halted countdown cannot close the menu.
    /// </summary>
    void HaltCountdown() => (counter.stop, counter.onCountFinish) = (true, new());
}

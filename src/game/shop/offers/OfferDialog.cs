namespace Brantle.Game;

/// <summary>A dialog that is cloned for one offer, and destroys itself once it has closed.</summary>
public abstract class OfferDialog : Component
{
    /// <summary>False while the dialog closes, when a press must no longer pay or grant.</summary>
    protected bool IsOpen => Object.Need<Popup>().IsOpen;

    protected sealed override void OnDisable() => Object.Destroy();

    /// <summary>Plays a rewarded video, and gives the reward if it is watched to its end.</summary>
    protected void WatchFor(Action reward)
    {
        if (IsOpen) RewardedVideo.Watch(reward);
    }
}

namespace Brantle.Game;

/// <summary>Opens and closes its dialog through the dialog's clips, and announces each change before and after it.</summary>
public sealed class Popup : Component
{
    public const string ShowFlag = "show";

    public Event popupEvent = new();

    StateMachine? _anim;

    public StateMachine? anim => _anim ??= Object.Get<StateMachine>();

    /// <summary>False from the moment the dialog begins to close, while its buttons can still be pressed.</summary>
    public bool IsOpen => Object.ActiveInScene && anim?.GetFlag(ShowFlag) != false;

    public void show()
    {
        popupEvent.onPotentialShow.Invoke();
        Object.Active = true;
        anim?.SetFlag(ShowFlag, true);
        popupEvent.onShow.Invoke();
    }

    /// <summary>Starts the closing clip, which ends in <see cref="fullyHide"/> or <see cref="DestroyObject"/>.</summary>
    public void hide()
    {
        popupEvent.onPotentialHide.Invoke();
        anim?.SetFlag(ShowFlag, false);
        popupEvent.onHide.Invoke();
    }

    public void fullyHide() => Object.Active = false;

    public void DestroyObject() => Object.Destroy();

    /// <summary>The four moments of a dialog's coming and going.</summary>
    [Copied]
    public sealed class Event
    {
        public Hook onPotentialShow = new();
        public Hook onShow = new();
        public Hook onPotentialHide = new();
        public Hook onHide = new();
    }
}

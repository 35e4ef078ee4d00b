/*
 * Keeps one instance alive across scenes and, at its start and at each resume, activates the
 * social service and then logs a start event some frames later.
 */
namespace Brantle.Game;

/// <summary>Tells the social service each time that the game starts or comes back from the background.</summary>
public sealed class FBInitialize : Component
{
    const int FramesBeforeStartEvent = 10;

    public static readonly PerLaunch<bool> initialized = new();

    protected override void OnStart()
    {
        // A later copy, as when its scene loads again, removes itself so that activations are not
        // doubled.
        if (initialized.Value)
        {
            Object.Destroy();
            return;
        }
        Scenes.Keep(Object);
        initialized.Value = true;
        InitFacebook();
    }

    protected override void OnSuspend(bool suspended)
    {
        if (!suspended) InitFacebook();
    }

    public void InitFacebook()
    {
        // Before the first initialization, Activate is passed as the callback instead of being
        // called directly.
        if (Social.IsInitialized) Activate();
        else Social.Init(Activate);
    }

    public void LogEventStartGame() => StartRoutine(FuncGO.JumpFrame(
        () => Social.LogAppEvent("fb_mobile_tutorial_completion", valueToSum: 1, ("mygame_purchased_item", 1)),
        FramesBeforeStartEvent));

    void Activate()
    {
        Social.ActivateApp();
        LogEventStartGame();
    }
}

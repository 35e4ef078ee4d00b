namespace Brantle.Game;

/// <summary>Passes on the start, the completion and the end of a figure's clips.</summary>
public sealed class AnimationEventRelay : Component
{
    public ClipPlayer Anim = null!;
    public Hook OnAnimationStart = new();
    public Hook OnAnimationComplete = new();
    public Hook OnAnimationFinish = new();
    public bool UseTimeScale = true;

    protected override void OnCreate() => Anim.RealTime = !UseTimeScale;

    protected override void OnStart()
    {
        Anim.ClipStarted.Add(OnAnimationStart.Invoke);
        Anim.ClipCompleted.Add(OnAnimationComplete.Invoke);
        Anim.ClipEnded.Add(OnAnimationFinish.Invoke);
    }
}

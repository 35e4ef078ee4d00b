namespace Brantle.Game;

/// <summary>One short act of the home screen's decoration. It lies inactive in the scene, and each showing is a clone.</summary>
public sealed class OnlineButtonAnimationController : Component
{
    public float duration = 1;
    public SceneObject? FlipTransform;
    public bool Left = true;

    ClipPlayer Clips => field ??= Object.Below<ClipPlayer>(includeInactive: true)!;

    protected override void OnStart()
    {
        var scale = Object.LocalScale;
        Object.LocalScale = scale with { X = Left ? Math.Abs(scale.X) : -Math.Abs(scale.X) };
        ClearTrail();
    }

    /// <summary>Shows the act, as drawn or mirrored, and answers how long it takes.</summary>
    public float Play(bool Left)
    {
        var act = this.Clone(Object.Parent);
        act.Left = Left;
        act.Object.Active = true;
        return duration;
    }

    public void StopAnimation() => Clips.Enabled = false;

    public void ResumeAnimation() => Clips.Enabled = true;

    public void Destroy() => Object.Destroy();

    public void ClearTrail() => Object.AllBelow<Trail>().ForEach(trail => trail.Clear());
}

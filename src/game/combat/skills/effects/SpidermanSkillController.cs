/*
 * Strike traces the line once and sends a thread to where it ended. When the thread finishes,
 * Snare binds the character found there under a web until the time is up or the character dies.
 */
namespace Brantle.Game;

/// <summary>Casts a thread at the rival. The first character in its way is held under a web, unhurt.</summary>
public sealed class SpidermanSkillController : SkillEffect
{
    public const float HoldSeconds = 3;

    const float ThreadLinger = 0.5f;

    public SpiderSilkController SpiderSilkTemplate = null!;
    public UiRect SpiderWebTemplate = null!;

    protected override void Strike(QuillfenCharacter rival)
    {
        var landing = Trace(rival);
        var silk = SpiderSilkTemplate.Clone();
        silk.StartPosition = Object.Position;
        (silk.Destination, silk.DestinationLocalPosition) = (landing.Surface, landing.LocalPoint);
        silk.OnFinish.Add(() =>
        {
            silk.Object.Destroy(ThreadLinger);
            // Target is null if the line ended on an obstacle, and a character may have gone
            // during the flight.
            if (landing.Target is { } target && target.IsAlive()) Snare(target);
        });
    }

    void Snare(QuillfenCharacter target)
    {
        var web = SpiderWebTemplate.Object.Clone(target.Object);
        target.Bind(web);
        // The progress value is unused: the tween serves as a 3-second timer that looks for death
        // on the way.
        TweenAction.addTweenAction(web, ReleaseIfDead, new(0, 1), HoldSeconds).onFinish = Release;

        void ReleaseIfDead(float _)
        {
            if (!target.archer.alive) Release();
        }

        void Release() => target.Unbind(web);
    }
}

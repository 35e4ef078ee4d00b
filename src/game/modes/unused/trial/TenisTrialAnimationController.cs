/*
 * Fires a volley one second after the start and again every ShotPeriod seconds, with one clone of
 * Tenis for each entry in ShotAngles. Each ball lives for one ShotPeriod, watched by a tween that
 * halts it past EndPoint and destroys it at the end.
 */
namespace Brantle.Game;

/// <summary>A decoration that fires volley after volley, each of which vanishes at a line further right.</summary>
public sealed class TenisTrialAnimationController : Component
{
    const float FirstShotDelay = 1;

    public float ShotPeriod;
    public float Force;
    public float[] ShotAngles = [];
    public SceneObject ShotPoint = null!;
    public SceneObject EndPoint = null!;
    public ArrowController Tenis = null!;

    protected override void OnStart() => CallRepeating(FirstShotDelay, ShotPeriod, () => Array.ForEach(ShotAngles, Shoot));

    void Shoot(float angle)
    {
        var ball = Tenis.Clone(Object);
        (ball.Object.Position, ball.Object.Angle) = (ShotPoint.Position, angle);
        // Clears the trails after the move, so that the jump to ShotPoint leaves no streak.
        ball.Object.AllBelow<Trail>(includeInactive: true).ForEach(trail => trail.Clear());
        ball.Object.Active = true;
        ball.shot(Force);
        TweenAction.addTweenAction(ball.Object, _ => HaltBeyondEnd(ball), new(0, 1), ShotPeriod)
            .onFinish = () => ball.Object.Destroy();
    }

    void HaltBeyondEnd(ArrowController ball)
    {
        // The tween calls this repeatedly; the Static check lets the halt happen only once per
        // ball.
        if (ball.Object.Position.X <= EndPoint.Position.X || ball.rigidBody.Kind == BodyKind.Static) return;
        ball.rigidBody.Kind = BodyKind.Static;
        ball.Object.Below<Image>()?.Enabled = false;
        ball.Object.AllBelow<ParticleEmitter>().ForEach(emitter => emitter.Stop());
    }
}

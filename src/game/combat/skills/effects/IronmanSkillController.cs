/*
 * Strike clones a beam and runs Shine, which traces the line anew each frame and moves both ends
 * to match.
 */
namespace Brantle.Game;

/// <summary>Holds a beam on the rival for a moment. It hurts the first character that it reaches, once.</summary>
public sealed class IronmanSkillController : DamagingSkillEffect
{
    const float BeamSeconds = 0.23f;

    public LazerController LazerTemplate = null!;

    protected override void Strike(QuillfenCharacter rival) => StartRoutine(Shine(LazerTemplate.Clone(), rival));

    IEnumerator<Wait> Shine(LazerController beam, QuillfenCharacter rival)
    {
        // Set before the loop, so the beam still goes after 0.23 seconds if the rival vanishes
        // first.
        beam.Object.Destroy(BeamSeconds);
        QuillfenCharacter? victim = null;
        while (beam.IsAlive() && rival.IsAlive())
        {
            var landing = Trace(rival);
            (beam.LazerStart.Position, beam.LazerEnd.Position) = (Object.Position, landing.Point);
            // The first character reached is hurt; reaching a different one later ends the beam
            // early.
            if (landing is { IsAssumed: false, Target: { } reached } && reached != victim)
            {
                if (victim is null) Hurt(victim = reached);
                else beam.Object.Destroy();
            }
            yield return Wait.Frame;
        }
    }
}

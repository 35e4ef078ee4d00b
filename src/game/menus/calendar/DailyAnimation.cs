/*
 * Rocks an object in bursts while DailyManager reports a reward. Nothing here polls that flag, so
 * CheckAlear must be called after it changes; it stops the old routine first, so that two never
 * turn the object at once. UpdateRotate sets the pace, while Rock moves the shared angle and
 * counts swings.
 */
namespace Brantle.Game;

/// <summary>The alert on the calendar's button, which rocks for as long as today's reward is waiting.</summary>
public sealed class DailyAnimation : TesselSingleton<DailyAnimation>
{
    const float Swing = 10;
    const int SwingsBeforeRest = 4;
    const float RestSeconds = 2;

    public SceneObject imageAlert = null!;

    /// <summary>Degrees a tick.</summary>
    public float speed;

    SceneObject trans = null!;
    float rotation;
    bool isLeft;
    int number;

    protected override void OnCreate() => (trans, rotation) = (Object, Object.LocalAngle);

    public void CheckAlear()
    {
        StopRoutines();
        imageAlert.Active = DailyManager.Instance.hasReward;
        if (imageAlert.Active) StartRoutine(UpdateRotate());
        else rotation = 0;
    }

    IEnumerator<Wait> UpdateRotate()
    {
        while (true)
        {
            while (number < SwingsBeforeRest)
            {
                yield return Wait.Seconds(Time.Step);
                Rock();
                trans.LocalAngle = rotation;
            }
            yield return Wait.Seconds(RestSeconds);
            number = 0;
        }
    }

    void Rock()
    {
        rotation += isLeft ? speed : -speed;
        // With speed 5 the angle runs from 0 to -10, turns, and reaches 10 as count 1. Only that
        // end counts, and the fourth count returns it to 0 for the rest.
        if (isLeft ? rotation < Swing : rotation > -Swing) return;
        if (isLeft && ++number == SwingsBeforeRest) rotation = 0;
        isLeft = !isLeft;
    }
}

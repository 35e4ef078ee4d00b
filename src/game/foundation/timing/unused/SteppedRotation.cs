namespace Brantle.Game;

/// <summary>A decoration that turns a little, sixty times in a second of game time.</summary>
public abstract class SteppedRotation : Component
{
    const float StepSeconds = 1f / 60;

    /// <summary>Degrees per step.</summary>
    public float speed;

    /// <summary>The turns about the three axes, in degrees.</summary>
    protected Vector3 rotation;

    SceneObject trans => Object;

    protected override void OnEnable() => StartRoutine(Turn());

    protected override void OnStart() => rotation = new(trans.TurnX, 0, trans.LocalAngle);

    protected override void OnDisable() => StopRoutines();

    protected abstract void Step();

    IEnumerator<Wait> Turn()
    {
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            Step();
            (trans.TurnX, trans.LocalAngle) = (rotation.X, rotation.Z);
        }
    }
}

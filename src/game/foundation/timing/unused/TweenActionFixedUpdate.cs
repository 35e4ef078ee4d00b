/*
 * Passes range.X to the callback once at the start, then an evenly advancing value on each physics
 * step until the duration is reached and the component removes itself.
 */
namespace Brantle.Game;

/// <summary>An even <see cref="TweenAction"/> that advances with the physics steps.</summary>
public sealed class TweenActionFixedUpdate : Component
{
    public float duration;
    public Vector2 range;
    public float currentTime;
    public Action<float>? action;

    protected override void OnStart() => action?.Invoke(range.X);

    protected override void OnPhysicsStep()
    {
        currentTime += Time.Step;
        var finished = duration <= currentTime;
        if (finished) Remove();
        // The last call gets range.Y itself, not an overshoot: with duration 0.05 and steps of
        // 0.02, the fractions run 0.4, 0.8, then the end. A duration of 0 finishes before any
        // division.
        action?.Invoke(finished ? range.Y : Maths.Lerp(range.X, range.Y, currentTime / duration));
    }

    public static TweenActionFixedUpdate addTweenAction(
        SceneObject target, Action<float> action, float from, float to, float duration) =>
        target.Add(new TweenActionFixedUpdate { action = action, range = new(from, to), duration = duration });
}

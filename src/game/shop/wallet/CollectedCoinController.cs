/*
 * Flies a group of coins to a target while each coin closes in on the group's centre, both in
 * unscaled time.
 */
namespace Brantle.Game;

/// <summary>A handful of coins that gather as they fly to a coin label.</summary>
public sealed class CollectedCoinController : Component
{
    protected override void OnCreate() => Object.Active = false;

    public void collectedCoinAnimation(
        SceneObject coinsTransform, SceneObject moveFrom, SceneObject moveTo,
        float childScale, float childDuration, float parentDuration, bool destroyOnComplete)
    {
        // Both ends are read at each step, so the flight follows a target that moves.
        var flight = Run(coinsTransform, parentDuration, share =>
            coinsTransform.Position = Vector2.Lerp(moveFrom.Position, moveTo.Position, share));
        coinsTransform.Active = true;
        foreach (var coin in coinsTransform.Children)
        {
            var start = coin.LocalPosition;
            // An offset of 40 is 30 at a share of 0.25 and 0 at the end.
            Run(coin, childDuration, share => coin.LocalPosition = start * (1 - share));
        }
        // OnCreate hid this object.
        Object.Active = true;

        if (!destroyOnComplete) return;
        coinsTransform.Destroy(parentDuration);
        flight.onFinish = () => coinsTransform.Destroy();
    }

    static TweenAction Run(SceneObject owner, float duration, Action<float> step) =>
        TweenAction.addTweenAction(owner, step, new(0, 1), duration).ignoreTimeScale(true);
}

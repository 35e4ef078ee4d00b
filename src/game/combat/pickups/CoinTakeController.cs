/*
 * Pays out its cost on start, before the animation, so the money counts even if there is no coin
 * label to fly to.
 */
namespace Brantle.Game;

/// <summary>A coin that pops up, is added to the wallet and flies to the coin label.</summary>
public sealed class CoinTakeController : Component
{
    const float GrowTime = 0.1f;
    const float HoverTime = 0.7f;
    const float FlightTime = 0.7f;
    const float CountTime = 0.6f;

    public int cost = 10;

    protected override void OnStart()
    {
        Object.Child<Label>("number").Text = Digits.Of(cost);
        GamePref.addCoin(cost);
        PlayingSceneController.i?.collectedCoin += cost;

        Object.LocalScale = Vector2.Zero;
        Tween.ScaleTo(Object, Vector2.One, GrowTime);
        // 0.7 s of hovering plus 0.7 s of flight: the coin goes after 1.4 s, the same delay that
        // the label is given.
        Object.Destroy(HoverTime + FlightTime);
        if (Scenes.Find<CoinViewController>() is not { } label) return;
        Tween.MoveTo(Object, (label.Object.Below<Image>()?.Object ?? label.Object).Position, FlightTime).Delayed(HoverTime);
        label.updateUI(HoverTime + FlightTime, CountTime);
    }
}

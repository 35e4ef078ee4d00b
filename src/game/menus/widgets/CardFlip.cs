namespace Brantle.Game;

/// <summary>How the panels of the home screen come and go: as cards that turn about their horizontal axis.</summary>
public static class CardFlip
{
    const float EdgeOn = 90;
    const float Seconds = 0.25f;

    /// <summary>Activates a panel and flips its card, which is its first child, in. Answers the card.</summary>
    public static SceneObject Open(SceneObject panel, Action? then = null)
    {
        panel.Active = true;
        In(panel.Children[0], then);
        return panel.Children[0];
    }

    public static void In(SceneObject card, Action? then = null) => Turn(card, EdgeOn, 0, then);

    public static void Out(SceneObject card, Action? then = null) => Turn(card, card.TurnX, EdgeOn, then);

    static void Turn(SceneObject card, float from, float to, Action? then)
    {
        Tween.StopAll(card);
        Tween.TurnX(card, from, to, Seconds).Eased(Ease.Out).Then(() => then?.Invoke());
    }
}

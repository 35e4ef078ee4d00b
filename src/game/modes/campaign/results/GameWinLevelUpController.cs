namespace Brantle.Game;

/// <summary>The win screen's experience bar, which fills in real time and starts over at a new level.</summary>
public sealed class GameWinLevelUpController : Component
{
    /// <summary>In bars a second.</summary>
    public float AnimateSpeed = 0.5f;
    public Label LevelName = null!;
    public Label LevelUpName = null!;
    public StateMachine LevelUpAnimation = null!;
    public Image TopImage = null!;
    /// <summary>The marker at the end of the filled part.</summary>
    public UiRect Seperate = null!;

    /// <summary>Runs the bar from one fill to another, and answers the seconds that it will take.</summary>
    public float Animate(float From, float To, int FromLevel, int ToLevel)
    {
        LevelName.Text = $"Level {FromLevel}";
        if (FromLevel == ToLevel) return Fill(From, To).duration;

        var toTheTop = Fill(From, 1);
        toTheTop.onFinish = () =>
        {
            LevelName.Text = LevelUpName.Text = $"Level {ToLevel}";
            LevelUpAnimation.Object.Active = true;
            Fill(0, To);
        };
        return toTheTop.duration + To / AnimateSpeed;
    }

    public void SetAmount(float amount)
    {
        TopImage.Fill = amount;
        Seperate.AnchorMin = Seperate.AnchorMin with { X = amount };
        Seperate.AnchorMax = Seperate.AnchorMax with { X = amount };
        Seperate.AnchoredPosition = default;
    }

    TweenAction Fill(float from, float to)
    {
        SetAmount(from);
        return TweenAction.addTweenAction(Object, SetAmount, new(from, to), (to - from) / AnimateSpeed).ignoreTimeScale(true);
    }
}

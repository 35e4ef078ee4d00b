namespace Brantle.Game;

/// <summary>Shows the score in its child "Value", which jumps at every kill.</summary>
public sealed class ScoreBarController : Component, ScoreBarInterface
{
    const float JumpSwell = 1.5f;
    const float JumpTime = 0.35f;

    public bool HideScore;

    Label Value => Object.Child<Label>("Value");

    protected override void OnCreate() => HideIfAsked();

    /// <summary>What a kill is worth: double when the last hit was to the head.</summary>
    public static int PointsFor(QuillfenCharacter killed) => killed.lastHitHeadshot ? 2 : 1;

    public void initValue(int score)
    {
        Value.Text = Digits.Of(score);
        HideIfAsked();
    }

    public void addScore(int score, Vector2 scoreFrom)
    {
        initValue(Digits.Read<int>(Value.Text) + score);
        Tween.Value(Object, JumpSwell, 1, JumpTime, swell => Object.Swell = swell).Eased(Ease.OutBack).InRealTime();
    }

    void HideIfAsked()
    {
        if (HideScore) Value.Enabled = false;
    }
}

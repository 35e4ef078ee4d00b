namespace Brantle.Game;

/// <summary>The screen of a lost level, which still pays for the score.</summary>
public sealed class LevelPlayingGameOverController : LevelResultScreen
{
    const int CoinsPerPoint = 2;

    /// <summary>The button of <see cref="LevelResultScreen.NextLevelButton"/>.</summary>
    public SceneObject NextLevel = null!;

    protected override void OnStart() => SoundManager.Instance.PlaySound("lost");

    public override void Init(Param param)
    {
        ShowFigures();
        HeadshotText.Text = Digits.Of(Match.HeadShot);
        GrantCoins(CoinsPerPoint * Match.Score);
        NextLevel.Active = Level.GetLevel(1) is { IsLocked: false } next && next != Level;
    }
}

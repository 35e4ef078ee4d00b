namespace Brantle.Game;

/// <summary>The screen of a lost level, which still pays for the score.</summary>
public sealed class LevelPlayingGameOverController : LevelResultScreen
{
    const int CoinsPerPoint = 2;

    protected override void OnStart() => SoundManager.Instance.PlaySound("lost");

    public override void Init(Param param)
    {
        ShowFigures();
        HeadshotText.Text = Digits.Of(Match.HeadShot);
        GrantCoins(CoinsPerPoint * Match.Score);
    }
}

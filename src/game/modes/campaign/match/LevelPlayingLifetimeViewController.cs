namespace Brantle.Game;

/// <summary>Shows how many of the level's opponents are down.</summary>
public sealed class LevelPlayingLifetimeViewController : Component
{
    public Label text = null!;

    protected override void OnStart() => UpdateView();

    public void UpdateView() => text.Text = Digits.Of(LevelPlayingSceneController.i!.Score.KilledStickman) + "/"
        + Digits.Of(LevelPlayingSceneController.ChosenLevel.NumberOfBot);
}

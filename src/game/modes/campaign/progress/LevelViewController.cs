namespace Brantle.Game;

/// <summary>Shows the player's experience level, and the way to the next as a bar.</summary>
public sealed class LevelViewController : Component
{
    public Label LevelName = null!;
    public Image ImageTop = null!;

    protected override void OnEnable() => UpdateUI();

    public void UpdateUI()
    {
        var level = UserLevelList.GetLevel();
        LevelName.Text = $"LEVEL {level.Number}";
        ImageTop.Fill = level.Progress;
    }

    public static void UpdateUIAll() => Scenes.FindAll<LevelViewController>().ForEach(view => view.UpdateUI());
}

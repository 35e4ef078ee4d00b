/*
 * Fills in the labels, medal pictures and lock once, when the component starts, from the level's
 * stored score, so LevelID must be set before then, as SelectStageButtonUpdater does right after
 * cloning.
 */
namespace Brantle.Game;

/// <summary>One level on the scrolling map, with its best medal or its lock.</summary>
public sealed class SelectStageButtonController : Component
{
    public Label[] LevelNameTexts = [];
    public Image[] MedalImages = [];
    public SceneObject ActiveTransform = null!;
    public SceneObject LockTransform = null!;
    /// <summary>The level's index.</summary>
    public int LevelID;

    StageList.Level Level => StageList.levels[LevelID];

    protected override void OnStart()
    {
        foreach (var label in LevelNameTexts) label.Text = $"{Level.Number}";
        // A locked or unwon level stores a negative score, which reaches no medal's threshold, so
        // its images are hidden.
        foreach (var image in MedalImages) GameMedal.Show(image, Level.getMedal(Level.Score.value));
        ActiveTransform.Active = !Level.IsLocked;
        LockTransform.Active = Level.IsLocked;
    }

    public void ButtonClicked()
    {
        if (!Level.IsLocked) LevelPlayingSceneController.Play(Level);
    }
}

namespace Brantle.Game;

/// <summary>One level on a page of the map, with its number or lock, and what was won there.</summary>
public sealed class LevelItem : Component
{
    public int Number;
    public bool IsLocked;
    public SceneObject textLevel = null!;
    public SceneObject imageLock = null!;
    public int StarsCount;
    public SceneObject Star1 = null!;
    public SceneObject Star2 = null!;
    public SceneObject Star3 = null!;
    public SceneObject panelStar = null!;
    public Sprite starActive = null!;
    public Sprite starInactive = null!;
    public Image medal = null!;
    /// <summary>Marks the highest open level while it is not yet won; one that was played past shows only its number.</summary>
    public SceneObject upNext = null!;

    StageList.Level? Level => StageList.levels.ElementAtOrDefault(Number - 1);

    public void LevelClick()
    {
        ClickSound.Play();
        if (Level is { IsLocked: false } level) LevelPlayingSceneController.Play(level);
    }

    public void UpdateState(int level, int starsCount, bool isLocked)
    {
        (Number, StarsCount, IsLocked) = (level, starsCount, isLocked);
        ShowStars();
        imageLock.Active = isLocked;
        textLevel.Active = !isLocked;
        textLevel.Need<Label>().Text = $"{level}";
        upNext.Active = !isLocked && starsCount == 0 && level == LevelManager.Instance.curentLevel;
        GameMedal.Show(medal, Level?.getMedal(Level.Score.value) ?? GameMedal.LevelMedal.None);
    }

    void ShowStars()
    {
        Log.Info($"Star level{Number}:{StarsCount}");
        ReadOnlySpan<SceneObject> stars = [Star1, Star2, Star3];
        if (StarsCount < 0 || StarsCount > stars.Length) return;
        panelStar.Active = StarsCount > 0;
        for (var i = 0; i < stars.Length; i++) stars[i].Need<Image>().Sprite = i < StarsCount ? starActive : starInactive;
    }
}

namespace Brantle.Game;

/// <summary>The level map, which shows the campaign ten levels at a time.</summary>
public sealed class LevelManager : TesselSingleton<LevelManager>
{
    public const int MAX_LEVEL = 300;
    public const int NUMBER_LEVEL_IN_PAGE = 10;
    public const int NUMBER_PAGE = 6;

    const float PageTurnTime = 0.5f;
    const int WeaponTab = 1;

    public LevelItem[] levelMaps = [];
    public Button buttonLeft = null!;
    public Button buttonRight = null!;
    public SceneObject panelLevel = null!;
    public Label textPage = null!;
    /// <summary>Stands in the room that the levels leave on the last page.</summary>
    public SceneObject summit = null!;
    /// <summary>The number of the highest open level, which is the one to play next unless it has been won.</summary>
    public int curentLevel;
    /// <summary>Counted from 1.</summary>
    public int curentPage;
    /// <summary>The number of pages.</summary>
    public int pageLocked;

    protected override void OnEnable() => TesselAdsManager.Instance.ShowBanner();

    protected override void OnStart()
    {
        var levelCount = StageList.levels.Length;
        // A level reached from the loss of the one before and won moves the counter on by one only, so the levels'
        // own records tell how far the player has come.
        curentLevel = Math.Max(
            TesselExecute.Instance.LevelUnLock, Array.FindLastIndex(StageList.levels, level => !level.IsLocked) + 1);
        curentPage = (Math.Clamp(curentLevel, 1, levelCount) - 1) / NUMBER_LEVEL_IN_PAGE + 1;
        // The last, short page exists only for a player who has reached it.
        pageLocked = Math.Max(levelCount / NUMBER_LEVEL_IN_PAGE, curentPage);
        ShowPage();
    }

    protected override void OnDisable() => Scenes.Find<TesselAdsManager>()?.DisableAds();

    public void OnLeftClick() => TurnPage(-1);

    public void OnRightClick() => TurnPage(1);

    public void ShopButtonClick()
    {
        ClickSound.Play();
        TesselExecute.Instance.ShowCanvas(true);
        CanvasTessel.Instance.ShowShop(WeaponTab);
    }

    public void BackClick()
    {
        ClickSound.Play();
        Scenes.Load("HomeScene");
    }

    void TurnPage(int step)
    {
        ClickSound.Play();
        curentPage += step;
        ShowPage();
    }

    void ShowPage()
    {
        buttonLeft.Object.Active = curentPage > 1;
        buttonRight.Object.Active = curentPage < pageLocked;
        for (var i = 0; i < levelMaps.Length; i++)
        {
            var (cell, number) = (levelMaps[i], (curentPage - 1) * NUMBER_LEVEL_IN_PAGE + i + 1);
            cell.Object.Active = number <= StageList.levels.Length;
            if (cell.Object.Active)
            {
                cell.UpdateState(
                    number, PrefsLevelProcessManager.LoadLevelStarsCount(number), StageList.levels[number - 1].IsLocked);
            }
        }
        summit.Active = !levelMaps[^1].Object.Active;

        Tween.StopAll(panelLevel);
        panelLevel.LocalScale = Vector2.Zero;
        Tween.ScaleTo(panelLevel, Vector2.One, PageTurnTime).Eased(Ease.OutExpo).Then(() =>
        {
            SoundManager.Instance.PlaySound("brick_shot");
            textPage.Text = $"{curentPage}/{pageLocked}";
        });
    }
}

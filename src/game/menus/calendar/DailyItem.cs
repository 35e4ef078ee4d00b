/*
 * Draws one calendar day as a cell. SetData must come first, since it keeps the DailyConfig that
 * the other methods use. That object is the one in DailyManager's month, so a status changed here
 * is included when the month is next saved.
 */
namespace Brantle.Game;

/// <summary>One cell of the calendar.</summary>
public sealed class DailyItem : Component
{
    const float MissedAlpha = 0.45f;

    static readonly Color Past = new(0.19f, 0.19f, 0.19f);

    public Label textDay = null!;
    public Label textDiamond = null!;
    public SceneObject imageRewarded = null!;
    public Image bg_Coin = null!;
    public SceneObject bgSelect = null!;
    public DailyConfig dayConfig = null!;

    public void SetData(DailyConfig config)
    {
        dayConfig = config;
        textDay.Text = $"{config.day}.{DailyManager.Instance.dMonth}";
        textDiamond.Text = Digits.Of(config.diamond);
        bg_Coin.Color = config.status is STATUS_DAILY.NONE or STATUS_DAILY.REWARDED ? Past : Color.White;
        Object.Alpha = config.status == STATUS_DAILY.NONE ? MissedAlpha : 1;
        ShowMarks();
    }

    /// <summary>
    /// Swaps the highlight for the rewarded mark; saving the month and paying the coins are left to
    /// the caller.
    /// </summary>
    public void SetRewared()
    {
        dayConfig.SetStatus(STATUS_DAILY.REWARDED);
        ShowMarks();
    }

    public int GetDiamond() => dayConfig.diamond;

    void ShowMarks()
    {
        bgSelect.Active = dayConfig.status == STATUS_DAILY.SELECT;
        imageRewarded.Active = dayConfig.status == STATUS_DAILY.REWARDED;
    }
}

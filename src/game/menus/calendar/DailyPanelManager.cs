namespace Brantle.Game;

/// <summary>The calendar's panel: a cell for each day of the month, and the button that claims today's.</summary>
public sealed class DailyPanelManager : TesselSingleton<DailyPanelManager>
{
    public SceneObject panelDaily = null!;
    public DailyItem dailyTemplate = null!;
    public SceneObject buttonReward = null!;
    public int dYear;
    public int dMonth;
    public int dDay;

    /// <summary>The cell that can be claimed, if there is one.</summary>
    public DailyItem? dailyToday;

    public SceneObject bg = null!;

    static DailyManager Calendar => DailyManager.Instance;

    protected override void OnStart() => (dYear, dMonth, dDay) = (Calendar.dYear, Calendar.dMonth, Calendar.dDay);

    public void ShowDailyReward()
    {
        bg = CardFlip.Open(Object);
        ProcessData();
    }

    public void CloseDailyReward() => CardFlip.Out(bg, () =>
    {
        Object.Active = false;
        DailyAnimation.Instance.CheckAlear();
    });

    public void ProcessData()
    {
        foreach (var cell in panelDaily.Children) cell.Destroy();
        dailyToday = null;
        foreach (var day in Calendar.dailyMonths)
        {
            var cell = dailyTemplate.Clone(panelDaily);
            cell.SetData(day);
            if (day.status == STATUS_DAILY.SELECT) dailyToday = cell;
        }
        buttonReward.Active = dailyToday is not null;
    }

    public void ProcessRewardClick()
    {
        if (dailyToday is not { dayConfig.status: STATUS_DAILY.SELECT } today) return;
        // The day's mark and its coins are one save.
        Settings.Together(() =>
        {
            today.SetRewared();
            Calendar.SaveDataDaily();
            Wallet.GiveCoins(today.GetDiamond());
        });
        Calendar.SetRewarded();
        buttonReward.Active = false;
        MessageDialog.Show("Brantle", $"You rewared +{Digits.Of(today.GetDiamond())} golds");
        FirebaseLog.Log("RewardedDaily");
    }
}

namespace Brantle.Game;

/// <summary>The way to the seven daily gifts, which is there only while one of them is waiting.</summary>
public sealed class DailyRewardButton : Component
{
    protected override void OnStart() => ShowIfAvailable();

    public void Open() => DailyRewardController.ShowDailyReward().popup.popupEvent.onHide.Add(ShowIfAvailable);

    void ShowIfAvailable() => Object.Active = DailyRewardController.isAvailable();
}

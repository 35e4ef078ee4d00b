/*
 * Shows the achievement at index achievementID of the list and lets the player claim it.
 * UpdateView rebuilds the row from stored progress whenever it is enabled or refreshed, so
 * achievementID must be set before the row is activated. A claim pays first, then refreshes the
 * row, the popup around it and the menu button, which all read the state that the payment changed.
 */
namespace Brantle.Game;

/// <summary>One row of the achievements popup.</summary>
public sealed class AchievementItemController : Component
{
    const float UncountedAlpha = 0.4f;

    public int achievementID;
    public SceneObject ChestTranform = null!;
    public Image ChestImage = null!;
    public bool IsClaimable;

    public ArchievementList.ArchievementInfo Info => ArchievementList.instance.archievements[achievementID];

    protected override void OnEnable() => UpdateView();

    public void claim()
    {
        Info.script.setPicked();
        UpdateView();
        // The popup now passes over a step claimed today and reveals the next one of its ladder.
        Object.Above<ArchievementController>()?.UpdateView();
        AchievementButtonController.UpdateButton();
    }

    public void UpdateView()
    {
        var achievement = Info.script;
        Object.Child<Label>("Description").Text = achievement.description();
        Object.Child<Label>("Coin").Text = Digits.Of(achievement.getBonusCoin());
        Object.Child<Label>("Order").Text = $"{Info.type + 1}";
        ShowProgress(achievement);
        if (achievement.Chest is { } chest)
        {
            ChestImage.Sprite = chest.getImage();
            ChestTranform.Active = true;
        }

        // IsDoneForToday is false for a row that is not daily, so there only the progress decides.
        IsClaimable = achievement is { IsReached: true, IsDoneForToday: false };
        Object.Child("Claim").Active = IsClaimable;
        Object.Child("Nonclaim").Active = !IsClaimable;
        Object.Alpha = Info.IsCounted || IsClaimable ? 1 : UncountedAlpha;
        // The popup's own update skips rows claimed today, so a finished daily row has to hide
        // itself.
        if (achievement.IsDoneForToday) Object.Active = false;
    }

    /// <summary>A daily achievement counts its progress; any other counts the times that it was earned.</summary>
    void ShowProgress(ArchievementInterface achievement)
    {
        var earned = achievement.IsReached ? 1 : 0;
        // A daily row with progress 12 of 10 shows 10/10. Another row claimed twice shows 2/3, and
        // 3/3 once it is reached again.
        var (done, goal) = achievement.rewardOnceADay
            ? (Math.Min(achievement.Progress, achievement.maximumValue), achievement.maximumValue)
            : (achievement.TimesClaimed + earned, achievement.TimesClaimed + 1);
        Object.Child<Label>("Count").Text = $"<color=\"#00ffff\">{Digits.Of(done)}</color>/{Digits.Of(goal)}";
        // Without the cast, integer division would leave the bar empty until the goal; a row that
        // is not daily is either empty or full.
        Object.Child<Image>("Process/Top").Fill = achievement.rewardOnceADay ? Maths.Clamp01((float)done / goal) : earned;
    }
}

namespace Brantle.Game;

/// <summary>The button that opens the achievements; it is highlighted while one of them can be claimed.</summary>
public sealed class AchievementButtonController : Component
{
    protected override void OnEnable() => UpdateContent();

    public static void UpdateButton() => Scenes.FindAll<AchievementButtonController>().ForEach(button => button.UpdateContent());

    public void UpdateContent() => Object.Child("HighLight").Active = ArchievementList.instance.hasUnClaimedAchievement();

    public void showAchievement() => ArchievementController.showAchievementPopup();
}

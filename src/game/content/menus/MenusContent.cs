namespace Brantle.Game.Content;

/// <summary>The scenes before a match, and the popups and assets of the home screen. The splash comes first.</summary>
static class MenusContent
{
    public static void Register(Catalog catalog)
    {
        catalog
            .Scene("SplashScene", OpeningScenes.Splash)
            .Scene("TitleScene", OpeningScenes.Title)
            .Scene("HomeScene", HomeScene.Build)
            .Template(DailyRewardController.TemplateName, DailyGifts.Popup)
            .Template(ArchievementController.TemplateName, AchievementsPopup.Build);
        AchievementAssets.Register(catalog);
    }
}

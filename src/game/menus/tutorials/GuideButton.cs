namespace Brantle.Game;

/// <summary>The button that plays the match tutorial again.</summary>
public sealed class GuideButton : Component
{
    public void startGuide()
    {
        GuidePref.resetGuide();
        GamePlayGuideController.OpenTutorialMatch();
    }
}

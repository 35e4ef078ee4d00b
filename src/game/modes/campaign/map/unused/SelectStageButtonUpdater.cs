namespace Brantle.Game;

/// <summary>The place of a level on the scrolling map, which makes its button when it first comes into view.</summary>
public sealed class SelectStageButtonUpdater : Component
{
    public int LevelID;
    public SelectStageButtonController Template = null!;
    public SelectStageButtonController? Button;

    protected override void OnStart()
    {
        Button = Template.Clone(Object);
        Button.LevelID = LevelID;
        Button.Rect.AnchorMin = Button.Rect.AnchorMax = Anchor.Center;
        Button.Rect.AnchoredPosition = default;
        Button.Object.Active = true;
    }
}

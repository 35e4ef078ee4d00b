namespace Brantle.Game;

/// <summary>The root of the scrolling map, through which its pages reach their list.</summary>
public sealed class GameMap_LevelPanelController : Component
{
    public ScrollRectButtonController ButtonController = null!;
}

namespace Brantle.Game;

/// <summary>One page of the scrolling map, whose content is shown only while it is on the screen.</summary>
public sealed class SelectStageButtonPackageController : Component
{
    const int FramesUntilLaidOut = 2;

    /// <summary>False until the list stands at the player's page, so that no other page is built for nothing.</summary>
    public static readonly PerLaunch<bool> Updating = new();

    public SceneObject LeftClamp = null!;
    public SceneObject RightClamp = null!;
    public SceneObject Content = null!;
    public float ScreenClampLeft;
    public float ScreenClampRight;
    /// <summary>The index of the page's first level.</summary>
    public int StartButtonID;
    public SelectStageButtonUpdater[] Buttons = [];

    protected override void OnCreate()
    {
        Updating.Value = false;
        Rect.Width = Object.Parent!.Rect.Width;
        (ScreenClampLeft, ScreenClampRight) = (Screen.Visible.Min.X, Screen.Visible.Max.X);
        for (var i = 0; i < Buttons.Length; i++) Buttons[i].LevelID = StartButtonID + i;
        if (Buttons.Any(button => button.LevelID == StageList.LastPlayLevel.value))
            StartRoutine(FuncGO.JumpFrame(Center, FramesUntilLaidOut));
        Content.Active = false;
    }

    protected override void OnUpdate()
    {
        if (Updating.Value) Content.Active = LeftClamp.Position.X <= ScreenClampRight && RightClamp.Position.X >= ScreenClampLeft;
    }

    void Center()
    {
        Updating.Value = true;
        Object.Above<GameMap_LevelPanelController>()!.ButtonController.setMidChild(Object.SiblingIndex, 0);
    }
}

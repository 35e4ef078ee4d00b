namespace Brantle.Game;

/// <summary>The step that drops a bomb on the player; it is done when the bomb goes off, with a shield up or not.</summary>
public sealed class BoomGuideController : MatchGuideStep
{
    public BoomController boomTemplate = null!;
    public SceneObject boomGuideView = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        boomGuideView.Active = true;

        var canvas = FuncGO.topCanvas()!;
        var target = Scenes.Find<DragConsoleController>()!.archerCharacter.Object.Position;
        var bomb = boomTemplate.Clone(canvas.Object);
        bomb.Object.SiblingIndex = 0;
        bomb.Object.Position = target with { Y = canvas.Rect.WorldArea.Max.Y };
        bomb.Object.Active = true;
        bomb.onExplode.Add(() =>
        {
            onGuideCompleted.Invoke();
            boomGuideView.Active = false;
        });
    }
}

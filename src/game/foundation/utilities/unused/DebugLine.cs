namespace Brantle.Game;

/// <summary>A thin line that shows, for one frame, where a cast went.</summary>
static class DebugLine
{
    const float Width = 2;

    static readonly Sprite Stroke = Sprite.Drawn("stroke", (painter, area) => painter.Box(area, Color.White));

    public static void Draw(Vector2 from, Vector2 to, Color color)
    {
        var line = Scenes.Add(new("Debug Line"));
        line.Add(new Beam { Sprite = Stroke, From = from, To = to, Width = Width, Color = color })
            .StartRoutine(FuncGO.JumpFrame(() => line.Destroy(), 1));
    }
}

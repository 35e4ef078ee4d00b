namespace Brantle.Game;

/// <summary>Casts lines, singly or as a comb across a box. A line that meets nothing reports null.</summary>
public static class LineCastHelper
{
    static readonly Color Blue = new(0, 0, 1);

    public static void CreateLine(
        float xStart, float yStart, float xEnd, float yEnd, int mask, Action<RayHit?>? callback, bool IsDebug)
    {
        var (from, to) = (new Vector2(xStart, yStart), new Vector2(xEnd, yEnd));
        if (IsDebug) DebugLine.Draw(from, to, Blue);
        callback?.Invoke(Physics.Linecast(from, to, mask));
    }

    /// <summary>Casts upright lines, the first along the box's left edge.</summary>
    public static void CreateLines(
        BoxCollider box, int numberLine, float yStart, float yEnd, int mask, Action<RayHit?>? callback, bool IsDebug)
    {
        var bounds = box.Bounds;
        for (var i = 0; i < numberLine; i++)
        {
            var x = bounds.Min.X + bounds.Width / (numberLine + 1) * i;
            CreateLine(x, yStart, x, yEnd, mask, callback, IsDebug);
        }
    }
}

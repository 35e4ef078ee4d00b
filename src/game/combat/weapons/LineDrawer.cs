namespace Brantle.Game;

/// <summary>A bowstring: its first two children are stretched from the tips of the bow to the nock.</summary>
public sealed class LineDrawer : Component
{
    public SceneObject point1 = null!;
    public SceneObject point2 = null!;
    public SceneObject center = null!;
    public UiRect line1 = null!;
    public UiRect line2 = null!;
    public bool released;

    protected override void OnStart() => Stretch();

    protected override void OnLateUpdate() => DrawTo(center.Position);

    /// <summary>Takes up the two halves and draws them, also on a figure that is in no scene.</summary>
    public void Stretch()
    {
        (line1, line2) = (Object.Children[0].Rect, Object.Children[1].Rect);
        DrawTo(center.Position);
    }

    /// <summary>Leaves the string straight for good.</summary>
    public void DestroyLine()
    {
        DrawTo((point1.Position + point2.Position) / 2);
        Remove();
    }

    public void reset() => released = true;

    void DrawTo(Vector2 nock)
    {
        Draw(line1, point1.Position, nock);
        Draw(line2, point2.Position, nock);
    }

    void Draw(UiRect line, Vector2 from, Vector2 to)
    {
        line.AnchoredPosition = Object.ToLocal(from);
        var span = Object.ToLocal(to) - line.AnchoredPosition;
        line.Object.LocalAngle = UniversalFunc.vector2toQuaternion(span);
        line.Width = span.Length();
    }
}

namespace Brantle.Game;

/// <summary>A beam between two ends that face each other, with a pattern that runs along it.</summary>
public sealed class LazerController : Component
{
    public float beamEndOffset = 1;

    /// <summary>Lengths of the pattern a second.</summary>
    public float textureScrollSpeed = 8;

    /// <summary>The length of the pattern.</summary>
    public float textureLengthScale = 3;

    public SceneObject LazerStart = null!;
    public SceneObject LazerEnd = null!;
    public Beam LazerLine = null!;

    protected override void OnStart() => UpdateLine();

    protected override void OnLateUpdate() => UpdateLine();

    public void UpdateLine()
    {
        var (from, to) = (LazerStart.Position, LazerEnd.Position);
        (LazerLine.From, LazerLine.To) = (from, to);
        (LazerStart.Angle, LazerEnd.Angle) = ((to - from).Angle(), (from - to).Angle());
        LazerLine.Repeats = Vector2.Distance(from, to) / textureLengthScale;
        LazerLine.Offset -= textureScrollSpeed * Time.Delta;
    }
}

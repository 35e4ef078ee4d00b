namespace Brantle.Platform;

/// <summary>The colours at the two ends of a <see cref="Trail"/>.</summary>
public readonly record struct Gradient(Color Head, Color Tail);

/// <summary>A tapering streak along the way that its object has lately come.</summary>
public sealed class Trail : Graphic
{
    const float ShortestStep = 6;
    const int UsualPoints = 24;

    readonly List<(Vector2 Position, float Time)> _points = new(UsualPoints);

    /// <summary>The seconds of the way that stay visible.</summary>
    public float Duration { get; set; } = 0.3f;

    public float Width { get; set; } = 4;
    public Gradient Gradient { get; set; } = new(Color.White, Color.Clear);

    /// <summary>Switched off, the streak shrinks away.</summary>
    public bool Emitting { get; set; } = true;

    internal override bool StaysInRect => false;

    protected override void OnLateUpdate()
    {
        var (position, now) = (Object.Position, Time.Now);
        while (_points.Count > 0 && _points[0].Time < now - Duration) _points.RemoveAt(0);
        if (Emitting && (_points.Count == 0 || Vector2.Distance(_points[^1].Position, position) >= ShortestStep))
            _points.Add((position, now));
    }

    protected override void OnDisable() => Clear();

    public void Clear() => _points.Clear();

    protected internal override void Draw(Painter painter)
    {
        var now = Time.Now;
        for (var i = 1; i < _points.Count; i++)
        {
            var age = (now - _points[i].Time) / Duration;
            var color = Color.Lerp(Gradient.Head, Gradient.Tail, age);
            painter.Line(_points[i - 1].Position, _points[i].Position, Width * (1 - age), color, roundEnds: false);
        }
    }
}

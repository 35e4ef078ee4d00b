namespace Brantle.Platform;

/// <summary>
/// Moves a child along one axis by drag and wheel; it coasts when let go and springs back from beyond its ends.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    const float WheelSpeed = 700;
    const float Friction = 4;
    const float Spring = 14;
    const float RestingSpeed = 5;
    const float OverpullShare = 0.35f;
    const float VelocitySmoothing = 0.4f;

    bool _dragging;
    float _grip;
    float _lastOffset = float.NaN;

    /// <summary>The child that moves.</summary>
    public UiRect Content { get; set; } = null!;

    public Axis Axis { get; set; }

    /// <summary>Whether the wheel moves the content; a paged list turns its pages on <see cref="Wheeled"/> instead.</summary>
    public bool FollowsWheel { get; set; } = true;

    /// <summary>Raised in every frame in which the content has moved, whoever moved it.</summary>
    public Hook Scrolled { get; set; } = new();

    /// <summary>Raised with the notches turned, positive toward the list's start.</summary>
    public Hook<float> Wheeled { get; set; } = new();

    /// <summary>The content's speed along the axis, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the list is scrolled: 0 at its left or top end, 1 at the other.</summary>
    public float Progress
    {
        get => Ends is var (start, end) && start != end ? (Offset - start) / (end - start) : 0;
        set => Offset = Maths.Lerp(Ends.Start, Ends.End, value);
    }

    /// <summary>The share of the content that shows at once.</summary>
    public float VisibleShare => Maths.Clamp01(Along(Rect.Size) / Along(Content.Size));

    float Offset
    {
        get => Along(Content.Object.LocalPosition);
        set => Content.Object.LocalPosition += (value - Offset) * (Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }

    /// <summary>The offsets at the two ends. Content that is smaller than the view rests at the start.</summary>
    (float Start, float End) Ends
    {
        get
        {
            var (low, high) = (Along(Rect.Area.Max - Content.Area.Max), Along(Rect.Area.Min - Content.Area.Min));
            return Axis == Axis.Horizontal ? (high, Math.Min(low, high)) : (low, Math.Max(low, high));
        }
    }

    protected override void OnLateUpdate()
    {
        var dt = Time.RealDelta;
        if (dt == 0) return;
        if (_dragging) Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / dt, VelocitySmoothing);
        else Coast(dt);

        if (Offset == _lastOffset) return;
        _lastOffset = Offset;
        Scrolled.Invoke();
    }

    protected override void OnDisable() => (_dragging, Velocity) = (false, 0);

    void IDragHandler.OnDragBegin(Pointer pointer)
    {
        (_dragging, Velocity, _lastOffset) = (true, 0, Offset);
        _grip = Offset - Along(Object.ToLocal(pointer.PressPosition));
    }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var wanted = _grip + Along(Object.ToLocal(pointer.Position));
        Offset = float.Lerp(WithinEnds(wanted), wanted, OverpullShare);
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => _dragging = false;

    internal void Wheel(float notches)
    {
        if (FollowsWheel) Velocity += notches * WheelSpeed * (Axis == Axis.Horizontal ? 1 : -1);
        Wheeled.Invoke(notches);
    }

    void Coast(float dt)
    {
        if (Math.Abs(Velocity) < RestingSpeed) Velocity = 0;
        else Offset += Velocity * dt;

        var excess = Offset - WithinEnds(Offset);
        Velocity *= MathF.Exp(-(excess == 0 ? Friction : 2 * Spring) * dt);
        if (excess != 0) Offset -= Math.Abs(excess) < 0.5f ? excess : excess * (1 - MathF.Exp(-Spring * dt));
    }

    float WithinEnds(float offset)
    {
        var (start, end) = Ends;
        return Math.Clamp(offset, Math.Min(start, end), Math.Max(start, end));
    }

    float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;
}

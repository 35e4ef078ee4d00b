namespace Brantle.Platform;

/// <summary>
/// An object's rectangle, anchored in its parent's. Anchors are fractions of the parent, (0, 0) being its lower-left
/// corner; where the two anchors differ, the rectangle stretches with the parent.
/// </summary>
public sealed class UiRect : Component
{
    [Copied] Vector2 _anchorMin = Anchor.Center;
    [Copied] Vector2 _anchorMax = Anchor.Center;
    [Copied] Vector2 _pivot = Anchor.Center;
    [Copied] Vector2 _anchoredPosition;
    [Copied] Vector2 _extraSize = new(100);

    /// <summary>The rectangle in the object's own space, in which the pivot is the origin.</summary>
    [field: Copied]
    public Area Area { get; private set; }

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The point, as fractions of the rectangle, that stands at the object's position.</summary>
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>The size beyond the span between the anchors.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Set(ref _extraSize, value); }

    /// <summary>The actual size; setting it keeps the anchors.</summary>
    public Vector2 Size { get => Area.Size; set => ExtraSize = value - AnchorSpan; }

    public float Width { get => Size.X; set => ExtraSize = _extraSize with { X = value - AnchorSpan.X }; }
    public float Height { get => Size.Y; set => ExtraSize = _extraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin => _anchoredPosition - _extraSize * _pivot;

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _extraSize; set => SetOffsets(OffsetMin, value); }

    public Vector2 WorldCenter => Object.ToWorld(Area.Center);

    /// <summary>The upright rectangle in the world that holds this one.</summary>
    public Area WorldArea => Area.Transformed(Object.LocalToWorld);

    Area ParentArea => Object?.Parent?.OwnRect?.Area ?? default;
    Vector2 AnchorSpan => ParentArea.Size * (_anchorMax - _anchorMin);
    Vector2 AnchorPoint => ParentArea.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    public bool Contains(Vector2 worldPoint) =>
        Object.LocalToWorld.GetDeterminant() != 0 && Area.Contains(Object.ToLocal(worldPoint));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _extraSize = max - min;
        _anchoredPosition = min + _extraSize * _pivot;
        Reflow();
    }

    /// <summary>Joins an object that may already have been placed.</summary>
    internal void Adopt()
    {
        if (_anchoredPosition == default) _anchoredPosition = Object.LocalPosition;
        Reflow();
    }

    internal void FollowObject() => _anchoredPosition = Object.LocalPosition - AnchorPoint;

    internal void Reflow()
    {
        var before = Area;
        var size = AnchorSpan + _extraSize;
        Area = new(-size * _pivot, size - size * _pivot);
        if (Object is null) return;

        Object.Place(AnchorPoint + _anchoredPosition);
        if (Area == before) return;
        for (var i = 0; i < Object.ChildList.Count; i++) Object.ChildList[i].OwnRect?.Reflow();
        for (var i = 0; i < Object.ComponentList.Count; i++)
        {
            if (Object.ComponentList[i] is { IsRunning: true } listener) listener.Call(Phase.Resize);
        }
    }

    void Set(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Reflow();
    }
}

namespace Brantle.Platform;

/// <summary>The mouse or one finger. Positions are in the world.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    internal Pointer(int id) => Id = id;

    /// <summary><see cref="MouseId"/>, or a number from 0 up that names a finger while it is down.</summary>
    public int Id { get; }

    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public bool IsDown { get; internal set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? DragTarget { get; set; }
    internal bool IsDragging { get; set; }
}

/// <summary>Hears of presses on its object's graphics and on those of children that have no handler of their own.</summary>
public interface IPointerHandler
{
    void OnHover(bool inside) { }

    void OnPress(Pointer pointer) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    void OnRelease(Pointer pointer) { }

    /// <summary>Follows the release of a press that ended on the object and was not taken over by a drag above it.</summary>
    void OnClick(Pointer pointer) { }
}

/// <summary>Hears of drags that begin on its object's graphics or on those of its children.</summary>
public interface IDragHandler
{
    bool TakesDrags => true;

    void OnDragBegin(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnDragEnd(Pointer pointer) { }
}

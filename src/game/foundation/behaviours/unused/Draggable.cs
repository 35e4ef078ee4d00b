namespace Brantle.Game;

/// <summary>Lets the pointer carry an object about by its collider.</summary>
public sealed class Draggable : Component
{
    bool _held;

    protected override void OnUpdate()
    {
        var pointer = Input.Primary;
        if (Input.PrimaryPressed) _held = UniGOFunc.isColliderOverlapPoint(Object, pointer.PressPosition);
        _held &= pointer.IsDown;
        if (_held && pointer.Position != pointer.PressPosition) Object.Position = pointer.Position;
    }
}

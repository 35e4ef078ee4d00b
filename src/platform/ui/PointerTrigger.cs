namespace Brantle.Platform;

public enum PointerEvent { Down, Up, Click, Drag }

/// <summary>Turns the pointer events of its object into hooks.</summary>
public sealed class PointerTrigger : Component, IPointerHandler, IDragHandler
{
    [Copied] readonly Hook<Pointer>?[] _hooks = new Hook<Pointer>?[Enum.GetValues<PointerEvent>().Length];

    // A trigger that only listens for presses must not keep a drag from the scroll view above it.
    bool IDragHandler.TakesDrags => _hooks[(int)PointerEvent.Drag] is not null;

    public Hook<Pointer> On(PointerEvent kind) => _hooks[(int)kind] ??= new();

    void IPointerHandler.OnPress(Pointer pointer) => Raise(PointerEvent.Down, pointer);

    void IPointerHandler.OnRelease(Pointer pointer) => Raise(PointerEvent.Up, pointer);

    void IPointerHandler.OnClick(Pointer pointer) => Raise(PointerEvent.Click, pointer);

    void IDragHandler.OnDrag(Pointer pointer) => Raise(PointerEvent.Drag, pointer);

    void Raise(PointerEvent kind, Pointer pointer) => _hooks[(int)kind]?.Invoke(pointer);
}

namespace Brantle.Platform;

/// <summary>Finds the objects that a pointer hovers over, presses, drags and clicks, and tells their handlers.</summary>
sealed class PointerRouter(Engine engine)
{
    // Things move under a resting mouse too, but not so fast that every frame has to look.
    const int FramesBetweenHoverChecks = 10;

    // What makes a double click where the system does not say, as on Linux.
    static readonly TimeSpan UsualDoubleClickTime = TimeSpan.FromSeconds(0.5);
    const float UsualDoubleClickDistance = 32;

    // The last press of each pointer that was not dropped.
    readonly Dictionary<int, (double At, Vector2 Point)> _lastPresses = [];

    bool _mouseSeen;
    bool _mouseMoved;

    public int DragThreshold { get; set; } = 8;
    public SceneObject? Hovered { get; private set; }

    public void Press(Pointer pointer, Vector2 point)
    {
        (pointer.Position, pointer.PressPosition, pointer.IsDown, pointer.IsDragging) = (point, point, true, false);
        var hit = engine.Display.ObjectAt(point);
        var target = PressTarget(hit);
        if (target?.Get<Button>() is { } button && EndsDoubleClick(pointer.Id, point, button)) target = null;
        else _lastPresses[pointer.Id] = (engine.Clock.RealNow, point);
        pointer.Pressed = target;
        pointer.DragTarget = Nearest<IDragHandler>(hit, static handler => handler.TakesDrags);
        Tell<IPointerHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    /// <summary>
    /// Whether a press of a pointer at a spot would be the second of a double click, on a button that came up after the
    /// first: it was aimed at what lay there before, and goes nowhere. Nothing else is dropped, so that a player who
    /// presses again because nothing seemed to happen is heard.
    /// </summary>
    public bool EndsDoubleClick(int pointer, Vector2 point, Button button)
    {
        if (!_lastPresses.TryGetValue(pointer, out var last)) return false;
        var device = engine.Options.Device;
        var time = (device.DoubleClickTime ?? UsualDoubleClickTime).TotalSeconds;
        var distance = device.DoubleClickDistance ?? UsualDoubleClickDistance;

        // A button that came up in the frame of that press had not yet been drawn when it was made.
        return engine.Clock.RealNow - last.At < time
            && Vector2.Distance(point, last.Point) * engine.Display.PixelsPerUnit < distance
            && button.ShownAt >= last.At;
    }

    public void Move(Pointer pointer, Vector2 point)
    {
        pointer.Position = point;
        if (pointer.Id == Pointer.MouseId) _mouseSeen = _mouseMoved = true;
        if (!pointer.IsDown || pointer.DragTarget is null) return;

        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(point, pointer.PressPosition) * engine.Display.PixelsPerUnit < DragThreshold) return;
            pointer.IsDragging = true;
            if (pointer.Pressed != pointer.DragTarget) EndPress(pointer);
            Tell<IDragHandler>(pointer.DragTarget, pointer, static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        Tell<IDragHandler>(pointer.DragTarget, pointer, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Pointer pointer, Vector2 point)
    {
        (pointer.Position, pointer.IsDown) = (point, false);
        var pressed = pointer.Pressed;
        var clicked = pressed is not null && PressTarget(engine.Display.ObjectAt(point)) == pressed;
        EndPress(pointer);
        if (clicked) Tell<IPointerHandler>(pressed, pointer, static (handler, pointer) => handler.OnClick(pointer));
        EndDrag(pointer);
    }

    /// <summary>Ends a press where the pointer was last seen, as a release that clicks nothing.</summary>
    public void LetGo(Pointer pointer)
    {
        pointer.IsDown = false;
        EndPress(pointer);
        EndDrag(pointer);
    }

    public void Wheel(Pointer mouse, float notches) =>
        engine.Display.ObjectAt(mouse.Position)?.Above<ScrollView>()?.Wheel(notches);

    public void Hover(Pointer mouse)
    {
        if (!_mouseSeen || !(_mouseMoved || engine.Clock.Frame % FramesBetweenHoverChecks == 0)) return;
        _mouseMoved = false;
        var hovered = mouse.IsDown ? mouse.Pressed : PressTarget(engine.Display.ObjectAt(mouse.Position));
        if (hovered == Hovered) return;
        Tell<IPointerHandler>(Hovered, mouse, static (handler, _) => handler.OnHover(false));
        Hovered = hovered;
        Tell<IPointerHandler>(Hovered, mouse, static (handler, _) => handler.OnHover(true));
    }

    static void EndPress(Pointer pointer)
    {
        Tell<IPointerHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnRelease(pointer));
        pointer.Pressed = null;
    }

    static void EndDrag(Pointer pointer)
    {
        if (pointer.IsDragging)
            Tell<IDragHandler>(pointer.DragTarget, pointer, static (handler, pointer) => handler.OnDragEnd(pointer));
        pointer.DragTarget = null;
    }

    static SceneObject? PressTarget(SceneObject? hit) =>
        Nearest<IPointerHandler>(hit, static _ => true) is { } target && target.Get<Button>() is not { Interactable: false }
            ? target
            : null;

    static SceneObject? Nearest<T>(SceneObject? start, Predicate<T> wanted)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            foreach (var component in candidate.ComponentList)
            {
                if (component.IsRunning && component is T handler && wanted(handler)) return candidate;
            }
        }
        return null;
    }

    static void Tell<T>(SceneObject? target, Pointer pointer, Action<T, Pointer> call)
    {
        for (var i = 0; target is not null && i < target.ComponentList.Count; i++)
        {
            try
            {
                if (target.ComponentList[i] is { IsRunning: true } and T handler) call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

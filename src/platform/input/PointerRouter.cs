namespace Brantle.Platform;

/// <summary>Finds the objects that a pointer hovers over, presses, drags and clicks, and tells their handlers.</summary>
sealed class PointerRouter(Engine engine)
{
    // Things move under a resting mouse too, but not so fast that every frame has to look.
    const int FramesBetweenHoverChecks = 10;

    // A click fired off again at what was there before follows the one before it within this; a press on purpose at
    // what has just come up takes longer, for it has to be seen first.
    const float QuickPresses = 1;

    bool _mouseSeen;
    bool _mouseMoved;
    float _lastPress = float.NegativeInfinity;
    float _quickPressesBegan = float.NegativeInfinity;

    public int DragThreshold { get; set; } = 8;
    public SceneObject? Hovered { get; private set; }

    public void Press(Pointer pointer, Vector2 point)
    {
        (pointer.Position, pointer.PressPosition, pointer.IsDown, pointer.IsDragging) = (point, point, true, false);
        var hit = engine.Display.ObjectAt(point);
        var target = PressTarget(hit);
        if (target?.Get<Button>() is { } button && !Takes(button)) target = null;
        if (Time.RealNow - _lastPress >= QuickPresses) _quickPressesBegan = Time.RealNow;
        _lastPress = Time.RealNow;
        pointer.Pressed = target;
        pointer.DragTarget = Nearest<IDragHandler>(hit, static handler => handler.TakesDrags);
        Tell<IPointerHandler>(pointer.Pressed, pointer, static (handler, pointer) => handler.OnPress(pointer));
    }

    /// <summary>
    /// Whether a press now would reach a button: not while it belongs to a run of quick presses that began before the
    /// button came up, for those were aimed at what was there before.
    /// </summary>
    public bool Takes(Button button) => Time.RealNow - _lastPress >= QuickPresses || button.ShownAt < _quickPressesBegan;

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

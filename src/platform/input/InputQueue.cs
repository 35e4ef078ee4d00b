namespace Brantle.Platform;

/// <summary>
/// Takes a host's input events, with positions in the world, and plays them into the next frame in their order.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> _events = [];

    internal InputQueue(Engine engine)
    {
        Router = new(engine);
        Primary = Mouse;
    }

    enum Kind { Press, Move, Release, LetGo, Wheel, Key, Text }

    /// <summary>Whether an input field is waiting for typed text.</summary>
    public bool WantsText =>
        Focus is { IsRunning: true } focus && (ModalView.Top is not { } modal || focus.Object.IsWithin(modal.Object));

    /// <summary>Whether the mouse is over something that can be clicked.</summary>
    public bool OverButton => Router.Hovered?.Get<Button>() is { IsRunning: true, Interactable: true };

    /// <summary>Whether a press of a pointer at a spot would reach a button there, rather than end a double click.</summary>
    public bool Takes(Button button, Vector2 point, int pointer = Pointer.MouseId) =>
        !Router.EndsDoubleClick(pointer, point, button);

    internal PointerRouter Router { get; }
    internal Pointer Mouse { get; } = new(Pointer.MouseId);
    internal List<Pointer> Touches { get; } = [];
    internal Pointer Primary { get; private set; }
    internal bool PrimaryPressed { get; private set; }
    internal bool PrimaryReleased { get; private set; }
    internal List<Key> KeysPressed { get; } = [];
    internal InputField? Focus { get; set; }

    public void Press(Vector2 point, int pointer = Pointer.MouseId) => _events.Enqueue(new(Kind.Press, pointer, point));

    public void Move(Vector2 point, int pointer = Pointer.MouseId) => _events.Enqueue(new(Kind.Move, pointer, point));

    public void Release(Vector2 point, int pointer = Pointer.MouseId) => _events.Enqueue(new(Kind.Release, pointer, point));

    /// <summary>
    /// Ends every press and drag, with no click, as the window loses the focus or goes out of sight: the release of a
    /// button held then is never reported.
    /// </summary>
    public void LetGo() => _events.Enqueue(new(Kind.LetGo));

    /// <summary>Positive notches are away from the user.</summary>
    public void Wheel(float notches) => _events.Enqueue(new(Kind.Wheel, Notches: notches));

    public void PressKey(Key key) => _events.Enqueue(new(Kind.Key, Key: key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    internal void Deliver()
    {
        PrimaryPressed = PrimaryReleased = false;
        KeysPressed.Clear();
        while (_events.TryDequeue(out var next))
        {
            try
            {
                Deliver(next);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            // What a click opens or closes must have settled before the next press looks for its target.
            if (next.Kind == Kind.Release) break;
        }
        Router.Hover(Mouse);
    }

    void Deliver(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Press:
                Press(Find(next.Pointer) ?? AddTouch(next.Pointer), next.Point);
                break;
            case Kind.Move when Find(next.Pointer) is { } pointer:
                Router.Move(pointer, next.Point);
                break;
            case Kind.Release when Find(next.Pointer) is { IsDown: true } pointer:
                PrimaryReleased |= pointer == Primary;
                Router.Release(pointer, next.Point);
                Touches.Remove(pointer);
                break;
            case Kind.LetGo:
                if (Mouse.IsDown) Router.LetGo(Mouse);
                foreach (var touch in Touches) Router.LetGo(touch);
                Touches.Clear();
                break;
            case Kind.Wheel:
                Router.Wheel(Mouse, next.Notches);
                break;
            case Kind.Key:
                var modal = ModalView.Top;
                if (WantsText) Focus!.Press(next.Key);
                if (modal is null) KeysPressed.Add(next.Key);
                else modal.Press(next.Key);
                break;
            case Kind.Text when WantsText:
                Focus!.Type(next.Text);
                break;
        }
    }

    void Press(Pointer pointer, Vector2 point)
    {
        if (pointer.IsDown) return;
        if (!Primary.IsDown) (Primary, PrimaryPressed) = (pointer, true);
        Router.Press(pointer, point);
    }

    Pointer? Find(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == id) return touch;
        }
        return id == Pointer.MouseId ? Mouse : null;
    }

    Pointer AddTouch(int id)
    {
        Touches.Add(new(id));
        return Touches[^1];
    }

    readonly record struct Event(
        Kind Kind, int Pointer = 0, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}

/*
 * Turns SDL's queued events into calls on the engine, its input queue and the window. DesktopHost
 * pumps at the start of each frame, before the engine steps, and even while minimised, since the
 * event that clears that flag is handled here. The finger slots and the time of the last mouse
 * release carry over between events.
 */
using SDL;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>Passes the window's events on to the game.</summary>
sealed unsafe class EventPump(Engine engine, GameWindow window)
{
    // Under a window manager that grabs the buttons, X11 reports a brisk click twice. No finger comes down again so soon.
    const ulong EchoNanoseconds = 30_000_000;

    // The system's names for the fingers that are down; the game knows each by its place here.
    readonly List<SDL_FingerID?> _fingers = [];
    /// <summary>
    /// In nanoseconds on SDL's event clock, as the press timestamps compared with it are.
    /// </summary>
    ulong _releasedAt;

    InputQueue Input => engine.Input;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                engine.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                engine.Minimised = true;
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                LetGo();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                engine.Minimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(MousePoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // A press 20 ms after the last release is dropped, one after 40 ms goes through.
                if (e.button.timestamp - _releasedAt > EchoNanoseconds) Input.Press(MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                _releasedAt = e.button.timestamp;
                Input.Release(MousePoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Folds both wheel axes into one number: y of 1 gives 1, x of 1 gives -1.
                Input.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // The lowest free slot is taken, and the list grows only when none is free. With
                // fingers in 0 and 1, lifting the first leaves 0 free for the next one, while the
                // other stays 1.
                if (!_fingers.Contains(null)) _fingers.Add(null);
                _fingers[_fingers.IndexOf(null)] = e.tfinger.fingerID;
                Input.Press(FingerPoint(e.tfinger), _fingers.IndexOf(e.tfinger.fingerID));
                break;
            // A finger without a slot, such as one forgotten by LetGo, gives -1 and its event is
            // passed over.
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when _fingers.IndexOf(e.tfinger.fingerID) is >= 0 and var moved:
                Input.Move(FingerPoint(e.tfinger), moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when _fingers.IndexOf(e.tfinger.fingerID) is >= 0 and var lifted:
                Input.Release(FingerPoint(e.tfinger), lifted);
                // Emptied rather than removed, since removal would renumber the fingers after it.
                _fingers[lifted] = null;
                break;
            // A held key counts once, except Backspace, whose repeats go on arriving.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                Input.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    // The buttons and fingers that are down now are let go of, and lift unheard of.
    void LetGo()
    {
        Input.LetGo();
        _fingers.Clear();
    }

    /// <summary>
    /// Mouse positions come in window units: at a density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    Vector2 MousePoint(float x, float y) => engine.Display.ToWorld(new Vector2(x, y) * window.PixelDensity);

    /// <summary>
    /// SDL gives fingers as fractions of the window, so 0.5 across a display 1600 wide is 800.
    /// </summary>
    Vector2 FingerPoint(SDL_TouchFingerEvent finger) =>
        engine.Display.ToWorld(new(finger.x * engine.Display.Width, finger.y * engine.Display.Height));

    /// <summary>
    /// Null leaves the key press unhandled.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        _ => null,
    };
}

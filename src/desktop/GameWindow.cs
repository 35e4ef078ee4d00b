using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Desktop;

public sealed class NoWindowException(string? reason) : Exception(reason);

/// <summary>The resizable window, drawn with OpenGL where there is any and on the processor otherwise.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Brantle";

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    const int IconSize = 128;

    readonly SDL_Window* _window;
    readonly IFrameTarget _target;
    readonly SDL_Cursor* _hand;
    bool _showsHand;
    bool _atRest;
    bool _lost;

    public GameWindow()
    {
        StartVideo();
        GlTarget.AskForContext();
        _window = GlTarget.CanBeHardware() ? CreateForOpenGl() : null;
        if (_window is not null && GlTarget.TryCreate(_window) is { } gl)
        {
            _target = gl;
        }
        else
        {
            if (_window is not null) SDL_DestroyWindow(_window);
            _window = Create(Flags);
            if (_window is null) throw new NoWindowException(SDL_GetError());
            _target = new CpuTarget(_window);
        }
        SDL_SetWindowMinimumSize(_window, (int)Screen.Stage.Width / 2, (int)Screen.Stage.Height / 2);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one unit of the coordinates in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public float DisplayScale => SDL_GetWindowDisplayScale(_window);

    public bool DrawsWithOpenGl => _target is GlTarget;

    /// <summary>What the last frame was drawn on.</summary>
    public SKCanvas? Canvas { get; private set; }

    /// <summary>Follows the game with the mouse cursor's shape and with the keyboard's mode.</summary>
    public void Reflect(InputQueue input)
    {
        if (_showsHand != input.OverButton) SDL_SetCursor((_showsHand = input.OverButton) ? _hand : SDL_GetDefaultCursor());
        if (input.WantsText == SDL_TextInputActive(_window)) return;
        if (input.WantsText) SDL_StartTextInput(_window);
        else SDL_StopTextInput(_window);
    }

    /// <summary>
    /// Puts the frame's picture into the window where it differs from the one already there. The picture is at rest once a
    /// frame has been drawn the same as the one before it; from then on each frame is only looked over, until one differs.
    /// </summary>
    public void Show(Display display)
    {
        if (_lost) display.Lost();
        _lost = false;
        if (_atRest && display.Look() == display.OnScreen) return;
        display.Draw(Canvas = _target.Begin(display.Width, display.Height));
        _atRest = display.Changed.IsEmpty;
        if (_atRest) return;
        _target.Present(display.Changed);
        display.Shown();
    }

    /// <summary>Draws the next frame whole, for the window's contents have been lost.</summary>
    public void Expose() => (_atRest, _lost) = (false, true);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    public void SetIcon(Sprite picture)
    {
        using var pixels = SKBitmap.FromImage(picture.Render(IconSize)).Copy(SKColorType.Bgra8888);
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        _target.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        // Fingers are pointers of their own; a mouse made up from one, or one made up from a pen, would press twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoWindowException(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoWindowException("no display was found.");
    }

    static SDL_Window* CreateForOpenGl()
    {
        var window = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) Log.Warning($"There is no OpenGL ({SDL_GetError()}); the processor draws instead.");
        return window;
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        // Where the system counts window sizes in pixels, a dense screen needs more of them, as far as it has room.
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / Screen.Stage.Width, room.h / Screen.Stage.Height));
        return SDL_CreateWindow(Title, (int)(Screen.Stage.Width * scale), (int)(Screen.Stage.Height * scale), flags);
    }
}

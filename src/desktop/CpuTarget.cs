using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>
/// Draws into memory: straight into the window's own pixels where they are laid out as Skia's, else into a surface of its
/// own that is copied there.
/// </summary>
sealed unsafe class CpuTarget : IFrameTarget
{
    readonly SDL_Window* _window;
    SDL_Surface* _pixels;
    SDL_Surface* _drawnOn;
    nint _drawnPixels;
    SKSurface? _surface;

    public CpuTarget(SDL_Window* window)
    {
        _window = window;

        // Otherwise SDL would try the very OpenGL that has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Begin(int width, int height)
    {
        var window = SDL_GetWindowSurface(_window);
        var direct = window is not null && window->w == width && window->h == height && !SDL_MUSTLOCK(window)
            && window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = direct ? window : _pixels;
        if (_surface is not null && target == _drawnOn && target->pixels == _drawnPixels
            && target->w == width && target->h == height) return _surface.Canvas;

        Dispose();
        if (!direct) target = _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _drawnOn = target;
        _drawnPixels = target->pixels;
        _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), target->pixels, target->pitch);
        return _surface.Canvas;
    }

    public void Present()
    {
        if (_drawnOn == _pixels) SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}

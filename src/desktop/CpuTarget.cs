using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>Draws into memory and copies that to the window.</summary>
sealed unsafe class CpuTarget : IFrameTarget
{
    readonly SDL_Window* _window;
    SDL_Surface* _pixels;
    SKSurface? _surface;

    public CpuTarget(SDL_Window* window)
    {
        _window = window;

        // Otherwise SDL would try the very OpenGL that has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_surface is not null && _pixels->w == width && _pixels->h == height) return _surface.Canvas;
        Dispose();
        _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        return _surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(_window), null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}

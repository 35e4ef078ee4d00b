using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlTarget(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IFrameTarget
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const uint RendererName = 0x1F01;

    // Drivers that draw in software. They spend several cores on what Skia does on one, and keep copies of every texture.
    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "GDI Generic", "Apple Software Renderer"];

    // The kernel's devices for a graphics card, for WSL's and for one whose driver has no direct rendering node.
    static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/dxg", "/dev/nvidiactl"];

    // Room for the running scene's backdrop and pictures, but not for the backdrops of all the scenes before it.
    const int CachedWindowfuls = 5;

    SKSurface? _surface;
    (int Width, int Height) _size;

    /// <summary>To be called before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>
    /// Whether the machine may have OpenGL that draws in hardware. A Linux without a graphics device has only a driver that
    /// draws in software, and asking that driver would leave its compiler resident, some 50 MB, for nothing.
    /// </summary>
    public static bool CanBeHardware()
    {
        if (!OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists)) return true;
        Log.Info("There is no OpenGL in hardware (no graphics device); the processor draws instead.");
        return false;
    }

    /// <summary>A target for the window's OpenGL if it draws in hardware; otherwise none, and the log says why.</summary>
    public static GlTarget? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            Log.Warning($"There is no OpenGL ({SDL_GetError()}); the processor draws instead.");
            return null;
        }
        if (Renderer() is { } renderer && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            Log.Info($"There is no OpenGL in hardware ({renderer}); the processor draws instead.");
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // X11 answers with an address for any name at all, and Skia would then call EGL functions that do not exist.
        var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            Log.Warning("OpenGL is too old to draw with; the processor draws instead.");
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        if (_surface is not null && _size == (width, height)) return _surface.Canvas;
        _surface?.Dispose();
        _size = (width, height);
        var pixels = Math.Max(width * height, (long)(Screen.Stage.Width * Screen.Stage.Height));
        context.SetResourceCacheLimit(pixels * sizeof(uint) * CachedWindowfuls);
        using var frameBuffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        _surface = SKSurface.Create(context, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return _surface.Canvas;
    }

    // The card draws every frame whole, which costs it little.
    public void Present(Areas changed)
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The driver's name for itself, from the context that is current.</summary>
    static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    public void Dispose()
    {
        _surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}

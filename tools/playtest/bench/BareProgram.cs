using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Playtest;

/// <summary>
/// The least that a game on the same packages could do: an SDL window that is cleared and drawn whole at 60 Hz, first with a
/// few shapes, then with one picture as large as the window under them. It draws in either of the game's two ways: with a
/// Skia surface on OpenGL, or on the processor, recording each frame and rasterising it straight into the window's pixels in
/// as many strips on as many threads as the game does. It runs in a process of its own, so that its memory is its own, and
/// its figures are the yardstick of the game's in the same run.
/// </summary>
static unsafe class BareProgram
{
    /// <summary>The ways of drawing, by the names that the bench gives them.</summary>
    public const string OpenGl = "opengl";
    public const string Processor = "processor";

    const int MostThreads = 4;
    const int StripsPerThread = 2;

    const int Width = 1280;
    const int Height = 720;
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;
    const int CachedWindowfuls = 5;
    const int SettlingFrames = 60;
    const int TimedFrames = 300;

    static readonly SKColor Sky = new(0x5a, 0xd1, 0xff);
    static readonly SKColor Ink = new(0x1c, 0x18, 0x33);
    static readonly SKColor Gold = new(0xff, 0xc2, 0x3c);

    public static bool Run(string way) => way == Processor ? OnTheProcessor() : WithOpenGl();

    static bool WithOpenGl()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return NoWindow();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Bare", Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        if (gl is null) return NoWindow();
        var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var context = GRContext.CreateGl(functions);
        SDL_GL_SetSwapInterval(1);
        context.SetResourceCacheLimit((long)Width * Height * sizeof(uint) * CachedWindowfuls);
        using var frameBuffer = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        var surface = SKSurface.Create(context, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        using var paint = new SKPaint { IsAntialias = true };
        using var picture = Backdrop();
        var pacer = new Pacer();

        void Frame(bool withPicture)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) { }
            var canvas = surface.Canvas;
            canvas.Clear(Sky);
            if (withPicture) canvas.DrawImage(picture, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            Shapes(canvas, paint, pacer.Frames);
            context.Flush();
            SDL_GL_SwapWindow(window);
        }

        Measure(pacer, Frame);

        surface.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return true;
    }

    static bool OnTheProcessor()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return NoWindow();
        var window = SDL_CreateWindow("Bare", Width, Height, 0);
        var pixels = window is null ? null : SDL_GetWindowSurface(window);
        if (pixels is null || SDL_MUSTLOCK(pixels)
            || pixels->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            return NoWindow();
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads);
        var strips = new SKSurface[threads * StripsPerThread];
        for (var i = 0; i < strips.Length; i++)
        {
            var (top, bottom) = (Height * i / strips.Length, Height * (i + 1) / strips.Length);
            strips[i] = SKSurface.Create(new SKImageInfo(Width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul),
                pixels->pixels + top * pixels->pitch, pixels->pitch);
            strips[i].Canvas.Translate(0, -top);
        }
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true };
        using var picture = Backdrop();
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = threads };
        var pacer = new Pacer();

        void Frame(bool withPicture)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next)) { }
            var canvas = recorder.BeginRecording(new SKRect(0, 0, Width, Height), useRTree: true);
            canvas.Clear(Sky);
            if (withPicture) canvas.DrawImage(picture, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            Shapes(canvas, paint, pacer.Frames);
            using var frame = recorder.EndRecording();
            Parallel.For(0, strips.Length, parallel, i =>
            {
                strips[i].Canvas.DrawPicture(frame);
                strips[i].Flush();
            });
            SDL_UpdateWindowSurface(window);
        }

        Measure(pacer, Frame);

        foreach (var strip in strips) strip.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
        return true;
    }

    /// <summary>Tells the figures of frames with a few shapes, then of frames under a picture as large as the window.</summary>
    static void Measure(Pacer pacer, Action<bool> frame)
    {
        frame(false);
        Bench.Tell("firstPicture", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        pacer.Play(SettlingFrames, () => frame(false));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var cpu = new CpuMeter();
        var shapes = pacer.Play(TimedFrames, () => frame(false));
        Bench.Tell("cpu", cpu.Share());
        Bench.Tell("allocated", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / TimedFrames);
        Bench.Tell("resident", Meters.Resident());
        Bench.Tell("shapes.median", Bench.Percentile(shapes, 0.5));
        Bench.Tell("shapes.p99", Bench.Percentile(shapes, 0.99));

        cpu = new CpuMeter();
        var withPicture = pacer.Play(TimedFrames, () => frame(true));
        Bench.Tell("cpu.whole", cpu.Share());
        Bench.Tell("picture.median", Bench.Percentile(withPicture, 0.5));
        Bench.Tell("picture.p99", Bench.Percentile(withPicture, 0.99));
    }

    static bool NoWindow()
    {
        Console.Error.WriteLine($"The bare program has no window: {SDL_GetError()}");
        return false;
    }

    /// <summary>A sun, a hill, a figure's limbs and a button: about what a still screen of a flat game holds.</summary>
    static void Shapes(SKCanvas canvas, SKPaint paint, int frame)
    {
        var swing = MathF.Sin(frame / 20f) * 40;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Gold;
        canvas.DrawCircle(1040, 140, 70, paint);
        paint.Color = Ink;
        canvas.DrawRoundRect(new SKRect(520, 560, 760, 640), 24, 24, paint);
        canvas.DrawCircle(400 + swing, 360, 28, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 12;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(400 + swing, 390, 400 + swing, 480, paint);
        canvas.DrawLine(400 + swing, 480, 370 + swing, 560, paint);
        canvas.DrawLine(400 + swing, 480, 430 + swing, 560, paint);
    }

    /// <summary>A raster as large as the window, as the game's backdrops are.</summary>
    static SKImage Backdrop()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(
            new(0, 0), new(0, Height), [Sky, SKColors.White], SKShaderTileMode.Clamp);
        surface.Canvas.DrawRect(0, 0, Width, Height, paint);
        paint.Shader = null;
        paint.Color = Ink.WithAlpha(90);
        for (var hill = 0; hill < 6; hill++) surface.Canvas.DrawCircle(hill * 260, Height + 120, 300, paint);
        return surface.Snapshot();
    }

    /// <summary>Keeps a frame every 60th of a second, as the game's host does, and times the work of each.</summary>
    sealed class Pacer
    {
        readonly Stopwatch _clock = Stopwatch.StartNew();
        double _nextFrame;

        public int Frames { get; private set; }

        public double[] Play(int frames, Action frame)
        {
            var times = new double[frames];
            for (var i = 0; i < frames; i++)
            {
                var early = _nextFrame - _clock.Elapsed.TotalSeconds;
                if (early > 0) SDL_DelayNS((ulong)(early * 1e9));
                _nextFrame = Math.Max(_nextFrame + 1.0 / 60, _clock.Elapsed.TotalSeconds);
                var start = Stopwatch.GetTimestamp();
                frame();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                Frames++;
            }
            return times;
        }
    }
}

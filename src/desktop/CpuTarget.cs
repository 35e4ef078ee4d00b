using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>
/// Draws into memory: straight into the window's own pixels where they are laid out as Skia's, else into a surface of its
/// own that is copied there. A frame is recorded first and then rasterised on several cores at once, as a graphics driver
/// that runs on the processor would, but only where it differs from the frame before it, and only that is shown anew.
/// </summary>
sealed unsafe class CpuTarget : IFrameTarget
{
    const int MostThreads = 4;
    const int StripsPerThread = 2;

    readonly SDL_Window* _window;
    readonly SKPictureRecorder _recorder = new();
    readonly Crew _crew = new(Math.Clamp(Environment.ProcessorCount / 2, 1, MostThreads));
    readonly Areas _whole = new();
    SDL_Rect[] _shown = [];
    SDL_Surface* _pixels;
    SDL_Surface* _drawnOn;
    nint _drawnPixels;
    (int Width, int Height) _size;
    bool _recording;

    public CpuTarget(SDL_Window* window)
    {
        _window = window;

        // Otherwise SDL would try the very OpenGL that has just failed.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public SKCanvas Begin(int width, int height)
    {
        // A frame that came out the same as the one on screen was never presented; its recording is dropped.
        if (_recording) _recorder.EndRecording().Dispose();
        _size = (width, height);
        _recording = true;

        // With the bounds of what it draws, a strip plays only what falls in it.
        return _recorder.BeginRecording(new SKRect(0, 0, width, height), useRTree: true);
    }

    public void Present(Areas changed)
    {
        if (!_recording) return;
        _recording = false;
        using var frame = _recorder.EndRecording();
        var target = Target(_size.Width, _size.Height, out var fresh);
        if (fresh)
        {
            _whole.Clear();
            _whole.Add(new(0, 0, _size.Width, _size.Height));
            changed = _whole;
        }
        _crew.Draw(frame, changed);

        var areas = changed.All;
        if (_shown.Length < areas.Length) _shown = new SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
            _shown[i] = new() { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        fixed (SDL_Rect* shown = _shown)
        {
            var window = SDL_GetWindowSurface(_window);
            for (var i = 0; i < areas.Length && target == _pixels; i++) SDL_BlitSurface(_pixels, &shown[i], window, &shown[i]);
            SDL_UpdateWindowSurfaceRects(_window, shown, areas.Length);
        }
    }

    public void Dispose()
    {
        if (_recording) _recorder.EndRecording().Dispose();
        _recording = false;
        _recorder.Dispose();
        _crew.Dispose();
        DropPixels();
    }

    /// <summary>The pixels that this frame is drawn into, with the strips laid over them, and whether they are new.</summary>
    SDL_Surface* Target(int width, int height, out bool fresh)
    {
        fresh = false;
        var window = SDL_GetWindowSurface(_window);
        var direct = window is not null && window->w == width && window->h == height && !SDL_MUSTLOCK(window)
            && window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var target = direct ? window : _pixels;
        if (target is not null && target == _drawnOn && target->pixels == _drawnPixels
            && target->w == width && target->h == height) return target;

        DropPixels();
        if (!direct) target = _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        _drawnOn = target;
        _drawnPixels = target->pixels;
        _crew.Lay(target->pixels, width, height, target->pitch);
        fresh = true;
        return target;
    }

    void DropPixels()
    {
        _crew.Lift();
        _drawnOn = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }

    /// <summary>
    /// A few threads, the caller's included, that draw one picture into memory together, a strip of rows at a time. The
    /// threads are the target's own, so that a busy thread pool cannot hold up a frame. A frame takes as many of them as keep
    /// each one's share of the drawing short, judged by what a pixel has cost of late: a small change is drawn by the caller
    /// alone, which costs the processor least, and a whole window by all of them, which shows it soonest. The strips stay
    /// the same however many draw them, so the picture does too.
    /// </summary>
    sealed class Crew : IDisposable
    {
        // Each thread's share of a frame's drawing, in seconds: well within a frame, and long enough to be worth a wake-up.
        const double Share = 0.002;

        // How much of what a pixel cost in the last frame is taken into what it costs.
        const double Heed = 0.25;

        readonly SemaphoreSlim _begun = new(0);
        readonly ManualResetEventSlim _done = new();
        readonly Thread[] _helpers;
        SKSurface[] _strips = [];
        SKRectI[] _rows = [];
        SKPicture? _frame;
        Areas? _areas;
        int _next;
        int _drawing;
        long _busy;
        double _secondsPerPixel;
        bool _closing;

        public Crew(int count)
        {
            _helpers = [.. Enumerable.Range(1, count - 1).Select(number => new Thread(Help)
            {
                IsBackground = true,
                Name = $"Drawing {number}",
            })];
            foreach (var helper in _helpers) helper.Start();
        }

        public void Lay(nint pixels, int width, int height, int pitch)
        {
            Lift();
            var count = Math.Min((_helpers.Length + 1) * StripsPerThread, height);
            _strips = new SKSurface[count];
            _rows = new SKRectI[count];
            for (var i = 0; i < count; i++)
            {
                var (top, bottom) = (height * i / count, height * (i + 1) / count);
                _rows[i] = new(0, top, width, bottom);
                _strips[i] = SKSurface.Create(
                    new SKImageInfo(width, bottom - top, SKColorType.Bgra8888, SKAlphaType.Premul), pixels + top * pitch, pitch);
                _strips[i].Canvas.Translate(0, -top);
            }
        }

        public void Lift()
        {
            foreach (var strip in _strips) strip.Dispose();
            _strips = [];
        }

        public void Draw(SKPicture frame, Areas areas)
        {
            (_frame, _areas) = (frame, areas);
            (_next, _busy) = (0, 0);
            var pixels = Math.Max(1, areas.Size);
            var helpers = (int)Math.Clamp(Math.Ceiling(pixels * _secondsPerPixel / Share) - 1, 0, _helpers.Length);
            _drawing = helpers + 1;
            _done.Reset();
            if (helpers > 0) _begun.Release(helpers);
            DrawStrips();
            _done.Wait();
            (_frame, _areas) = (null, null);
            var cost = (double)_busy / Stopwatch.Frequency / pixels;
            _secondsPerPixel = _secondsPerPixel == 0 ? cost : _secondsPerPixel + Heed * (cost - _secondsPerPixel);
        }

        public void Dispose()
        {
            Lift();
            _closing = true;
            _begun.Release(_helpers.Length);
            foreach (var helper in _helpers) helper.Join();
            _begun.Dispose();
            _done.Dispose();
        }

        void Help()
        {
            while (true)
            {
                _begun.Wait();
                if (_closing) return;
                DrawStrips();
            }
        }

        // The lower rows hold the fight and the upper ones mostly sky, so strips go to whichever thread is free.
        void DrawStrips()
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                for (var number = Interlocked.Increment(ref _next) - 1; number < _strips.Length;
                     number = Interlocked.Increment(ref _next) - 1)
                {
                    _areas!.Replay(_strips[number].Canvas, _frame!, _rows[number]);
                    _strips[number].Flush();
                }
            }
            finally
            {
                Interlocked.Add(ref _busy, Stopwatch.GetTimestamp() - start);
                if (Interlocked.Decrement(ref _drawing) == 0) _done.Set();
            }
        }
    }
}

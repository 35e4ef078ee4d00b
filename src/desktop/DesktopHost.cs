using System.Diagnostics;
using System.Globalization;
using Brantle.Game.Content;
using SkiaSharp;
using static SDL.SDL3;

namespace Brantle.Desktop;

/// <summary>The game in a window, with sound, at a steady frame rate.</summary>
public sealed class DesktopHost : IDisposable
{
    // Long enough for what a scene does on its first visit, which frees much of what it allocated, to be over.
    const int SettlingFrames = 120;

    readonly Stopwatch _clock = Stopwatch.StartNew();
    readonly DesktopDevice _device = new();
    readonly GameWindow _window;
    readonly EventPump _events;
    readonly WarmUp _warmUp;
    Speaker? _speaker;
    double _nextFrame;
    string? _settlingScene;
    int _framesInScene;

    /// <exception cref="NoWindowException">There is no screen.</exception>
    public DesktopHost(string dataFolder, Action<LogEntry> log, int? seed = null)
    {
        NativeHeap.Settle();
        Engine = new(new()
        {
            Catalog = GameContent.NewCatalog(),
            DataFolder = dataFolder,
            Device = _device,
            Seed = seed ?? Random.Shared.Next(),
            OnLog = log,
        });
        _warmUp = new(Engine.Options.Catalog);
        _device.Window = _window = new();
        _events = new(Engine, _window);
        Scenes.Load(0);
        if (Config.Problem is { } problem) MessageDialog.Show("Settings", problem);
    }

    public Engine Engine { get; }

    /// <summary>Whether everything that is done beside the splash is done, so that what follows is the game at rest.</summary>
    public bool IsWarm => _warmUp.IsDone;

    /// <summary>Whether the window is drawn with OpenGL in hardware, else on the processor.</summary>
    public bool DrawsWithOpenGl => _window.DrawsWithOpenGl;

    /// <summary>
    /// Sleeps until the next frame is due, and answers its length. That is always a whole number of frame periods, so that
    /// the jitter of the system's timer never shows as uneven motion.
    /// </summary>
    public float WaitForFrame()
    {
        var period = 1.0 / Engine.FrameRate;
        var early = _nextFrame - _clock.Elapsed.TotalSeconds;
        if (early > 0) SDL_DelayNS((ulong)(early * 1e9));
        var length = period * (1 + Math.Floor(Math.Max(0, -early) / period));
        _nextFrame += length;
        return (float)length;
    }

    /// <summary>Asks the system for a window of so many units, as a player dragging its corner would.</summary>
    public void ResizeWindow(int width, int height) => _window.Resize(width, height);

    public void RunFrame(float seconds)
    {
        _events.Pump();
        if (Engine.Minimised) return;
        var (width, height) = _window.PixelSize;
        Engine.Display.Resize(width, height);
        Engine.Step(seconds);
        _window.Reflect(Engine.Input);
        _window.Show(Engine.Display);
        if (_speaker is null) FinishStarting();
        else if (!_warmUp.IsDone) _warmUp.Continue(_window.Canvas!);
        else TrimOnceSettled();
    }

    public void Dispose()
    {
        Engine.Dispose();
        _speaker?.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// Once the warm-up is over and each scene has settled, drops what the scenes before it left: the rasters of the pictures
    /// that it does not show, and Skia's glyphs, which it makes again for the text that is shown. Then gives back what the C
    /// library's heaps hold free, since the allocator keeps it otherwise, on a worker thread, as that takes a few milliseconds.
    /// </summary>
    void TrimOnceSettled()
    {
        if (Scenes.ActiveName != _settlingScene) (_settlingScene, _framesInScene) = (Scenes.ActiveName, 0);
        else if (++_framesInScene != SettlingFrames) return;
        Sprite.DropUndrawn();
        SKGraphics.PurgeFontCache();
        Task.Run(NativeHeap.Trim);
    }

    /// <summary>What can wait until the window has something to show.</summary>
    void FinishStarting()
    {
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"The first picture came after {sinceStart.TotalMilliseconds:0} ms."));
        _speaker = new(Engine.Mixer);
        _warmUp.StartWorkers(Engine);
        _window.SetIcon(Sprite.Load("scenery/app-icon"));
    }
}

/*
 * Runs an engine on an empty scene with itself as the device, a settable clock and a fixed seed.
 * Run only steps the engine, while Listen also pulls the mixer before each step and collects the
 * samples. Disposing it fails the test if an error was logged on the way.
 */
using System.Globalization;

namespace Brantle.Tests;

/// <summary>An empty scene whose mixer is pulled frame by frame, as an audio device would.</summary>
sealed class SoundStage : IDevice, IDisposable
{
    public const string SceneName = "Empty";

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brantle-");
    readonly List<LogEntry> _log = [];

    public SoundStage(Action<Catalog>? register = null)
    {
        var catalog = new Catalog(typeof(SoundStage).Assembly).Scene(SceneName, () => []);
        register?.Invoke(catalog);
        Engine = new(new()
        {
            Catalog = catalog,
            DataFolder = _folder.FullName,
            Device = this,
            Clock = new SettableClock(),
            Seed = 1,
            OnLog = _log.Add,
        });
    }

    public Engine Engine { get; }
    public CultureInfo Locale => CultureInfo.InvariantCulture;
    public float Dpi => 96;

    /// <summary>Lets time pass with no audio device.</summary>
    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / Time.Step); frame++) Engine.Step(Time.Step);
    }

    /// <summary>Lets time pass and answers what was heard.</summary>
    public float[] Listen(float seconds)
    {
        // The 60 has to agree with Time.Step, or the samples heard would not last as long as the
        // frames stepped.
        const int samplesPerFrame = Mixer.SampleRate / 60;
        // Rounded, since a float quotient just under a whole number would otherwise lose a frame.
        var heard = new float[(int)MathF.Round(seconds / Time.Step) * samplesPerFrame];
        for (var start = 0; start < heard.Length; start += samplesPerFrame)
        {
            Engine.Mixer.Mix(heard.AsSpan(start, samplesPerFrame));
            Engine.Step(Time.Step);
        }
        return heard;
    }

    public void CopyText(string text) { }

    public bool OpenInBrowser(Uri address) => false;

    public void Vibrate() { }

    public void Dispose()
    {
        // The engine goes first, so that it is done with the folder and its last log entries are
        // in before they are checked.
        Engine.Dispose();
        _folder.Delete(recursive: true);
        Assert.DoesNotContain(_log, entry => entry.Level >= LogLevel.Error);
    }
}

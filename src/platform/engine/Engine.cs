namespace Brantle.Platform;

/// <summary>One launch of a game: its scenes and its frame loop. A host makes one, steps it and disposes it on quit.</summary>
public sealed class Engine : IDisposable
{
    // Flows into the tasks and threads that a launch starts, so that they find their own launch too.
    static readonly AsyncLocal<Engine?> Ambient = new();

    SceneObject? _foreground;
    bool _minimised;
    bool _wasSuspended;
    int _frameThread;

    public Engine(EngineOptions options)
    {
        Options = options;
        Ambient.Value = this;
        Life = new(this);
        Scheduler = new(this);
        Stage = new(this);
        Display = new(this);
        Input = new(this);
    }

    /// <summary>The launch that the calling code belongs to.</summary>
    public static Engine Current => Ambient.Value ?? throw new InvalidOperationException("No game has been launched.");

    /// <summary>Whether the calling code runs inside a frame: on the thread that steps a launch, while it does.</summary>
    public static bool InFrame => Running?._frameThread == Environment.CurrentManagedThreadId;

    public EngineOptions Options { get; }
    public Mixer Mixer { get; } = new();

    public Display Display { get; }
    public InputQueue Input { get; }

    /// <summary>The frames a second that the game asks of its host.</summary>
    public int FrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Set by the host while the window is out of sight; the game is suspended meanwhile.</summary>
    public bool Minimised
    {
        get => _minimised;
        set
        {
            _minimised = value;
            AnnounceSuspension();
        }
    }

    public bool IsSuspended => _minimised || Foreground is not null;

    internal static Engine? Running => Ambient.Value;
    internal Statics Statics { get; } = new();
    internal FrameClock Clock { get; } = new();
    internal LifeCycle Life { get; }
    internal Scheduler Scheduler { get; }
    internal Stage Stage { get; }

    SceneObject? Foreground => _foreground is { ActiveInScene: true } ? _foreground : null;

    public void Quit() => QuitRequested = true;

    /// <summary>Suspends everything but one object and its children, for as long as that object is active.</summary>
    public void SuspendBehind(SceneObject foreground) => _foreground = foreground;

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        if (_minimised) return;
        _frameThread = Environment.CurrentManagedThreadId;
        try
        {
            RunFrame(seconds);
        }
        finally
        {
            _frameThread = 0;
        }
    }

    /// <summary>
    /// Throws inside a frame. Work that can take longer than a frame calls this, so that a test finds the place where it
    /// would hold the frame loop up; such work runs in a task, which a routine waits for with <see cref="Wait.For(Task)"/>.
    /// </summary>
    public static void RefuseInFrame(string work)
    {
        if (InFrame) throw new InvalidOperationException($"{work} takes longer than a frame, and belongs beside the frame loop.");
    }

    void RunFrame(float seconds)
    {
        AnnounceSuspension();
        Clock.Advance(seconds, IsSuspended);
        if (!IsSuspended) Stage.LoadRequestedScene();

        while (Clock.TakePhysicsStep())
        {
            Life.Run(Phase.PhysicsStep);
            Simulation.Current.Step();
        }
        Input.Deliver();
        Life.Run(Phase.Update);
        Scheduler.RunFrame();
        Life.Run(Phase.Animate);
        Life.Run(Phase.LateUpdate);
        Scheduler.RunEndOfFrame();
        Life.Run(Phase.EndOfFrame);
        Life.Settle();
    }

    public void Dispose()
    {
        // The caller may have launched another game since; this one's components must still find their own.
        var other = Ambient.Value == this ? null : Ambient.Value;
        Ambient.Value = this;
        Stage.Clear(evenKept: true);
        Statics.Dispose();
        Display.Dispose();
        Ambient.Value = other;
    }

    /// <summary>Whether an object takes part in this frame, or lies suspended behind a foreground.</summary>
    internal bool Runs(SceneObject candidate) => Foreground is not { } foreground || candidate.IsWithin(foreground);

    void AnnounceSuspension()
    {
        if (_wasSuspended == IsSuspended) return;
        _wasSuspended = Mixer.Held = IsSuspended;
        foreach (var component in Scenes.FindAll<Component>()) component.Call(_wasSuspended ? Phase.Suspend : Phase.Resume);
    }
}

namespace Brantle.Game.Content;

/// <summary>The small movements that the screens share; see <see cref="Building.Playing"/>.</summary>
static class Motion
{
    /// <summary>The squeeze of a pressed button.</summary>
    public static readonly Clip Lurch = new Clip("Lurch", 0.24f)
        .Track("", Channel.Swell, (0, 1), (0.06f, 0.9f, Ease.Out), (0.24f, 1, Ease.OutBack));

    /// <summary>A heartbeat, for the one thing on a screen that asks to be pressed.</summary>
    public static readonly Clip Pulse = new Clip("Pulse", 1.2f) { Loops = true }
        .Track("", Channel.Swell, (0, 1), (0.6f, 1.06f, Ease.InOut), (1.2f, 1, Ease.InOut));

    /// <summary>A shake now and then, for a gift or a chest.</summary>
    public static readonly Clip Wiggle = new Clip("Wiggle", 2.2f) { Loops = true }
        .Track("", Channel.Angle, (1.6f, 0), (1.7f, 9, Ease.Out), (1.85f, -8, Ease.InOut), (2, 5, Ease.InOut),
            (2.2f, 0, Ease.InOut));

    /// <summary>A slow turn, for rays behind a reward: where they show most, they move about a third of a pixel a frame.</summary>
    public static readonly Clip Spin = new Clip("Spin", 18) { Loops = true, SamplesPerSecond = 30 }
        .Track("", Channel.Angle, (0, 0), (18, -360));

    /// <summary>The coming of a shade whose contents spring up by themselves.</summary>
    public static readonly Clip Dim = new Clip("Dim", 0.2f).Track("", Channel.Alpha, (0, 0), (0.2f, 1));

    /// <summary>A slow float about the object's own place.</summary>
    public static Clip Bob(float height = 6, float period = 3) => new Clip("Bob", period) { Loops = true, Additive = true, SamplesPerSecond = 30 }
        .Track("", Channel.Y, (0, -height), (period / 2, height, Ease.InOut), (period, -height, Ease.InOut));

    /// <summary>Springs up from nothing.</summary>
    public static Clip PopIn(float delay = 0) =>
        new Clip("Pop In", delay + 0.35f).Track("", Channel.Swell, (delay, 0), (delay + 0.35f, 1, Ease.OutBack));

    public static StateGraph Dialog(Closing closing) =>
        Dialog(closing == Closing.Destroys ? o => o.Need<Popup>().DestroyObject() : o => o.Need<Popup>().fullyHide());

    /// <summary>The opening and closing of a dialog, which ends in a call with the dialog's object.</summary>
    public static StateGraph Dialog(Action<SceneObject> closed)
    {
        var open = new Clip("Open", 0.3f)
            .Track("", Channel.Alpha, (0, 0.2f), (0.14f, 1))
            .Track("Panel", Channel.Swell, (0, 0.72f), (0.3f, 1, Ease.OutBack))
            .Track("Guard", Channel.Active, (0, 0));
        var close = new Clip("Close", 0.16f)
            .Track("", Channel.Alpha, (0, 1), (0.16f, 0, Ease.In))
            .Track("Panel", Channel.Swell, (0, 1), (0.16f, 0.82f, Ease.In))
            .Track("Guard", Channel.Active, (0, 1))
            .Event(0.16f, closed);
        return new StateGraph(open).StartingWith("show").OnFlag("show", false, open, close).OnFlag("show", true, close, open);
    }
}

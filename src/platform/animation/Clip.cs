namespace Brantle.Platform;

/// <summary>What a track of a clip moves. X and Y are the anchored position where the object has a rectangle.</summary>
public enum Channel { X, Y, Angle, Scale, ScaleY, Swell, Alpha, Width, Active }

/// <summary>
/// Curves for the objects at paths below whichever object plays the clip ("" is that object), and calls at set times.
/// A clip is not changed once it is built, so any number of players can share it.
/// </summary>
public sealed class Clip(string name, float length)
{
    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>Whether the curves are added to the pose of the layers below, rather than replacing it.</summary>
    public bool Additive { get; init; }

    /// <summary>The seconds over which the clip takes over from the pose that it finds.</summary>
    public float FadeIn { get; init; }

    /// <summary>
    /// How many times a second the pose is taken, for a slow loop that moves what it draws by a fraction of a pixel a frame;
    /// in the frames between, the screen has nothing of it to draw again. 0 takes it at every frame.
    /// </summary>
    public float SamplesPerSecond { get; init; }

    internal List<(string Path, Channel Channel, Curve Curve)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Call)> Events { get; } = [];

    /// <summary>Adds a track; key times are seconds. A track whose path leads nowhere is passed over.</summary>
    public Clip Track(string path, Channel channel, params Keyframe[] keys)
    {
        Tracks.Add((path, channel, new(keys)));
        return this;
    }

    /// <summary>Adds an event, which is given the object that plays the clip.</summary>
    public Clip Event(float time, Action<SceneObject> call)
    {
        Events.Add((time, call));
        return this;
    }
}

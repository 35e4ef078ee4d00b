namespace Brantle.Platform;

/// <summary>The keys that the game knows. <see cref="Back"/> is Escape.</summary>
public enum Key { Back, Enter, Backspace, A, E, Q, S, W, LeftShift }

/// <summary>
/// The pointers and keys as they stand in this frame. The primary pointer is the mouse, or the first finger down.
/// </summary>
public static class Input
{
    public static Pointer Mouse => Queue.Mouse;

    /// <summary>
    /// The fingers in the order in which they came down; one that lifts is listed until its release was handled.
    /// </summary>
    public static IReadOnlyList<Pointer> Touches => Queue.Touches;

    public static Pointer Primary => Queue.Primary;
    public static bool PrimaryPressed => Queue.PrimaryPressed;
    public static bool PrimaryReleased => Queue.PrimaryReleased;

    /// <summary>The pixels that a pressed pointer must travel before it drags.</summary>
    public static int DragThreshold
    {
        get => Queue.Router.DragThreshold;
        set => Queue.Router.DragThreshold = value;
    }

    static InputQueue Queue => Engine.Current.Input;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(Key key) => Queue.KeysPressed.Contains(key);
}

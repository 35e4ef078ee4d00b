using System.Diagnostics.CodeAnalysis;

namespace Brantle.Platform;

/// <summary>What scene objects and components share: they can be destroyed while others still refer to them.</summary>
public abstract class SceneItem
{
    /// <summary>Marked to go at the end of this frame. It is still alive; a component so marked is not updated.</summary>
    public bool IsDoomed { get; internal set; }

    internal bool IsGone { get; private protected set; }

    internal abstract void DestroyNow();
}

public static class Liveness
{
    /// <summary>Whether a reference points at something that has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsGone: false };
}

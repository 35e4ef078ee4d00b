namespace Brantle.Game;

/// <summary>Makes each of its children a station.</summary>
public sealed class TeleportController : Component
{
    public List<TeleStation> stations = [];

    protected override void OnStart() => stations = [.. Object.Children.Select(child => child.Add<TeleStation>())];
}

/// <summary>One end of a teleport. It ignores what enters it.</summary>
public sealed class TeleStation : Component, ITriggerListener
{
    public TeleportController? teleport;

    protected override void OnCreate() => teleport = Object.Parent?.Get<TeleportController>();
}

/// <summary>Marks an object that may be teleported.</summary>
public sealed class TeleportRegister : Component;

namespace Brantle.Platform;

/// <summary>
/// A body, collider or joint. It only holds settings: the simulation catches up with them before each step, so the game
/// may change, move or destroy it at any moment.
/// </summary>
public abstract class PhysicsPart : Component
{
    internal bool Listed { get; set; }
    internal abstract bool IsInWorld { get; }

    protected sealed override void OnEnable()
    {
        if (!Listed) Enrol(Simulation.Current);
        Listed = true;
    }

    private protected abstract void Enrol(Simulation simulation);

    /// <summary>Takes out of the world whatever no longer matches the settings.</summary>
    internal abstract void Release(Spares spares);
}

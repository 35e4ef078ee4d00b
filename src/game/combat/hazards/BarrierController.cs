namespace Brantle.Game;

/// <summary>An obstacle between the fighters, whose clips bring it in, move it and take it away.</summary>
public abstract class BarrierController : Component
{
    public StateMachine Anim = null!;

    /// <summary>Plays the leave clip, which ends by calling <see cref="Destroy"/>.</summary>
    public void End() => Anim.SetFlag("End", true);

    public void Destroy() => Object.Destroy();
}

/// <summary>The barrier that turns.</summary>
public sealed class BarrierRotateController : BarrierController;

/// <summary>The barrier that slides up and down.</summary>
public sealed class BarrierVerticalController : BarrierController;

namespace Brantle.Game;

/// <summary>A falling pickup, which is collected by shooting it.</summary>
public abstract class GameplayItemController : Component
{
    const float BurstLifeTime = 5;

    public SceneObject ExplodeParticle = null!;

    /// <summary>Pops the pickup.</summary>
    public void DestroyItem()
    {
        ExplodeParticle.SetParent(null, keepWorldPose: true);
        ExplodeParticle.Active = true;
        foreach (var particles in ExplodeParticle.AllBelow<ParticleEmitter>(includeInactive: true)) particles.Play();
        ExplodeParticle.Destroy(BurstLifeTime);
        Object.Destroy();
    }
}

/// <summary>Heals.</summary>
public sealed class GameplayHealthItemController : GameplayItemController;

/// <summary>Gives a shield.</summary>
public sealed class GameplayShieldItemController : GameplayItemController;

/// <summary>Freezes the other side.</summary>
public sealed class GameplayFreezeItemController : GameplayItemController;

/// <summary>Gives one free super shot.</summary>
public sealed class GameplaySuperArrowItemController : GameplayItemController;

/// <summary>Marks the super-arrow pickup.</summary>
public sealed class SuperArrowItem : Component;

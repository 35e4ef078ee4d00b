namespace Brantle.Game;

/// <summary>Ways for a part of a fighter or a projectile to go its own way on the stage.</summary>
static class StageMoves
{
    const int LooseLayer = 5;

    /// <summary>Turns a projectile into a harmless loose object.</summary>
    public static void Disarm(ArrowController projectile)
    {
        projectile.Remove();
        projectile.Object.Get<StateMachine>()?.Remove();
        projectile.Object.MoveToCanvas();
        projectile.Object.Layer = LooseLayer;
    }

    /// <summary>Puts an active copy of an effect where the effect is, under the nearest canvas.</summary>
    public static T Replicate<T>(T effect) where T : Component
    {
        var copy = effect.Clone(effect.Object.NearestCanvas());
        copy.Object.Position = effect.Object.Position;
        copy.Object.Active = true;
        return copy;
    }
}

namespace Brantle.Game;

/// <summary>Lets a hook or a clip's event destroy the object.</summary>
public sealed class Destroyer : Component
{
    public void destroy() => Object.Destroy();
}

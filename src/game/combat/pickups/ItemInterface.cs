namespace Brantle.Game;

/// <summary>An item that only its first taker can claim.</summary>
public class ItemInterface : Component
{
    public SceneObject? owner;

    public virtual bool setOwner(SceneObject taker)
    {
        if (owner is not null) return false;
        owner = taker;
        return true;
    }
}

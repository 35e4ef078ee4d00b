namespace Brantle.Game;

/// <summary>Something that a character wears for a while, facing the way that it faces.</summary>
public abstract class CharacterAttachment : Component
{
    public QuillfenCharacter archer = null!;

    protected override void OnStart()
    {
        archer = Object.Parent!.Need<QuillfenCharacter>();
        if (archer.archer.Object.LocalScale.X >= 0) return;
        var mirror = new Vector2(-1, 1);
        Object.LocalScale *= mirror;
        Object.LocalPosition *= mirror;
    }
}

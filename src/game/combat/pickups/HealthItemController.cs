namespace Brantle.Game;

/// <summary>A full heal for the character that touches it or shoots through it.</summary>
public sealed class HealthItemController : ItemInterface
{
    /// <summary>The tags of who may take it by touch; none for anyone.</summary>
    public string[] affectTags = [];

    protected override void OnCreate() =>
        Object.Add(new TriggerEnterExitCallback2D { affectToParent = true, acceptTags = affectTags })
            .onTriggerEnter.Add(onHealthItemCollide);

    /// <summary>Claims the item and, if that succeeds, uses it up.</summary>
    public new bool setOwner(SceneObject taker)
    {
        if (!base.setOwner(taker)) return false;
        Object.Destroy();
        return true;
    }

    public void onHealthItemCollide(SceneObject health, Collider coll)
    {
        if (coll.Object.Above<QuillfenCharacter>() is { } archer) onHealthItemCollide(health, archer);
    }

    public void onHealthItemCollide(SceneObject health, QuillfenCharacter archer)
    {
        setOwner(archer.Object);
        archer.addHealth(archer.health.maximumHealth);
    }
}

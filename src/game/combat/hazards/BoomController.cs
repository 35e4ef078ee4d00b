namespace Brantle.Game;

/// <summary>A bomb. When anything solid touches it, it kills every unshielded character in reach outright.</summary>
public sealed class BoomController : Component
{
    const float FlashTime = 0.2f;
    const float SmokeTime = 1;

    public bool exploded;
    public string[] ignoreTags = [];
    public Hook onExplode = new();
    public CircleCollider affectArea = null!;
    public SceneObject ExplodeAnimation = null!;
    public SceneObject Image = null!;

    protected override void OnCreate() =>
        Object.Add(new TriggerEnterExitCallback2D { ignoreTags = ignoreTags }).onTriggerEnter.Add(OnBoomCollision);

    /// <summary>Sets the bomb off; a skill's ray passes neither an object nor a collider.</summary>
    public void OnBoomCollision(SceneObject? obj, Collider? coll)
    {
        if (exploded || coll is { IsTrigger: true }) return;
        exploded = true;
        onExplode.Invoke();
        calculateExplosion(coll);

        foreach (var part in Object.AllBelow<Component>(includeInactive: true))
        {
            if (part is Body or Collider { Enabled: true, IsTrigger: false }) part.Remove();
        }
        var flash = Object.Child("Exploder");
        (Image.Active, flash.Active, ExplodeAnimation.Active) = (false, true, true);
        flash.Destroy(FlashTime);
        Object.Destroy(SmokeTime);
        SoundManager.Instance.PlaySound("grenade_fixed", Object.Position);
    }

    /// <summary>Answers whether the blast caught anyone.</summary>
    public bool calculateExplosion(Collider? cause)
    {
        cause?.Object.Get<ArrowController>()?.Object.Destroy();

        // Listed before anyone dies, since a dying rig leaves its character.
        var parts = Physics.OverlapCircle(affectArea.WorldCenter, affectArea.WorldRadius)
            .ConvertAll(part => (part, part.Object.Above<QuillfenCharacter>()));
        var caught = false;
        foreach (var (part, character) in parts)
        {
            if (character is null || character.Object.Below<ShieldController>() is not null) continue;
            character.healthChanges.Add(QuillfenCharacter.HealthChangeType.boom);
            character.die(null, part.Object.Position - Object.Position);
            caught = true;
        }
        return caught;
    }
}

namespace Brantle.Game;

/// <summary>Sits on a rig and passes the damage that its parts take on to the character.</summary>
public sealed class CharacterDamageReceiver : Component
{
    public DamageEvent onBeHit = new();

    public void beHit(float healthDamage, Contact? contact) => onBeHit.Invoke(healthDamage, contact);

    /// <summary>Raised with the damage and the contact; a blast has none.</summary>
    public sealed class DamageEvent : Hook<float, Contact?>;
}

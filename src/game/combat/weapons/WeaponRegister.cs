namespace Brantle.Game;

/// <summary>Marks a part that is swapped with the weapon: 0 shows in normal play and 1 during a skill.</summary>
public sealed class WeaponRegister : Component
{
    public int Identity;
}

namespace Brantle.Game;

/// <summary>Tells when the player has taken up another weapon or armor, as an offer can make them do at any moment.</summary>
public sealed class EquipmentWatcher : Component
{
    public Hook onChange = new();

    (string Weapon, string Armor) _known;

    static (string Weapon, string Armor) InUse => (Players.ActiveWeapon.resourceName, ShopArmorList.getCurrentArmor().ID);

    protected override void OnCreate() => _known = InUse;

    protected override void OnUpdate()
    {
        if (_known == InUse) return;
        _known = InUse;
        onChange.Invoke();
    }
}

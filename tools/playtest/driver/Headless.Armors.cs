namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>Gives the player an armor and puts it on.</summary>
    public Headless Wearing(string armorId)
    {
        var armor = ShopArmorList.armors.Single(listed => listed.ID == armorId);
        armor.pref.buy();
        ShopArmorList.setCurrentArmor(armor.index);
        return this;
    }
}

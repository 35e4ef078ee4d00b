namespace Brantle.Game;

/// <summary>How an armor comes to the player, whether from a card, a chest or an offer.</summary>
public static class Wardrobe
{
    public static IEnumerable<ShopArmorList.Armor> Unowned => ShopArmorList.armors.Where(armor => !armor.isHasBought());

    /// <summary>Makes an armor the player's own from now on, and puts it on.</summary>
    public static void Grant(ShopArmorList.Armor armor) => Settings.Together(() =>
    {
        armor.pref.buy();
        Wear(armor);
    });

    public static void Wear(ShopArmorList.Armor armor)
    {
        ShopArmorList.setCurrentArmor(Array.IndexOf(ShopArmorList.armors, armor));
        ShopArmorItemController.UpdateUIAll();
    }

    /// <summary>Counts a watched video toward an armor, and answers whether there have been enough.</summary>
    public static bool CountVideo(ShopArmorList.Armor armor)
    {
        armor.pref.addAds(1);
        return armor.pref.getAds() >= armor.video;
    }
}

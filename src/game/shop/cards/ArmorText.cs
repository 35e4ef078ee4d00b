namespace Brantle.Game;

/// <summary>An armor's figures as the cards and the offers write them.</summary>
public static class ArmorText
{
    const float PlainHealth = 100;

    /// <summary>The health with the armor on, in percent.</summary>
    public static string Health(ShopArmorList.Armor armor) => Digits.Of((long)MathF.Round(PlainHealth + armor.boostHealth));

    /// <summary>The videos watched toward the armor, and the number that it takes.</summary>
    public static string Videos(ShopArmorList.Armor armor) =>
        $"(<color=#FFDD18>{Digits.Of(armor.pref.getAds())}</color>/{Digits.Of(armor.video)})";
}

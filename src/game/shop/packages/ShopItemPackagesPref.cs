namespace Brantle.Game;

/// <summary>The seven packages. What each one holds is in its data asset.</summary>
public static class ShopItemPackagesPref
{
    static readonly (string Resource, string Description)[] Rows =
    [
        ("Pakage_5Power5Health1kCoin", "5xPower + 5xHealth + 1000 Coin"),
        ("Pakage_25Power25Health3kCoin", "25xPower + 25xHealth + 3000 Coin"),
        ("Pakage_5Power5Shield1kCoin", "5xPower + 5xShield + 1000 Coin"),
        ("Pakage_25Power25Shield3kCoin", "25xPower + 25xShield + 3000 Coin"),
        ("Pakage_5Health5Shield1kCoin", "5xHealth + 5xShield + 1000 Coin"),
        ("Pakage_25Health25Shield3kCoin", "25xHealth + 25xShield + 3000 Coin"),
        ("Pakage_25Power25Health25Shield", "25xPower + 25xHealth + 25xShield"),
    ];

    static readonly PerLaunch<ItemPackageInfo[]> Table = new(() =>
    [
        .. Rows.Select((row, index) =>
            new ItemPackageInfo(row.Resource, $"{GameLanguage.getText("PackageItemAndCoin")} {index + 1}", row.Description)),
    ]);

    public static ItemPackageInfo[] packages => Table.Value;

    /// <summary>The base names of the packages' assets, in the order of the packages.</summary>
    public static IEnumerable<string> ResourceNames => Rows.Select(row => row.Resource);

    /// <summary>One package's names, and its assets.</summary>
    public sealed record ItemPackageInfo(string resourceName, string title, string description)
    {
        public Sprite? image => Sprite.Find($"img_{resourceName}");
        public ShopPackageInterface? script => Assets.Load<ShopPackageInterface>($"script_{resourceName}");
    }
}

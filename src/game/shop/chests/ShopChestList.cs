/*
 * Keeps the chest catalogue, built from default terms that stored ones then overwrite. Chest
 * objects hold the terms in memory, while ShopChestPref keeps the counts under each chest's index.
 * Changing an index would therefore tie a chest to another saved count.
 */
namespace Brantle.Game;

/// <summary>The three kinds of chest.</summary>
public static class ShopChestList
{
    const string PriceKey = "ChestPrice";

    static readonly PerLaunch<Chest[]> Table = new(() =>
    {
        Chest[] table =
        [
            new(0, "Chest 1") { RewardCoin = 1000, RewardChampion = 20, price = 100 },
            new(1, "Chest 2") { RewardCoin = 2500, RewardChampion = 40, price = 200 },
            new(2, "Chest 3") { RewardCoin = 4000, RewardChampion = 60, price = 300 },
        ];
        // Works on the local table, since chests would ask for the very value that is still being
        // built here.
        Apply(StoredTerms(), table);
        return table;
    });

    public static Chest[] chests => Table.Value;

    /// <summary>
    /// Table order decides: with one Chest 1 and two Chest 3 in hand, Chest 1 comes first. Null
    /// means that no chest is left.
    /// </summary>
    public static Chest? getAvailableChest() => Array.Find(chests, chest => chest.getNumber() > 0);

    /// <summary>Replaces the terms of the first chests, now and in later launches.</summary>
    public static void setPriceInformation(IReadOnlyList<GlobalCoinFunction.ChestItem> list)
    {
        Settings.Save(PriceKey, JsonHelper.ToJson([.. list]));
        Apply(list, chests);
    }

    static GlobalCoinFunction.ChestItem[] StoredTerms()
    {
        var stored = JsonHelper.ReadTable<GlobalCoinFunction.ChestItem>(Settings.GetString(PriceKey));
        // One null entry discards the whole stored list, so Apply never reads a null and the
        // defaults stay.
        return stored is null || stored.Any(terms => terms is null) ? [] : stored;
    }

    static void Apply(IEnumerable<GlobalCoinFunction.ChestItem> list, Chest[] table)
    {
        // Zip stops at the shorter side: two entries change Chest 1 and 2, and Chest 3 keeps 4000
        // coins, 60 percent and 300 diamonds.
        foreach (var (terms, chest) in list.Zip(table))
            (chest.RewardCoin, chest.RewardChampion, chest.price) = (terms.Coin, terms.ArmorPercentage, terms.DiamondPrice);
    }

    /// <summary>One kind of chest.</summary>
    public sealed class Chest(int index, string name)
    {
        public readonly int index = index;
        public readonly string NameID = name;
        public readonly string Name = name;
        public readonly string ResourceImage = name;

        public int RewardCoin;

        /// <summary>The chance of an armor, in percent.</summary>
        public float RewardChampion;

        /// <summary>In diamonds.</summary>
        public int price;

        public int getNumber() => ShopChestPref.GetCount(index);

        public void addNumber(int add) => ShopChestPref.Add(index, add);

        public void Open() => OpenChestPopupController.OpenChest(this);

        public Sprite? getImage() => Sprite.Find(ResourceImage);

        public Sprite? getImageOpen() => Sprite.Find($"{ResourceImage} Open");
    }
}

using System.Diagnostics;

namespace Brantle.Tests;

/// <summary>This assembly as a program, for a test to kill: it saves on and on, and tells as it goes.</summary>
static class FlushingProcess
{
    const string Shopping = "shopping";

    // End a child that its test has left behind.
    const int MostFlushes = 100_000;
    const int MostRounds = 200;

    // What a round of shopping starts with, and what it buys: the armor, a potion, and a chest that it opens.
    const long Coins = 7550;
    const int Diamonds = 100;
    const int Potions = 5;
    const int PotionPrice = ItemShopController.DefaultCost;
    const int ChestCoins = 1000;

    // A save so large that writing it takes long enough to be killed in the middle of a purchase.
    const int GirthOfShopping = 8_000_000;

    static ShopArmorList.Armor Armor => ShopArmorList.armors[1];
    static ShopChestList.Chest Chest => ShopChestList.chests[0];

    public static Process Start(string folder) => Run(folder);

    /// <summary>A player who buys the same things again and again, naming each purchase just before its click.</summary>
    /// <remarks>The first line is the data folder, which outlives the child.</remarks>
    public static Process StartShopping() => Run(Shopping);

    static Process Run(string argument) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(FlushingProcess).Assembly.Location, argument]) { RedirectStandardOutput = true })!;

    static void Main(string[] args)
    {
        if (args is [Shopping]) Shop();
        else Flush(args[0]);
    }

    static void Flush(string folder)
    {
        using var store = new SettingsStore(folder);

        // Its key sorts between the other two, and its length makes the write the likeliest moment to die in.
        store.Set("girth", new string('x', 100_000));
        for (var count = 1; count <= MostFlushes; count++)
        {
            store.Set("first", count);
            store.Set("last", count);
            store.Flush();
            Console.WriteLine(count);
        }
    }

    static void Shop()
    {
        using var game = Headless.Launch();
        Console.WriteLine(game.DataFolder);
        ShopChestList.setPriceInformation([new() { Coin = ChestCoins, ArmorPercentage = 0, DiamondPrice = Diamonds }]);
        Settings.SetString("girth", new string('x', GirthOfShopping));
        game.AtWallet().IntoShop("Armors").ScrollTo(Armor.ID);
        for (var round = 1; round <= MostRounds; round++)
        {
            Restock();
            ShopArmorItemController.UpdateUIAll();
            Buy(game, $"{Armor.ID}/Buy");
            game.ToTab("Items");
            Buy(game, "Health/Buy");
            game.ToTab("Chests");
            Buy(game, "Chest 1/Buy");
            Buy(game, "Open");
            game.Click("Collect").RunUntil(() => !OpenChestPopupController.IsShowing);
            game.ToTab("Armors");
        }
    }

    static void Buy(Headless game, string button)
    {
        Console.WriteLine(button);
        game.Click(button);
    }

    static void Restock() => Settings.Together(() =>
    {
        GamePref.addCoin(Coins - GamePref.getCoin());
        GamePref.addDiamond(Diamonds - GamePref.getDiamond());
        ItemPref.addHealthItem(Potions - ItemPref.getHealthItem());
        Chest.addNumber(-Chest.getNumber());
        Settings.Delete(Armor.pref.key);
        ShopArmorList.setCurrentArmor(0);
    });

    /// <summary>What is wrong with the save of a shopper: a price paid for nothing, or goods that were not paid for.</summary>
    public static string? Imbalance()
    {
        var (coins, diamonds, potions, chests) = (GamePref.getCoin(), GamePref.getDiamond(), ItemPref.getHealthItem(), Chest.getNumber());
        var (armor, boughtChests) = (Settings.Has(Armor.pref.key), (Diamonds - diamonds) / Diamonds);
        var openedChests = boughtChests - chests;
        var fair = Coins - (armor ? Armor.price : 0) - (potions - Potions) * PotionPrice + openedChests * ChestCoins;
        var balanced = coins == fair && diamonds % Diamonds == 0 && openedChests >= 0 && potions >= Potions;
        return balanced ? null : $"{coins} coins, {diamonds} diamonds, {potions} potions, {chests} chests, armor {armor}";
    }
}

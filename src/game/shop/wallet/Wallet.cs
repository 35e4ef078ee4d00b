namespace Brantle.Game;

/// <summary>Paying and being paid: a change of a balance together with what the player sees of it.</summary>
public static class Wallet
{
    /// <summary>How long a label takes to count up to a higher balance.</summary>
    public const float CountSeconds = 0.6f;

    /// <summary>Counts the coin labels to the balance, once the change that is being made has ended.</summary>
    public static void RefreshCoins() => Settings.AfterChange(CountCoins);

    /// <summary>Counts the diamond labels to the balance, once the change that is being made has ended.</summary>
    public static void RefreshDiamonds() => Settings.AfterChange(CountDiamonds);

    public static void GiveCoins(long coins)
    {
        GamePref.addCoin(coins);
        RefreshCoins();
    }

    public static void GiveDiamonds(int diamonds)
    {
        GamePref.addDiamond(diamonds);
        RefreshDiamonds();
    }

    public static bool TryPayCoins(long price)
    {
        var affordable = GamePref.getCoin() >= price;
        if (affordable) GiveCoins(-price);
        else CoinViewController.NotEnoughCoinAll();
        return affordable;
    }

    public static bool TryPayDiamonds(int price)
    {
        var affordable = GamePref.getDiamond() >= price;
        if (affordable) GiveDiamonds(-price);
        else DiamondController.NotEnoughDiamondAll();
        return affordable;
    }

    /// <summary>Takes a price and grants what it buys in one save: the disk never holds the one without the other.</summary>
    public static bool TryPayCoins(long price, Action grant) => PayAndGrant(() => TryPayCoins(price), grant);

    /// <inheritdoc cref="TryPayCoins(long, Action)"/>
    public static bool TryPayDiamonds(int price, Action grant) => PayAndGrant(() => TryPayDiamonds(price), grant);

    static bool PayAndGrant(Func<bool> pay, Action grant)
    {
        var paid = false;
        Settings.Together(() =>
        {
            paid = pay();
            if (paid) grant();
        });
        return paid;
    }

    static void CountCoins() => CoinViewController.UpdateUIAll();

    static void CountDiamonds() => DiamondController.UpdateUIAll();
}

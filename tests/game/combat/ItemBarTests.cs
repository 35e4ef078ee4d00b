/*
 * Plays the item bar through its buttons and checks what each press costs and does. Stock sets the
 * items and coins before the match is entered, then a test clicks, lets time run and compares the
 * stored counts with the labels. Super shots are followed through ShootAway, whose weapon set is 1
 * while the power is in hand and 0 otherwise.
 */
namespace Brantle.Tests;

public sealed class ItemBarTests
{
    /// <summary>
    /// An item from stock goes first and leaves the coins alone. With none left, 50 coins are
    /// taken: 60 leaves 10, while 49 is too few and opens the shop.
    /// </summary>
    [Theory]
    [InlineData("health", 1, 0, true, 0, 0)]
    [InlineData("shield", 2, 60, true, 1, 60)]
    [InlineData("freeze", 0, 60, true, 0, 10)]
    [InlineData("health", 0, 49, false, 0, 49)]
    public void A_button_spends_an_item_else_coins_else_opens_the_shop(
        string item, int stock, int coins, bool works, int stockLeft, int coinsLeft)
    {
        using var game = Headless.Launch();
        Stock(stock, coins);
        var player = game.IntoTruce().Bot.Player!;
        // A full health bar would make the health item useless, and a useless item is not spent.
        player.health.addHealth(-30);

        game.Click(item).Step(2);

        // True if any of the three effects is there; it does not tell which.
        var worked = player.health.currentHealth == player.health.maximumHealth
            || player.Object.Below<ShieldController>() is not null || game.Bot.Opponents[0].freeze;
        Assert.Equal((works, !works, coinsLeft), (worked, ShopCoinController.IsOpen, GamePref.getCoin()));
        // At zero stock the number is hidden, which reads as null here.
        Assert.Equal(stockLeft > 0 ? $"{stockLeft}" : null, game.Shows($"{item}/Number") ? game.TextOf($"{item}/Number") : null);
    }

    [Fact]
    public void An_item_that_has_no_effect_costs_nothing_and_a_press_on_the_bar_starts_no_shot()
    {
        using var game = Headless.Launch().IntoTruce();
        game.Click("health").Click("shield").Click("shield");
        // Health is full, so its click costs nothing. Of two shield clicks the first takes one of
        // 5 and the second is refused with a notice.
        Assert.Equal((5, 4), (ItemPref.getHealthItem(), ItemPref.getShieldItem()));
        Assert.Equal("Your shield is already up.", Notice.Current!.Text.Text);

        var shots = 0;
        game.Bot.Player!.archer.OnArrowShoot.Add(() => shots++);
        var start = game.Find("freeze").Rect.WorldCenter;
        // Pulled far enough for a shot, but begun on a button, so the archer must not react.
        game.Drag(start, start - new Vector2(300, 20)).Run(1);
        Assert.Equal(0, shots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_bar_lies_away_from_the_player_and_stays_hidden_in_later_matches(bool leftHand)
    {
        using var game = Headless.Launch();
        GamePref.setLeftHand(leftHand);
        var button = game.IntoTruce().Find("health");
        // A negative product means that the bar and the player are on opposite sides of the
        // middle.
        Assert.True(button.Position.X * game.Bot.Player!.Object.Position.X < 0);
        Assert.True(button.Scale.X > 0);

        game.Resize(2400, 720).Click("Item Tab").Run(1);
        Assert.False(game.CanClick("health"));
        // The hidden state has to outlive a relaunch, so it must be stored and not just held by
        // the scene.
        Assert.False(game.Relaunch().IntoTruce().CanClick("health"));

        game.Click("Item Tab").Run(1);
        Assert.Equal((true, "5"), (game.CanClick("health"), game.TextOf("health/Number")));
    }

    /// <summary>
    /// The digits in weaponSets are the sets expected shot by shot. Without automatic, one item is
    /// used and the power ends: "100" and 2 of 3 left. With it, one item and then 200 coins pay for
    /// two shots, and the remaining 50 cannot buy a third.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 0, "100", 2, 0)]
    [InlineData(true, 1, 250, "110", 0, 50)]
    [InlineData(true, 0, 450, "110", 0, 50)]
    public void Super_shots_are_paid_with_items_then_coins_for_as_long_as_the_power_is_armed(
        bool automatic, int stock, int coins, string weaponSets, int stockLeft, int coinsLeft)
    {
        using var game = Headless.Launch();
        Stock(stock, coins);
        PowerButtonPref.SetAuto(automatic);
        game.IntoTruce().Click("superarrow");
        Assert.True(game.Shows("Armed"));

        // The digits merely count the shots here: three characters, three calls in order.
        Assert.Equal(weaponSets, string.Concat(weaponSets.Select(_ => ShootAway(game))));
        Assert.Equal((stockLeft, coinsLeft, false), (ItemPref.getSuperDamageItem(), GamePref.getCoin(), game.Shows("Armed")));
        Assert.Equal(stockLeft > 0, game.Shows("superarrow/Number"));
    }

    [Fact]
    public void Without_means_the_power_stays_off_and_only_a_free_shot_arms_it()
    {
        using var game = Headless.Launch();
        // 150 coins are short of the 200 a super shot costs.
        Stock(0, 150);
        game.IntoTruce().Click("superarrow");
        Assert.Equal((true, false), (ShopCoinController.IsOpen, PowerButtonPref.IsPower()));

        game.Run(1);
        game.Press(Key.Back);
        game.Bot.Player!.FreePower();
        game.Bot.Player.FreePower();
        // Two grants still arm a single shot, and the coins are untouched. The tuple is evaluated
        // from left to right, so the first shot is the armed one.
        Assert.Equal((1, 0, 150), (ShootAway(game), ShootAway(game), GamePref.getCoin()));
    }

    /// <summary>
    /// Items are brought to the exact number by adding the difference, which may be negative. Coins
    /// are simply added, so the sum is exact on a fresh game without any.
    /// </summary>
    static void Stock(int each, int coins)
    {
        ItemPref.addHealthItem(each - ItemPref.getHealthItem());
        ItemPref.addShieldItem(each - ItemPref.getShieldItem());
        ItemPref.addFreezeItem(each - ItemPref.getFreezeItem());
        ItemPref.addSuperDamageItem(each - ItemPref.getSuperDamageItem());
        GamePref.addCoin(coins);
    }

    /// <summary>Answers the weapon set that was in hand.</summary>
    static int ShootAway(Headless game)
    {
        // Read before the shot, since the set may change once the arrow is off.
        var set = game.Bot.Player!.archer.weaponID;
        game.Bot.Shoot(-25);
        game.Run(1);
        return set;
    }
}

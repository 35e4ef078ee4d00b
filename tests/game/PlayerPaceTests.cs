/*
 * Drives a headless game through its pause, mode, shop, revive, item and chest screens with taps
 * spaced by set gaps, then checks the state that results. Each test launches its own game and
 * disposes of it at the end. Most taps are sent without asking whether their target is ready, so
 * the gap itself is what is tested; only the revive and chest tests consult CanClick.
 */
namespace Brantle.Tests;

/// <summary>Presses sent as a player sends them, at the gaps at which one does, and not when the spot would take them.</summary>
public sealed class PlayerPaceTests
{
    static readonly Vector2 BesideTheOffer = new(-400, 250);

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.6f)]
    public void Continue_right_after_pause_lets_the_match_go_on_each_time(float gap)
    {
        using var game = Headless.Launch().IntoEndless();

        for (var round = 0; round < 2; round++)
        {
            // Nothing precedes the first Pause, so it needs no gap; in the second round the gap
            // parts it from Continue.
            game.Tap("Pause", after: round == 0 ? 0 : gap);
            Assert.True(game.Shows("PauseMenu"));
            game.Tap("PauseMenu/Continue", after: gap);
            Assert.False(game.Shows("PauseMenu"));
        }
        game.Run(0.5f);
        // Two pauses must leave time running at its normal rate, not merely the menu hidden.
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.95f)]
    public void Play_on_the_endless_card_just_after_it_came_up_starts_the_run(float gap)
    {
        using var game = Headless.Launch().IntoHome();
        game.Run(1);

        game.Tap("SinglePlayer").Tap("Mode/Play", after: gap);

        game.RunUntil(() => Scenes.ActiveName == "PlayingScene", 3);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    public void A_tab_just_after_the_shop_opened_and_a_buy_button_just_after_a_tab_are_taken(float gap)
    {
        using var game = Headless.Launch().IntoHome();
        GamePref.addCoin(3000);
        game.Run(1);

        game.Tap("Shop").Tap("Tabs/Items", after: 0.7f);
        Assert.True(game.Shows("ShopItemPanel"));
        game.Tap("Tabs/Weapons", after: 0.6f).Tap("Spearman/Buy", after: gap);
        Assert.True(WeaponPref.weapons[1].isTakeOwn());
    }

    [Fact]
    public void Pay_tapped_every_so_often_by_a_player_who_kept_pressing_as_the_offer_came_revives_once()
    {
        using var game = Headless.Launch();
        GamePref.addCoin(1000);
        game.IntoEndless().Invulnerable();
        for (var shot = 0; shot < 3; shot++) game.Bot.Shoot(angle: 30, power: 0.5f);

        // Taps beside the offer go on until Pay can be clicked, so the first tap on Pay comes 0.6
        // after the last of them.
        game.KillPlayer().Tap(BesideTheOffer);
        while (!game.CanClick("SaveMeMenu/Pay")) game.Tap(BesideTheOffer, after: 0.6f);
        for (var tap = 0; tap < 4 && game.CanClick("SaveMeMenu/Pay"); tap++) game.Tap("SaveMeMenu/Pay", after: 0.6f);
        game.Run(2);

        // Up to four taps reach for Pay, yet 1000 coins less a single 500 must remain; a second
        // charge would leave nothing.
        Assert.Equal(500, GamePref.getCoin());
        Assert.NotNull(game.Bot.Player!.Object.Below<ShieldController>());
    }

    [Fact]
    public void Shield_just_after_the_item_bar_was_brought_back_is_taken()
    {
        using var game = Headless.Launch().IntoTruce();
        game.Click("Item Tab").Run(1);
        game.Relaunch().IntoTruce();

        game.Tap("Item Tab").Tap("shield", after: 0.5f);

        Assert.Equal(4, ItemPref.getShieldItem());
        Assert.NotNull(game.Bot.Player!.Object.Below<ShieldController>());
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.45f, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(0.8f, 0)]
    public void A_double_click_on_collect_opens_no_further_chest_but_open_pressed_after_it_does(float gap, int left)
    {
        using var game = Headless.Launch().AtWallet();
        ShopChestList.chests[0].addNumber(2);
        ShopChestList.chests[0].Open();
        game.Click("Open").RunUntil(() => game.CanClick("Collect"));
        // The spot is fixed before the first tap, so the second lands there whatever has taken its
        // place. With 1 left it opened nothing; with 0 it opened the last chest.
        var spot = game.Find("Collect").Rect.WorldCenter;

        game.Tap(spot).Tap(spot, after: gap).Run(2);

        Assert.Equal(left, ShopChestList.chests[0].getNumber());
        Assert.True(OpenChestPopupController.IsShowing);
    }
}

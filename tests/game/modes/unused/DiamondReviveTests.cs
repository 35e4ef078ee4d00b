/*
 * Drives the diamond revive offer in a headless game and checks that it ends with one outcome
 * alone, whether paid, run out or met by a failed video.
 */
namespace Brantle.Tests;

public class DiamondReviveTests
{
    [Theory]
    [InlineData(9, 9, "closed")]
    [InlineData(10, 0, "revived")]
    [InlineData(25, 15, "revived")]
    public void The_offer_ends_once_by_payment_or_by_the_clock(int diamonds, int left, string outcome)
    {
        using var game = Headless.Launch().AtWallet(coins: 0, diamonds);
        var (menu, heard) = (game.OpenDiamondRevive(), "");
        menu.onBuyComplete.Add(() => heard += "revived");
        menu.onClose.Add(() => heard += "closed");
        Assert.Equal("10", game.TextOf("SaveMeMenu2/Pay"));

        game.Run(0.5f);
        // The double click tries to pay twice, yet 25 diamonds must leave 15, one price of 10.
        // With 9 nothing is taken, and the clock closes the menu within these 5 seconds.
        game.DoubleClick("SaveMeMenu2/Pay").Run(5);
        Assert.Equal(($"{left}", outcome, false), (game.TextOf("Diamonds/Value"), heard, game.Shows("SaveMeMenu2")));
    }

    [Fact]
    public void A_failed_video_restarts_the_countdown()
    {
        using var game = Headless.Launch();
        game.OpenDiamondRevive();
        game.Watch("SaveMeMenu2/Video", AdOutcome.Failed).Run(8);
        Assert.True(game.Shows("SaveMeMenu2"));
        game.Run(2.5f);
        Assert.False(game.Shows("SaveMeMenu2"));
    }
}

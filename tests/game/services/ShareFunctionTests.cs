/*
 * Presses the store, publisher and share buttons in a headless game and reads the result from its
 * device, which records the pages opened and the text put on the clipboard.
 */
namespace Brantle.Tests;

public sealed class ShareFunctionTests
{
    [Fact]
    public void The_configured_pages_are_opened_and_shared()
    {
        using var game = Headless.Launch()
            .Configure(new { storePage = "https://s.test/app?id={package}", appId = "a&b", publisherPage = "http://s.test/us" })
            .OpenServices();

        GlobalFunction.rateButton();
        GlobalFunction.moreGameButton();
        GlobalFunction.onePlayerShareScore();

        // The & in the app id is escaped to %26, so it stays inside the id field.
        Assert.Equal(["https://s.test/app?id=a%26b", "http://s.test/us"], game.Device.Opened.Select(page => page.AbsoluteUri));
        Assert.Equal("Brantle\nhttps://s.test/app?id=a%26b", game.Device.Clipboard);
        Assert.Contains("clipboard", game.TextOf("Notice"));
    }

    [Fact]
    public void A_delayed_share_waits_for_its_screenshot()
    {
        using var game = Headless.Launch().OpenServices();
        var shared = false;

        TesselExecute.Instance.StartRoutine(ShareFunction.delayedShare(() => shared = true));
        // Half a second passes without a screenshot and the callback must not have run;
        // UpdateShareImage then supplies the file that the routine waits for.
        Assert.False(game.TryRunUntil(() => shared, 0.5f));

        ShareFunction.UpdateShareImage();
        game.RunUntil(() => shared, seconds: 0.5f);
        Assert.EndsWith($"/{ShareFunction.screenshotName}", game.Device.Clipboard);
        // Decoding the file proves that a whole picture was written, not just that a file exists.
        Assert.NotNull(Sprite.Decode(File.ReadAllBytes(ShareFunction.screenShotPath)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/passwd")]
    public void Anything_but_a_web_page_gives_a_passing_notice(string page)
    {
        using var game = Headless.Launch().Configure(new { publisherPage = page }).OpenServices();

        GlobalFunction.moreGameButton();
        Assert.True(game.Shows("Notice"));
        // Three seconds are enough for the notice to go away by itself.
        game.Run(3);

        Assert.False(game.Shows("Notice"));
        Assert.Empty(game.Device.Opened);
    }
}

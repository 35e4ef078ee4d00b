/*
 * Covers the sale button, its reminder, the sale popup and the popup's weapon cell by placing them
 * on a bare services screen. The first test runs without a sale, where the button and reminder
 * must withdraw. The others check what the popup grants and how a cell fills itself.
 */
namespace Brantle.Tests;

public sealed class UnusedSaleTests
{
    [Fact]
    public void With_no_sale_on_its_button_and_its_reminder_go_away_and_open_nothing()
    {
        var reminder = new SalePopupShowDelay { delay = 1 };
        using var game = Headless.Launch();

        game.OpenServices(Kit.Group("Today").With(new TodaySaleButtonController()), Kit.Group("Reminder").With(reminder));
        // The button hides at once, whereas the reminder lives until its delay of one second is
        // over and then goes without opening the popup.
        Assert.Equal((false, true), (game.Shows("Today"), reminder.IsAlive()));
        game.Run(1.1f);

        Assert.Equal((false, false), (reminder.IsAlive(), game.Shows("SalePopup")));
    }

    [Fact]
    public void The_sale_popup_grants_its_package_and_is_used_again()
    {
        using var game = Headless.Launch().OpenServices();
        var popup = SalePopupController.showSalePopup(random: false);
        // The popup has only just been shown, so a minute cannot have passed since.
        Assert.False(SalePopupController.isTimelyPopupShowable(minutes: 1));

        game.Click("Get it").Click("Accept").Run(0.5f);

        // Closing makes the popup inactive but does not destroy it, so showing it again must give
        // the same object.
        Assert.Equal((1000, 10, false), (GamePref.getCoin(), ItemPref.getHealthItem(), popup.Object.Active));
        Assert.Same(popup, SalePopupController.showSalePopup(random: false));
    }

    [Fact]
    public void A_weapon_cell_fills_itself_from_the_catalogue()
    {
        using var game = Headless.Launch();
        var spear = WeaponPref.weapons[1];

        // The controller fills the children it finds by name, so the names and nesting here have
        // to match what it looks up.
        game.OpenServices(Kit.Group("Cell",
                Kit.Text("Name", "", 20),
                Kit.Picture("Image", sprite: null, 100, 100),
                Kit.Group("Info",
                    Kit.Group("Damage", Kit.Group("Value", Kit.Surface("Image", Skin.Pill, 100, 10))),
                    Kit.Group("Delay", Kit.Text("Value", "", 20)),
                    Kit.Group("Power", Kit.Text("Value", "", 20))))
            .With(new SalePopupWeaponItemController { WeaponID = 1 }));

        Assert.Equal(
            (spear.name, spear.delayDescribe, spear.superDamageDescribe, spear.damage),
            (game.TextOf("Cell/Name"), game.TextOf("Delay"), game.TextOf("Power"), game.Find("Value/Image").Need<Image>().Fill));
        Assert.Same(Sprite.Load("weapons/Spearman"), game.Find("Cell").Child<Image>("Image").Sprite);
    }
}

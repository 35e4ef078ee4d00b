/*
 * Photographs the offers: pop-ups, armors for sale, the buttons and panels, and the home screen
 * that brings them up. OpenServices gives the first three methods a scene to open offers in
 * without playing up to them. An offer is closed with the back key and given half a second before
 * the next one opens, or it would still be in the next picture.
 */
namespace Brantle.Playtest;

static class OfferShots
{
    [Shots]
    static void Greetings(Album album)
    {
        using var game = Headless.Launch().OpenServices();
        Take("remove-ads", () => RemoveAdsPopupController.ShowPopup());
        Take("double-coins", () => DuplicateCoinNotificationController.ShowNotification());
        Take("armor-trial", () => CharacterFreeTrialController.ShowNotification());
        // The count is set before the notification opens, so that its picture shows this state.
        FreeVideoBenefitController.SetVideoBenefitCount(1);
        Take("daily-videos", () => FreeVideoBenefitController.ShowNotification());
        // Without chance the same sale comes up in every run, and pictures can be compared.
        Take("sale", () => SalePopupController.showSalePopup(random: false));
        Take("video-prize", VideoRewardController.showVideoReward);

        void Take(string name, Action open)
        {
            open();
            album.Take(game, $"offer-{name}", settle: 1);
            game.Press(Key.Back).Run(0.5f);
        }
    }

    [Shots]
    static void Armors(Album album)
    {
        using var game = Headless.Launch().OpenServices();
        GamePref.addCoin(130_000);
        // The names hold only as long as 130,000 coins pay for armor 8 and not for armor 7, so a
        // change of prices or of the list's order calls for other numbers here.
        foreach (var (armor, name) in new[] { (8, "affordable"), (7, "too-dear") })
        {
            BuyArmorNotificationController.ShowNotification();
            // The armor is replaced after the notification has opened, as it is the open one that
            // has to be found in the scene.
            Scenes.Find<BuyArmorNotificationController>()!.Armor = ShopArmorList.armors[armor];
            game.Run(0.5f);
            if (game.Shows("Ways/Diamonds")) game.Click("Ways/Diamonds");
            album.Take(game, $"offer-armor-{name}");
            game.Press(Key.Back).Run(0.5f);
        }
    }

    [Shots]
    static void Panels(Album album)
    {
        // The panels are built here, and As hands out their controllers, which the calls below
        // need to open them.
        using var game = Headless.Launch().OpenServices(
            Kit.Row(OffersContent.RemoveAdsButton(), OffersContent.PromotionTile("Tile").Then(tile => tile.Active = true))
                .Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            OffersContent.VipPanel().As(out PanelVIP vip),
            OffersContent.BigSalePanel().As(out BigSale sale));
        album.Take(game, "offer-buttons");
        vip.ShowPanelVip();
        album.Take(game, "offer-vip");
        game.Press(Key.Back).Run(0.5f);
        sale.ShowPanelBigSale();
        album.Take(game, "offer-big-sale");
        album.Take(game.Click("Weapon/Get it").Click("Accept"), "offer-big-sale-taken");
    }

    [Shots]
    static void AtHome(Album album)
    {
        using var game = Headless.Launch();
        // The 31 seconds pass on the first home screen, but the picture is of the scene opened
        // anew after them.
        game.Resize(1024, 768).IntoHome().Run(31);
        album.Take(game.Open("HomeScene"), "offer-home-4x3");
        game.Resize(1680, 720).Run(31);
        album.Take(game.Open("HomeScene"), "offer-home-21x9");
    }
}

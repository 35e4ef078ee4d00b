/*
 * Registers the offer dialogs as templates and builds the pieces that other screens place
 * themselves: the VIP and big sale panels, the remove-ads button and the promotion tile. In each
 * piece the controller is created first, because the click handlers need the very instance that is
 * then attached to the object. The two panels go through Board, which puts their controller on a
 * hidden root.
 */
namespace Brantle.Game.Content;

/// <summary>The offers that greet the player on the home screen, and the panels, buttons and tiles that lead to others.</summary>
static class OffersContent
{
    const float TileSize = 84;

    /// <summary>
    /// The catalog receives the methods themselves, not dialogs built here. Each name is the same
    /// string that the dialog gives its own root, so keep the two alike when renaming.
    /// </summary>
    public static void Register(Catalog catalog) => catalog
        .Template("Buy Armor Notification", ArmorOffers.Sale)
        .Template("Character Free Trial", ArmorOffers.Trial)
        .Template("Free Video Benefit", VideoOffers.DailyBonus)
        .Template("VideoReward", VideoOffers.Prize)
        .Template("Duplicate Coin Notification", PackOffers.DoubleCoins)
        .Template("Remove Ads Popup", PackOffers.RemoveAds);

    public static SceneObject VipPanel()
    {
        var vip = new PanelVIP();
        return Board("VIP Panel", "VIP Club", Tone.Gold, vip, v => v.ClosePanelVip(),
            OfferKit.Spotlight("shop/vip", Tone.Violet).At(OfferKit.PictureX, OfferKit.BodyY),
            OfferKit.Pitch(
                OfferKit.Headline("Join for good!"),
                OfferKit.Perk(Icon.DoubleCoins, "Double coins on every day of the calendar"),
                OfferKit.Perk(Icon.Calendar, "Starts with next month's calendar"),
                OfferKit.Take("Join", Icon.Crown).OnClick(vip, v => v.Buy())));
    }

    public static SceneObject BigSalePanel()
    {
        // The figure and the words on the card are both taken from this one weapon, so they cannot
        // disagree.
        var (sale, weapon) = (new BigSale(), BigSale.Weapon);
        var figure = Figures.Preview(weapon.resourceName, 1.1f).At(0, -80);
        return Board("Big Sale Panel", "Big Sale", Tone.Coral, sale, s => s.ClosePanelBigSale(),
            Kit.Row("Offers", 28,
                SaleCard("Ads", OfferKit.Spotlight("shop/no-ads", Tone.Sky, 320, 190), "Six months without ads",
                    Take().As(out sale.coinButton).OnClick(sale, s => s.BuyCoinOffer())),
                SaleCard("Weapon", OfferKit.Showcase(320, 190, figure), $"The {weapon.name}, yours to keep",
                    Take().As(out sale.itemButton).OnClick(sale, s => s.BuyItemOffer()))).At(0, OfferKit.BodyY));

        // A function and not a shared variable, since each card needs a button object of its own.
        static SceneObject Take() => Kit.Button("Get it", Tone.Gold, Icon.Gift, 240, 66);
    }

    /// <summary>Opens the remove-ads offer, and is gone once the ads are.</summary>
    public static SceneObject RemoveAdsButton()
    {
        // One instance serves as the attached component and as the target of the click.
        var button = new RemoveAdsButtonController();
        return Kit.Tile("No Ads", Icon.NoAds, Tone.Violet, TileSize, TileSize)
            .With(button).OnClick(button, b => b.ButtonClicked());
    }

    /// <summary>A cross-promotion tile, hidden until a screen has an app for it.</summary>
    public static SceneObject PromotionTile(string name)
    {
        // The tile comes out inactive, so whoever has an app for it must also switch it on.
        var tile = new AdsOther();
        return Kit.Picture(name, Skin.Face(Icon.MoreGames, Tone.Sky), TileSize, TileSize).Pressable()
            .With(tile).Inactive().OnClick(tile, t => t.OnClickAds())
            .Holding(
                Kit.Surface("Frame", Skin.Frame, 0, 0).Stretched(-1).Tinted(Theme.Ink),
                Kit.Badge("Mark", "Ad", Theme.Violet).Sized(40, 28));
    }

    /// <summary>A hidden panel whose first child is the board that flips.</summary>
    static SceneObject Board<T>(string name, string title, Tone tone, T owner, Action<T> close, params SceneObject[] content)
        where T : Component
    {
        // The ribbon and the cross are added to the board and not to the shade around it, so they
        // turn with the board when it flips. The board has to stay the first child of the shade.
        var board = Kit.Panel("Board", OfferKit.Size.X, OfferKit.Size.Y, content);
        return Kit.Shade(name, board.Holding(Kit.Ribbon(title, tone), Kit.Close(owner, close))).With(owner).Inactive();
    }

    /// <summary>
    /// The "Taken" row and the button lie on nearly the same spot, at -118 and -120, with the
    /// button added later and so on top. Once the button is switched off, the tick and "Yours!" are
    /// what remains.
    /// </summary>
    static SceneObject SaleCard(string name, SceneObject picture, string words, SceneObject button) => Kit.Card(name, 352, 356,
        picture.At(0, 68),
        Kit.Text("Words", words, 24, 330).At(0, -56),
        Kit.Row("Taken", 8, Kit.Glyph(Icon.Check, 40), Kit.Text("Text", "Yours!", 28).Tinted(Theme.Teal)).At(0, -118),
        button.At(0, -120));
}

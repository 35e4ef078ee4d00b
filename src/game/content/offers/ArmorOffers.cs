/*
 * Builds the sale and the free trial of an armor as two dialogs with one layout. Each method makes
 * its own headline and buttons, which fill the fields of its controller, and passes them to
 * Presenting. That method adds the preview, the health and the skill, and fills the fields common
 * to both in ArmorOfferDialog. Most texts start empty, for the controllers to set.
 */
namespace Brantle.Game.Content;

/// <summary>The two dialogs that present an armor: for sale, and on loan.</summary>
static class ArmorOffers
{
    /// <summary>
    /// The preview box of 200 becomes 300 wide, just inside the showcase of 320.
    /// </summary>
    const float PreviewScale = 1.5f;
    /// <summary>
    /// Two buttons and the row's gap of 12 fill a line of the pitch exactly: 194 + 12 + 194 = 400.
    /// </summary>
    const float ButtonWidth = 194;
    const float ButtonHeight = 68;

    /// <summary>
    /// Each way to pay fills two fields by two As calls in a row, one for the button and one for
    /// its text.
    /// </summary>
    public static SceneObject Sale() => OfferKit.Dialog<BuyArmorNotificationController>(
        "Buy Armor Notification", "New Armor", Tone.Violet, offer => Presenting(offer,
            OfferKit.Headline("").As(out offer.TitleDescription),
            Kit.Column("Ways", 6,
                Kit.Text("Shortfall", "", 20, OfferKit.PitchWidth).Tinted(Theme.Coral).As(out offer.ShortfallText),
                Kit.Row("Buttons", 12,
                    Price("Coins", Currency.Coins).As(out offer.CoinButton).As(out offer.CoinText)
                        .OnClick(offer, o => o.BuyCoin()),
                    Price("Diamonds", Currency.Diamonds).As(out offer.DiamondButton).As(out offer.DiamondText)
                        .OnClick(offer, o => o.BuyDiamond()),
                    Kit.Button("Videos", Tone.Violet, Icon.Video, ButtonWidth, ButtonHeight)
                        .As(out offer.VideoAdsButton).As(out offer.VideoAdsText).OnClick(offer, o => o.BuyVideoAds())))));

    public static SceneObject Trial() => OfferKit.Dialog<CharacterFreeTrialController>(
        "Character Free Trial", "One-Match Trial", Tone.Sky, trial => Presenting(trial,
            OfferKit.Headline("").As(out trial.Title),
            OfferKit.Take("Watch & wear", Icon.Video, Tone.Sky).OnClick(trial, t => t.ButtonClicked())));

    /// <summary>The box into which an armor's preview is cloned, large enough to fill a showcase.</summary>
    public static SceneObject PreviewPlace() => Kit.Box("Preview", 200, 200).Scaled(PreviewScale);

    static SceneObject[] Presenting(ArmorOfferDialog offer, SceneObject headline, SceneObject buttons)
    {
        // The popup is already on the dialog's object while the content is being built, so it can
        // be fetched here.
        offer.popup = offer.Object.Need<Popup>();
        return
        [
            OfferKit.Showcase(320, 356, PreviewPlace().As(out offer.AnimationImage))
                .At(OfferKit.PictureX, OfferKit.BodyY),
            OfferKit.Pitch(
                headline,
                OfferKit.Perk(Icon.Heart, Kit.Row("Figure", -4,
                    Kit.Text("Health", "", 32).As(out offer.HealthText), Kit.Text("Unit", "% health", 32))),
                OfferKit.Perk(Icon.Bolt, "").As(out offer.SkillText),
                buttons),
        ];
    }

    static SceneObject Price(string name, Currency currency) =>
        ShopKit.Price(name, currency, ButtonWidth, textSize: 27).Sized(ButtonWidth, ButtonHeight).Pressable();
}

/*
 * Puts together the scene of a trial match and the offers that may end it. Scene creates one
 * TrialSceneController, and the calls that build the field and the interface fill its fields
 * through out arguments. The spawner reports deaths to it for the score. WeaponOffer and
 * ArmorOffer read the static Weapon and Armor of that class while the scene is built, so what is
 * on trial has to be chosen before. Both dialogs start inactive and share their layout through
 * Showcase, Prices and Price.
 */
namespace Brantle.Game.Content;

/// <summary>The trial match and its two end screens, which present whatever is on trial when the scene is loaded.</summary>
static class TrialContent
{
    const float ButtonSize = 64;
    const float PriceWidth = 194;
    const float PriceTextSize = 27;

    /// <summary>
    /// UnusedContent registers this method and not its result. Each call makes a new controller and
    /// new objects.
    /// </summary>
    public static SceneObject[] Scene()
    {
        var trial = new TrialSceneController();
        // Building the field also yields the spawner and the player's template. The wiring and the
        // armor setting below use them, so both have to come after this call.
        var field = MatchKit.Field(
            Hazards.VersusBarrier().As(out trial.barrierPanel),
            MatchKit.Spawner().As(out AutomaticSpawnController spawner),
            MatchKit.PairPlaces(),
            MatchKit.PlayerSide(out trial.playerTemplate));
        // Passes the killed opponent on as the event gives it; addScore decides what it is worth.
        spawner.dieEvent.Wire(trial, (t, killed) => t.addScore(killed));

        // The armor on trial is not to be worn over the player's own.
        trial.playerTemplate.Below<StickmanUpdater>(includeInactive: true)!.useArmor = false;
        // The elements are built from top to bottom, so both menus are already in the controller's
        // fields when the last object takes it on.
        return
        [
            ServicesContent.Root(),
            Scenery.Backdrop("snow"),
            field,
            Kit.Canvas("Interface", Order.Interface,
                MatchKit.ScoreBar(),
                MatchKit.SkillSlot(),
                WeaponOffer().As(out trial.gameOverMenu),
                ArmorOffer().As(out trial.characterGameOverMenu),
                Buttons(trial),
                Kit.Row(WalletViews.Coins(leadsToShop: false), WalletViews.Diamonds(leadsToShop: false))
                    .Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin)),
            new SceneObject("Trial").With(trial),
        ];
    }

    /// <summary>
    /// The Back button and Escape both lead to backButton, while the other three answer to presses
    /// only.
    /// </summary>
    static SceneObject Buttons(TrialSceneController trial) => Kit.Row("Buttons", 12,
            Kit.IconButton("Back", Icon.Back, Tone.Coral, ButtonSize)
                .OnClick(trial, t => t.backButton()).OnEscape(trial, t => t.backButton(), order: 0),
            Kit.IconButton("Home", Icon.Home, size: ButtonSize).OnClick(trial, t => t.toStartMenu()),
            Kit.IconButton("Replay", Icon.Replay, size: ButtonSize).OnClick(trial, t => t.resetGame()),
            Kit.IconButton("Share", Icon.Share, size: ButtonSize).OnClick(trial, t => t.shareButton()))
        .Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin);

    /// <summary>
    /// The figure, name, damage and super arrow text are read from the weapon once, as the dialog
    /// is built. Its damage goes to the bar's Fill unscaled, so it has to be in the range that Fill
    /// takes. The lone price button is 2 * 194 = 388 wide.
    /// </summary>
    static SceneObject WeaponOffer()
    {
        var weapon = TrialSceneController.Weapon;
        return Kit.Dialog<TrialGameCompleteController>("Weapon Offer", "Keep This Weapon?", offer =>
        [
            Showcase(Figures.Preview(weapon.resourceName, scale: 1.7f).At(-10, -125)
                .Then(figure => offer.WeaponAnimation = figure.Rect)),
            OfferKit.Pitch(
                OfferKit.Headline(weapon.name),
                OfferKit.Perk(Icon.Target, Kit.Text("Caption", "Damage", 24),
                    Kit.Bar("Damage", 180, 24, Theme.Coral).Then(bar => bar.Child<Image>("Fill").Fill = weapon.damage)),
                OfferKit.Perk(Icon.Bolt, Kit.Text("Super Arrow", weapon.superDamageDescribe, 24)),
                Prices(Price("Buy", Currency.Coins, 2 * PriceWidth).As(out offer.price).OnClick(offer, o => o.buy()))),
            Kit.Close(offer, o => o.close()),
        ], OfferKit.Size).Inactive();
    }

    /// <summary>
    /// Three ways to pay stand in a row, 3 * 194 = 582 wide before the gaps. Each button fills two
    /// fields of the controller, so a replaced button has to supply both. No amounts are written
    /// here, and the caption for the videos starts empty.
    /// </summary>
    static SceneObject ArmorOffer()
    {
        var armor = TrialSceneController.Armor;
        return Kit.Dialog<TrialCharacterGameCompleteController>("Armor Offer", "Keep This Armor?", offer =>
        [
            Showcase(ArmorOffers.PreviewPlace().As(out offer.CharacterAnimationImage)),
            OfferKit.Pitch(
                OfferKit.Headline(armor.name),
                OfferKit.Perk(Icon.Heart, Kit.Text("Health", $"{ArmorText.Health(armor)}% health", 32)),
                OfferKit.Perk(Icon.Bolt, armor.SkillDescription),
                Prices(
                    Price("Coins", Currency.Coins).As(out offer.CoinPriceButton).As(out offer.price)
                        .OnClick(offer, o => o.buyCoin()),
                    Price("Diamonds", Currency.Diamonds).As(out offer.DiamondPriceButton).As(out offer.DiamondPrice)
                        .OnClick(offer, o => o.buyDiamond()),
                    ShopKit.Face("Videos", Tone.Violet, Icon.Video, "", PriceWidth, PriceTextSize).Pressable()
                        .As(out offer.VideoAdsButton).As(out offer.VideoAds).OnClick(offer, o => o.BuyVideoAds()))),
            Kit.Close(offer, o => o.close()),
        ], OfferKit.Size).Inactive();
    }

    /// <summary>
    /// Both offers place their figure through this method, so a change of size or place keeps them
    /// alike.
    /// </summary>
    static SceneObject Showcase(SceneObject figure) => OfferKit.Showcase(320, 356, figure).At(OfferKit.PictureX, OfferKit.BodyY);

    /// <summary>
    /// Gives every button a height of 68 and keeps the width it came with, so the weapon's 388 and
    /// the armor's 194 both pass through.
    /// </summary>
    static SceneObject Prices(params SceneObject[] buttons) => Kit.Box("Prices", OfferKit.PitchWidth, 84,
        Kit.Row("Row", 12, buttons.Select(button => button.Sized(button.Rect.Width, 68))));

    /// <summary>
    /// The default width is the one for a row of three; WeaponOffer passes twice as much for its
    /// single button.
    /// </summary>
    static SceneObject Price(string name, Currency currency, float width = PriceWidth) =>
        ShopKit.Price(name, currency, width, textSize: PriceTextSize).Pressable();
}

/*
 * Builds the shop's scrolling shelves of weapons and armors. Weapons and Armors turn each entry of
 * their lists into a card, and List sets the cards in a padded row inside a horizontal scroll. A
 * card is fixed layout with a controller attached: the layout fills the controller's fields and
 * sends clicks to its methods. Both kinds share the showcase, the in-use border and a trial button
 * that stays out of sight.
 */
namespace Brantle.Game.Content;

/// <summary>The scrolling rows of weapon and armor cards.</summary>
static class EquipmentCards
{
    const float CardHeight = 478;
    const float WeaponWidth = 236;
    const float ArmorWidth = 268;
    const float ShowcaseHeight = 232;
    /// <summary>
    /// Taken off both sides of a card, which leaves 212 for a weapon's contents and 244 for an
    /// armor's.
    /// </summary>
    const float Inset = 12;
    const float HalfButton = 120;
    /// <summary>
    /// Two half buttons stand at -63 and 63, so with a width of 120 there is a gap of 6 between
    /// them. Change this together with HalfButton.
    /// </summary>
    const float HalfButtonX = 63;

    /// <summary>
    /// Made once and shared by the cards. Showcase wraps round the list, so index 5 has the first
    /// colour again.
    /// </summary>
    static readonly Sprite[] Skies =
        [.. new uint[] { 0xf5b9b8, 0x9fd8f5, 0xffd58a, 0xc4b5f5, 0x9be3cf }.Select(Color.Hex).Select(Skin.ShowcaseIn)];

    public static SceneObject Weapons() => List(WeaponPref.weapons.Select(Weapon));

    /// <summary>
    /// Select also passes the position in the list, which Armor needs for its background colour; a
    /// weapon uses its own index for that.
    /// </summary>
    public static SceneObject Armors() => List(ShopArmorList.armors.Select(Armor));

    static SceneObject List(IEnumerable<SceneObject> cards)
    {
        // The padding is set after Kit.Row has returned, so the row is arranged again before it
        // goes into the scroll. Its place is set last, once the scroll exists, so that this offset
        // has the final word.
        var row = Kit.Row("Content", ShopKit.Gap, cards);
        row.Need<Layout>().Padding = ShopKit.Gap;
        row.Need<Layout>().Arrange();
        return Kit.Scroll("List", Axis.Horizontal, ShopKit.Shelf.X, ShopKit.Shelf.Y, row).Then(_ => row.At(0, 7));
    }

    /// <summary>
    /// Name, damage caption and power text come from the weapon's data, while the damage bar and
    /// the price are left to the controller.
    /// </summary>
    static SceneObject Weapon(WeaponPref.WeaponProperty weapon)
    {
        const float Width = WeaponWidth - 2 * Inset;
        var card = new WeaponItemController { WeaponID = weapon.index };
        // The resource name must match a picture under weapons. The remainder by 3 gives
        // neighbours different bobs: indexes 3, 4 and 5 get 2.6, 2.9 and 3.2.
        var picture = Kit.Picture("Picture", $"weapons/{weapon.resourceName}", Width - 24, ShowcaseHeight - 36)
            .Playing(Motion.Bob(4, 2.6f + weapon.index % 3 * 0.3f));

        // The price, the owned plate and the info text lie on one another in the "Buy" box. The
        // box itself takes the click, so buyButtonClicked runs whichever of them shows.
        return Kit.Card(weapon.resourceName, WeaponWidth, CardHeight,
            Showcase(weapon.index, Width, picture),
            Kit.Text("Name", weapon.name, 26, Width).Down(270),
            Kit.Surface("Damage", Skin.Well, Width, 42,
                Kit.Text("Caption", "Damage", 16).Pinned(Anchor.Left, 10),
                Kit.Bar("Bar", 112, 20, Theme.Coral).Pinned(Anchor.Right, -10)
                    .Then(bar => card.imgDamage = bar.Child<Image>("Fill"))).Down(318),
            ShopKit.Fact("Power", Icon.Bolt, weapon.superDamageDescribe, Width).Down(366),
            InUse(Width, Kit.Glyph(Icon.Check, 30).At(-60, 0)).As(out card.inUseMark),
            Kit.Box("Buy", Width, ShopKit.ButtonHeight,
                ShopKit.Price("Price", Currency.Coins, Width).As(out card.textPrice),
                Kit.Surface("Owned", Skin.Button(Tone.Primary), Width, ShopKit.ButtonHeight).As(out card.ownedMark),
                Kit.Text("Info", "", 23, 110).At(0, 2).As(out card.textInfo))
            .AtFoot().Pressable().OnClick(card, c => c.buyButtonClicked()),
            OutOfReach(TryButton().OnClick(card, c => c.trialButtonClicked())))
        .With(card);
    }

    /// <summary>
    /// The name, picture, health and skill are blank here. The controller is not handed the armor;
    /// its ID goes only into the card's name.
    /// </summary>
    static SceneObject Armor(ShopArmorList.Armor armor, int index)
    {
        const float Width = ArmorWidth - 2 * Inset;
        var card = new ShopArmorItemController();
        // The foot of the card holds rival buttons. The coin and diamond prices share the right
        // half, the video stands on the left, and the equip button and in-use plate cover the full
        // width, so which of them are active decides how the card reads. Some parts are stored
        // twice, as a button and as its label, through two As calls in a row.
        return Kit.Card(armor.ID, ArmorWidth, CardHeight,
            Showcase(index, Width,
                Kit.Picture("Picture", sprite: null, 200, 200).As(out card.image),
                Kit.Box("Animation", 0, 0).As(out card.AnimationImage)),
            Kit.Text("Name", "", 26, Width).Down(270).As(out card.title),
            Kit.Group("Info",
                Kit.Surface("Health", Skin.Well, Width, 36,
                    Kit.Row("Figures", -3,
                        Kit.Glyph(Icon.Heart, 28),
                        Kit.Box("Gap", 12, 0),
                        Kit.Text("Value", "", 19).As(out card.healthPercentage),
                        Kit.Text("Unit", "% health", 19))).Down(312),
                Kit.Paragraph("Skill", "", Width, 60, 18).Tinted(Theme.Mist).Down(367).As(out card.Skill)).As(out card.infoGroup),

            // It leads up to the price of an armor that no video earns, and lies under the buttons of every other.
            Kit.Text("Yours For", "Yours for", 19, HalfButton).Tinted(Theme.Mist).Anchored(Anchor.Bottom, -HalfButtonX, 47),
            ShopKit.Price("Buy", Currency.Coins, HalfButton, textSize: 19).AtFoot(HalfButtonX).Pressable()
                .OnClick(card, c => c.buy()).As(out card.buyButton).As(out card.price),
            ShopKit.Price("Buy With Diamonds", Currency.Diamonds, HalfButton, textSize: 21).AtFoot(HalfButtonX).Pressable()
                .OnClick(card, c => c.BuyDiamond()).As(out card.buyDiamondButton).As(out card.DiamondPrice),
            ShopKit.Face("Watch", Tone.Violet, Icon.Video, "", HalfButton, 17).AtFoot(-HalfButtonX).Pressable()
                .OnClick(card, c => c.BuyVideoAds()).As(out card.buyAdsButton).As(out card.videoAdsCount),
            Kit.Button("EQUIP", Tone.Primary, width: Width, height: ShopKit.ButtonHeight).AtFoot()
                .OnClick(card, c => c.equip()).As(out card.equipButton),
            InUse(Width, Kit.Glyph(Icon.Check, 30).At(-60, 0), Kit.Text("Text", "IN USE", 23).At(0, 2)).As(out card.usingButton),
            OutOfReach(TryButton().OnClick(card, c => c.trailButtonClicked()).As(out card.trialButton)))
        .With(card);
    }

    /// <summary>
    /// Down places the centre, so 12 + 232 / 2 = 128 puts the top edge exactly one inset below the
    /// card's. The index must not be negative.
    /// </summary>
    static SceneObject Showcase(int index, float width, params IEnumerable<SceneObject> goods) =>
        Kit.Surface("Showcase", Skies[index % Skies.Length], width, ShowcaseHeight, goods).Down(Inset + ShowcaseHeight / 2);

    /// <summary>A border round the whole card, and a flat plate where its button would be.</summary>
    static SceneObject InUse(float width, params IEnumerable<SceneObject> caption) => Kit.Group("In Use",
        Kit.Surface("Border", Skin.Frame, 0, 0).Stretched().Tinted(Theme.Teal),
        Kit.Surface("Plate", Skin.Pill, width, ShopKit.ButtonHeight - 4, caption).Tinted(Theme.Ink).AtFoot());

    /// <summary>
    /// Callers add their own click handler and then wrap the button in OutOfReach. It is the
    /// wrapping group that is inactive, so a controller that activates its trialButton still does
    /// not bring it into view.
    /// </summary>
    static SceneObject TryButton() => Kit.Button("Try", Tone.Sky, Icon.Video);

    // A trial would take a video and give nothing for it, since the trial mode is closed.
    static SceneObject OutOfReach(SceneObject trialButton) => Kit.Group("Trial", trialButton).Inactive();
}

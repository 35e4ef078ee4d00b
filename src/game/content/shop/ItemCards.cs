/*
 * Builds the goods of the shop's item panel: four cards in a row, one for each helper item. All
 * makes one ItemShopController that supplies the four prices and takes the clicks of all four
 * cards, and Card lays out what the cards have in common. A price is read once, while its card is
 * built.
 */
namespace Brantle.Game.Content;

/// <summary>The four cards of the item panel.</summary>
static class ItemCards
{
    const int Columns = 4;
    const float Width = 186;

    public static SceneObject All()
    {
        var shop = new ItemShopController();
        return Kit.Row("Content", ShopKit.Gap,
            Card("Health", "health", Icon.Heart, Theme.Coral, "Patches you up when the arrows find you.", shop.healthCost)
                .OnClick(shop, s => s.buyHealth()),
            Card("Shield", "shield", Icon.Shield, Theme.Teal, "Nothing gets through for five seconds.", shop.shieldCost)
                .OnClick(shop, s => s.buyShield()),
            Card("Freeze", "freeze", Icon.Freeze, Theme.Sky, "Stops your foes cold while you take aim.", shop.freezeCost)
                .OnClick(shop, s => s.buyFreeze()),
            Card("Power", "superdamage", Icon.Bolt, Theme.Gold, "Turns your next shot into a super shot.", shop.superArrowCost)
                .OnClick(shop, s => s.buySA()))
        .With(shop);
    }

    /// <summary>
    /// The kind goes to the card's counter controller and the name is what the player reads, so the
    /// two may differ, as "Power" and "superdamage" do. A cell is (906 - 12) / 4 - 12 = 211.5 wide,
    /// which leaves 12.75 on either side of Width.
    /// </summary>
    static SceneObject Card(string name, string kind, Icon icon, Color glow, string use, int cost) =>
        ShopKit.Cell(name, Columns, rows: 1,
            Kit.Surface("Showcase", Skin.Well, Width, 232,
                ShopKit.Glow(Width - 8, glow), Kit.Glyph(icon, 120).Playing(Motion.Bob(4))).Down(128),
            Kit.Text("Name", name, 28, Width).Down(276),
            Kit.Paragraph("Use", use, Width, 92, 18).Tinted(Theme.Mist).Down(352),
            Kit.Surface("Number", Skin.Chip, 128, 34,
                Kit.Row("Stock", 3, Kit.Text("Text", "0", 18).Tinted(Theme.Gold), Kit.Text("Caption", "owned", 16)))
            .Tinted(Theme.Violet).Down(234),
            ShopKit.Price("Buy", Currency.Coins, Width, cost).AtFoot().Pressable())
        .With(new ItemNumberCountController { type = kind });
}

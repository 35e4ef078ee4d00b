/*
 * Assembles the shop window for a scene or for the overlay canvas. Both hosts go through Build,
 * which makes the ShopCoinController, gives it a tab and a panel for each page, opens the coin
 * page and then wraps everything in a shade. The order of the pages passed in decides the tab
 * numbers, while Rail alone decides where a tab stands. Frame and CoinFlight also hand objects to
 * the controller, and they run before it is attached.
 */
namespace Brantle.Game.Content;

/// <summary>The shop window in its two hosts. They look the same, and number their panels differently.</summary>
static class ShopWindow
{
    const float TabWidth = 176;
    const float TabHeight = 64;
    const float TabPitch = 75;
    const float RailX = -459;
    const float HeaderY = 264;
    const float HeadingWidth = 470;
    const int FlyingCoins = 9;

    static readonly Vector2 Size = new(1136, 624);
    static readonly Vector2 ShelfCenter = new(96, -35);

    static readonly Page WeaponPage =
        new("ShopWeaponPanel", "Weapons", Icon.Bow, "Each one flies its own way", EquipmentCards.Weapons);
    static readonly Page ArmorPage =
        new("ShopArmorPanel", "Armors", Icon.Helmet, "More health, and a trick of its own", EquipmentCards.Armors);
    static readonly Page ItemPage =
        new("ShopItemPanel", "Items", Icon.Potion, "Help from the item bar, in the thick of a fight", ItemCards.All);
    static readonly Page ChestPage =
        new("ShopChestPanel", "Chests", Icon.Chest, "Always coins, and with luck an armor", Chests.Cells);
    static readonly Page PackagePage =
        new("ShopPackagePanel", "Packages", Icon.Package, "Any package also removes the ads", Packages.Cells);
    static readonly Page CoinPage =
        new("ShopCoinPanel", "Coins", Icon.Coin, "Any pack also removes the ads", PackCells.Coins);
    static readonly Page DiamondPage =
        new("ShopDiamondPanel", "Diamonds", Icon.Diamond, "For chests and the rarest armors", PackCells.Diamonds);

    /// <summary>
    /// Static fields are set in the order they are written, so Rail must stay below the pages or it
    /// would hold nulls.
    /// </summary>
    static readonly Page[] Rail = [WeaponPage, ArmorPage, ItemPage, ChestPage, PackagePage, CoinPage, DiamondPage];

    /// <summary>
    /// Frame and Panels are siblings, so they need the same keys; with different ones the goods
    /// would slip against the shelf while the window opens. The track names must match those
    /// objects.
    /// </summary>
    static readonly Clip Arrive = new Clip("Arrive", 0.3f)
        .Track("", Channel.Alpha, (0, 0.2f), (0.14f, 1))
        .Track("Frame", Channel.Swell, (0, 0.9f), (0.3f, 1, Ease.OutBack))
        .Track("Panels", Channel.Swell, (0, 0.9f), (0.3f, 1, Ease.OutBack));

    static readonly Clip TurnPage = new Clip("Turn Page", 0.18f).Track("", Channel.Alpha, (0, 0.2f), (0.18f, 1, Ease.Out));

    /// <summary>The window that a scene clones for itself. Unless it is told otherwise, it shows the coins.</summary>
    public static SceneObject ForScenes() =>
        Build([WeaponPage, CoinPage, PackagePage, ArmorPage, DiamondPage, ChestPage, ItemPage]);

    /// <summary>The window of the overlay canvas, inactive.</summary>
    public static SceneObject Overlay() =>
        Build([ArmorPage, WeaponPage, CoinPage, DiamondPage, ChestPage, PackagePage, ItemPage]).Inactive();

    static SceneObject Build(Page[] pages)
    {
        var window = new ShopCoinController();
        SceneObject[] tabs =
            [.. pages.Select((page, index) => Tab(page, Tone.Dusk).Pressable().OnClick(window, w => w.switchTab(index)))];
        window.Tabs = [.. tabs.Select(tab => tab.Need<Button>())];
        window.Panels = [.. pages.Select(page => Panel(page, window))];
        // The index counts in pages, in step with Tabs and Panels, which are filled first. The
        // coins are number 1 in a scene's window and number 2 in the overlay.
        window.switchTab(Array.IndexOf(pages, CoinPage));

        return Kit.Shade("Shop", Frame(window, tabs), Kit.Box("Panels", Size.X, Size.Y, window.Panels), CoinFlight(window))
            .Scaled(ShopCoinController.WindowScale).With(window).With(new ShopCoinFirstBuyController()).Playing(Arrive);
    }

    /// <summary>
    /// The title is placed from the window's centre, the wallet and the close button from its top
    /// edge, hence the Size.Y / 2. The wallet's offset is 264 + 21 - 312 = -27; the 21 is half its
    /// height, which brings its middle level with the title.
    /// </summary>
    static SceneObject Frame(ShopCoinController window, SceneObject[] tabs) => Kit.Panel("Frame", Size.X, Size.Y,
        Kit.Row("Title", 8, Kit.Glyph(Icon.Shop, 56), Kit.Text("Text", "SHOP", 36).Tinted(Theme.Gold)).At(RailX, HeaderY),
        Kit.Group("Tabs", tabs),
        Kit.Surface("Shelf", Skin.Well, ShopKit.Shelf.X, ShopKit.Shelf.Y).At(ShelfCenter.X, ShelfCenter.Y),
        WalletViews.Both(leadsToShop: false).At(-96, HeaderY + 21 - Size.Y / 2)
            .Then(wallet => window.coinIcon = wallet.Child("Coins/Label/Icon")),
        Kit.Close(window, w => w.close()).At(-48, HeaderY - Size.Y / 2));

    /// <summary>
    /// The middle tab of seven, index 3, lies level with the shelf's centre at -35; the first is at
    /// -35 + 3 * 75 = 190 and the last at -260. A page missing from Rail would get index -1 and
    /// land at 265, on the title.
    /// </summary>
    static SceneObject Tab(Page page, Tone tone) =>
        Kit.Surface(page.Caption, tone == Tone.Dusk ? Skin.Card(tone) : Skin.Button(tone), TabWidth, TabHeight,
            Kit.Glyph(page.Icon, 44).Anchored(Anchor.Left, 31, 3),
            Kit.Text("Text", page.Caption, 20, TabWidth - 60).Aligned(Anchor.Left).Pinned(Anchor.Left, 57, 3))
        .At(RailX, ShelfCenter.Y + ((Rail.Length - 1) / 2f - Array.IndexOf(Rail, page)) * TabPitch);

    // A panel brings the lit copy of its own tab, which covers the tab while that cannot be pressed.
    static SceneObject Panel(Page page, ShopCoinController window) => Kit.Group(page.Name,
        Tab(page, Tone.Gold).Named("Chosen Tab"),
        Heading(Kit.Text("Heading", page.Caption, 30, HeadingWidth), HeaderY + 13),
        Heading(Kit.Paragraph("Motto", page.Motto, HeadingWidth, 26, 17).Tinted(Theme.Mist), HeaderY - 17),
        page.Goods(window).At(ShelfCenter.X, ShelfCenter.Y).Playing(TurnPage));

    static SceneObject Heading(SceneObject label, float y) =>
        label.Aligned(Anchor.Left).Pivoted(Anchor.Left).At(ShelfCenter.X - ShopKit.Shelf.X / 2 + 8, y);

    static SceneObject CoinFlight(ShopCoinController window) =>
        Kit.Box("Coin Flight", 0, 0, Enumerable.Range(0, FlyingCoins).Select(FlyingCoin))
            .Inactive().With(window.collectedCoinSimulate = new());

    static SceneObject FlyingCoin(int index)
    {
        // Nine coins stand 40 degrees apart, by turns 90 and 55 from the middle. Because nine is
        // odd, the first and the last are neighbours at the same distance.
        var place = Maths.Direction(360f * index / FlyingCoins) * (index % 2 == 0 ? 90 : 55);
        return Kit.Glyph(Icon.Coin, 44, "Coin").At(place.X, place.Y);
    }

    /// <summary>One panel: its object's name, what its tab and heading say, and what stands on its shelf.</summary>
    sealed record Page(string Name, string Caption, Icon Icon, string Motto, Func<ShopCoinController, SceneObject> Goods)
    {
        /// <summary>
        /// Drops the window for pages whose goods do not need it; PackCells.Coins does.
        /// </summary>
        public Page(string name, string caption, Icon icon, string motto, Func<SceneObject> goods)
            : this(name, caption, icon, motto, _ => goods()) { }
    }
}

/*
 * Lists what the seven packages hold, registers them with the catalogue and builds their cells.
 * Table feeds both sides: Register turns a row into a picture and a CoinAndItemsPackage, and
 * PackageCell shows the same row on a card. Rows are matched by position with
 * ShopItemPackagesPref.ResourceNames and ShopItemPackagesPref.packages, so the three lists must
 * keep the same order.
 */
namespace Brantle.Game.Content;

/// <summary>What the seven packages hold, and the cells that offer them.</summary>
static class Packages
{
    const int Columns = 4;
    const float ButtonWidth = 186;

    /// <summary>One row for each package of the catalogue.</summary>
    static readonly Contents[] Table =
    [
        new(Picture: 1, Power: 5, Health: 5, Coins: 1000),
        new(Picture: 2, Power: 25, Health: 25, Coins: 3000),
        new(Picture: 1, Power: 5, Shield: 5, Coins: 1000),
        new(Picture: 2, Power: 25, Shield: 25, Coins: 3000),
        new(Picture: 1, Health: 5, Shield: 5, Coins: 1000),
        new(Picture: 2, Health: 25, Shield: 25, Coins: 3000),
        new(Picture: 3, Power: 25, Health: 25, Shield: 25),
    ];

    public static void Register(Catalog catalog)
    {
        // A name beyond the last row of Table would fail here with an index error. The factories
        // keep the contents and row of their own pass, because both are declared inside the loop.
        foreach (var (row, name) in ShopItemPackagesPref.ResourceNames.Index())
        {
            var contents = Table[row];
            catalog
                .Asset($"img_{name}", () => Sprite.Load($"shop/package-{contents.Picture}"))
                .Asset<ShopPackageInterface>($"script_{name}", () => new CoinAndItemsPackage
                {
                    itemID = row,
                    coins = contents.Coins,
                    healthItems = contents.Health,
                    superdamageItems = contents.Power,
                    shieldItem = contents.Shield,
                });
        }
    }

    /// <summary>
    /// The video offer and the seven packages make eight cells, two full rows of four.
    /// </summary>
    public static SceneObject Cells() => Kit.Grid("Content", Columns, ShopKit.Gap, [VideoCell(), .. Table.Select(PackageCell)]);

    static SceneObject PackageCell(Contents contents, int row)
    {
        var (cell, package) = (new ShopItemPackageController { packageID = row }, ShopItemPackagesPref.packages[row]);
        return Cell(package.title, package.image, contents, ShopKit.GetButton(ButtonWidth).OnClick(cell, c => c.Buy()))
            .Named($"Package {row + 1}").With(cell);
    }

    static SceneObject VideoCell()
    {
        var cell = new VideoAdsShopPackageItemController { RewardPower = 1, RewardHealth = 1, RewardShield = 1 };
        // The amounts are read back from the controller, so that the card shows what the
        // controller holds. Cell receives its sprite separately, so Picture plays no part here.
        var contents = new Contents(Picture: 0, cell.RewardPower, cell.RewardHealth, cell.RewardShield);
        var button = ShopKit.WatchButton(ButtonWidth).OnClick(cell, c => c.ButtonClicked());
        return Cell("Free Items", Sprite.Load("shop/gift"), contents, button).With(cell);
    }

    static SceneObject Cell(string title, Sprite? picture, Contents contents, SceneObject button) =>
        ShopKit.Cell(title, Columns, rows: 2,
            Kit.Text("Title", title, 20, ButtonWidth).Down(25),
            Kit.Box("Preview", 0, 0, ShopKit.Glow(104, Theme.Mist), Kit.Picture("Picture", picture, 104, 104)).Down(106, -47),
            Kit.Column("Contents", 6, contents.Lines.Where(line => line.Count > 0).Select(Line)).Down(106, 55),
            button.AtFoot());

    static SceneObject Line((Icon Icon, int Count) line) => Kit.Box($"{line.Icon}", 88, 32,
        Kit.Glyph(line.Icon, 30).Pinned(Anchor.Left),
        Kit.Text("Count", line.Icon == Icon.Coin ? Digits.Of(line.Count) : $"×{Digits.Of(line.Count)}", 19)
            .Pinned(Anchor.Left, 33));

    sealed record Contents(int Picture, int Power = 0, int Health = 0, int Shield = 0, int Coins = 0)
    {
        /// <summary>
        /// This order is the order on the card. Cell leaves out entries of zero, so the seventh
        /// package shows three lines and no coins.
        /// </summary>
        public (Icon Icon, int Count)[] Lines =>
            [(Icon.Bolt, Power), (Icon.Heart, Health), (Icon.Shield, Shield), (Icon.Coin, Coins)];
    }
}

/*
 * Builds the goods of the coin panel and the diamond panel. Coins puts two free offers before
 * eight packs that share one ShopCoinPriceUpdate, while each diamond pack gets a
 * ShopDiamondItemController of its own. Controllers are made before their cells, because some take
 * labels and buttons through As(out ...) while the cell is built; With then attaches them. A
 * pack's row, counted from zero, picks its picture and identifies it to its controller, so the
 * order of the packs matters.
 */
namespace Brantle.Game.Content;

/// <summary>The cells of the coin panel and the diamond panel.</summary>
static class PackCells
{
    const int DiamondPacks = 5;
    const int CoinColumns = 5;
    const float CoinButtonWidth = 142;
    const int SmallDiamondPacks = 3;
    /// <summary>
    /// Whole-number division drops the odd seconds: a wait of 90 would read as 1 minute.
    /// </summary>
    const int WaitMinutes = ShopCoinVideoAdsItemController.VideoAdsWait / 60;

    /// <summary>Which heap stands for each coin pack, and how large it is drawn.</summary>
    static readonly (int Heap, float Size)[] CoinPictures =
        [(1, 112), (2, 116), (3, 116), (4, 112), (4, 134), (5, 114), (5, 136), (6, 136)];

    public static SceneObject Coins(ShopCoinController window)
    {
        var packs = new ShopCoinPriceUpdate();
        // Each card captures its own row, so "Coin Pack 1" calls Buy(0), and it stands at that
        // same index in items.
        packs.items = [.. CoinPictures.Select((_, row) => CoinPack(row).OnClick(packs, p => p.Buy(row)))];
        // Two free offers and eight packs make ten cells, which fill the two rows of five that
        // CoinCell's height allows for.
        return Kit.Grid("Content", CoinColumns, ShopKit.Gap, [FreeCoins(), FreeReward(window), .. packs.items]).With(packs);
    }

    public static SceneObject Diamonds()
    {
        var rows = Enumerable.Range(0, DiamondPacks).ToArray();
        return Kit.Column("Content", ShopKit.Gap,
            DiamondRow(rows[..SmallDiamondPacks], pictureSize: 130),
            DiamondRow(rows[SmallDiamondPacks..], pictureSize: 200))
        .With(new ShopDiamondController());
    }

    static SceneObject CoinPack(int row) =>
        CoinCell($"Coin Pack {row + 1}", $"shop/coins-{CoinPictures[row].Heap}", CoinPictures[row].Size, "",
            ShopKit.GetButton(CoinButtonWidth).AtFoot())
        .Then(cell => cell.Child("Preview").Holding(ShopKit.Sticker("Buyfirsttime", "First buy", 96)));

    static SceneObject FreeCoins()
    {
        var cell = new ShopCoinVideoAdsItemController();
        // Inside Then, cell names the scene object; in the last line it is the controller again.
        // The wait strip and the button share the same lower edge at the card's foot, and both are
        // handed to the controller.
        return CoinCell("Free Coins", "shop/video-coins", 124, $"+{Digits.Of(ShopCoinVideoAdsItemController.RewardCoins)}",
            ShopKit.WatchButton(CoinButtonWidth).AtFoot().OnClick(cell, c => c.ButtonTouched()).As(out cell.BuyTranform),
            ShopKit.Fact("Wait", Icon.Clock, "", CoinButtonWidth, 22).AtFoot()
                .As(out cell.CountTransform).As(out cell.TimeCountText))
        .Then(cell => cell.Child("Preview").Holding(ShopKit.Sticker("Rule", $"Every {WaitMinutes} min", 124)))
        .With(cell);
    }

    static SceneObject FreeReward(ShopCoinController window) =>
        CoinCell("Free Reward", "shop/gift", 116, $"+{Digits.Of(ShopCoinController.FreeRewardCoins)}",
            ShopKit.WatchButton(CoinButtonWidth).AtFoot().OnClick(window, w => w.FreeReward()))
        .Then(cell => cell.Child("Preview").Holding(ShopKit.Sticker("Rule", "No wait", 96)))
        .Then(cell => cell.Child("Preview/Picture").Playing(Motion.Wiggle));

    static SceneObject CoinCell(string name, string picture, float size, string amount, params IEnumerable<SceneObject> foot) =>
        ShopKit.Cell(name, CoinColumns, rows: 2,
            Kit.Box("Preview", 160, 140,
                ShopKit.Glow(132, Theme.Mist),
                Kit.Picture("Picture", picture, size, size),
                Kit.Text("NumberOfCoin", amount, 26, 150).Tinted(Theme.Gold).At(0, -76)).Down(75))
        .Holding(foot);

    /// <summary>
    /// Dividing by the row's own length makes both rows 882 wide: three cells of 286 or two of 435,
    /// with gaps of 12 between them.
    /// </summary>
    static SceneObject DiamondRow(int[] rows, float pictureSize) =>
        Kit.Row("Row", ShopKit.Gap, rows.Select(row => DiamondPack(row, rows.Length, pictureSize)));

    // A small pack's picture stands above its figures, a large one's beside them.
    static SceneObject DiamondPack(int row, int columns, float pictureSize)
    {
        var cell = new ShopDiamondItemController { ItemID = row };
        var isLarge = row >= SmallDiamondPacks;
        var x = isLarge ? 100 : 0;
        var picture = Kit.Box("Preview", 0, 0,
            ShopKit.Glow(pictureSize, Theme.Sky),
            Kit.Picture("Picture", $"shop/diamonds-{row + 1}", pictureSize, pictureSize));
        var bonus = isLarge ? Kit.Text("Bonus", "", 24, 200).Tinted(Theme.Gold).Down(112, x) : ShopKit.Sticker("Bonus", "", 120);
        // Each row needs an entry in ShopDiamondPref.diamonds by the time the panel is built. A
        // pack without free diamonds hides its bonus label.
        bonus.Active = ShopDiamondPref.diamonds.items[row].FreeDiamond > 0;

        return ShopKit.Cell($"Diamond Pack {row + 1}", columns, rows: 2,
            isLarge ? picture.At(-108, 3) : picture.Down(75),
            Kit.Text("Amount", "", 24, 216).Tinted(Theme.Sky).Down(isLarge ? 70 : 151, x).As(out cell.DiamondNumber),
            bonus.As(out cell.FreeDiamondNumber),
            ShopKit.GetButton(200).AtFoot(x).OnClick(cell, c => c.Buy()))
        .With(cell);
    }
}

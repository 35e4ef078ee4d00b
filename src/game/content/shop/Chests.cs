/*
 * Provides the chest pictures, the shop cells that sell chests and the dialog that opens one.
 * Register names the closed and open pictures in the catalog, and Cells builds one cell for each
 * entry of Kinds. OpeningDialog has Stage lay out the chest, the prizes and the buttons, then
 * connects the sound and the closing. The stage plays Waiting until the open trigger starts
 * Opening, whose event at Burst calls OpenChestImage on the controller above it.
 */
namespace Brantle.Game.Content;

/// <summary>The chests' pictures, the cells that sell them and the dialog in which they open.</summary>
static class Chests
{
    const float Width = 262;
    /// <summary>
    /// Taken from the controller so that the picture's burst and the sound keep together. It must
    /// stay later than 0.63, the last rattle in Opening, or the keys would fall out of time order.
    /// </summary>
    const float Burst = OpenChestPopupController.SoundDelay;
    /// <summary>
    /// The end of Opening, half a second after the burst. The keys that bring up the prizes and the
    /// Collect button are measured from it.
    /// </summary>
    const float Settled = Burst + 0.5f;

    /// <summary>
    /// A position here is the ChestID, counted from 0, while picture names count from 1: the Royal
    /// Chest is ID 2 and "Chest 3". The length also sets the number of cells and of registered
    /// pictures.
    /// </summary>
    static readonly (string Caption, Color Glow)[] Kinds =
        [("Wanderer's Chest", Theme.Cream), ("Knight's Chest", Theme.Sky), ("Royal Chest", Theme.Gold)];

    /// <summary>
    /// The chest rests for 0.8 seconds and then rocks by 6, -5 and 3 degrees. It starts and ends at
    /// 0, so the loop has no jolt.
    /// </summary>
    static readonly Clip Waiting = new Clip("Waiting", 1.4f) { Loops = true }
        .Track("Chest", Channel.Angle,
            (0.8f, 0), (0.9f, 6, Ease.Out), (1.05f, -5, Ease.InOut), (1.2f, 3, Ease.InOut), (1.4f, 0, Ease.InOut));

    // The chest rattles ever harder, bursts open and sinks back to make room for what it held.
    static readonly Clip Opening = new Clip("Opening", Settled)
        .Track("Chest", Channel.Angle,
            (0, 0), (0.1f, 4), (0.2f, -5), (0.3f, 7), (0.4f, -9), (0.48f, 11), (0.56f, -12), (0.63f, 12), (Burst, 0))
        .Track("Chest", Channel.Swell,
            (0, 1), (Burst - 0.05f, 0.85f, Ease.In), (Burst + 0.08f, 1.2f, Ease.Out), (Settled, 0.66f, Ease.InOut))
        .Track("Chest", Channel.Y, (Burst + 0.08f, 30), (Settled, -82, Ease.InOut))
        .Track("Rays", Channel.Y, (Burst + 0.08f, 20), (Settled, -60, Ease.InOut))
        .Track("Rays", Channel.Swell, (Burst, 1), (Settled, 1.05f, Ease.OutBack))
        .Track("Confetti", Channel.Active, (0, 0), (Burst, 1, Ease.Step))
        .Track("Rewards", Channel.Swell, (Burst, 0), (Settled, 1, Ease.OutBack))
        .Track("Rewards", Channel.Y, (Burst, 0), (Settled, 118, Ease.Out))
        .Track("Collect", Channel.Active, (0, 0), (Settled - 0.1f, 1, Ease.Step))
        .Event(Burst, stage => stage.Above<OpenChestPopupController>()!.OpenChestImage());

    public static void Register(Catalog catalog)
    {
        foreach (var number in Enumerable.Range(1, Kinds.Length))
        {
            // Both pictures are loaded inside functions, so a missing file does not show up here.
            // The names follow one pattern, "Chest 1" and "Chest 1 Open", on which a lookup by
            // name depends.
            catalog
                .Asset($"Chest {number}", () => Sprite.Load($"shop/chest-{number}"))
                .Asset($"Chest {number} Open", () => Sprite.Load($"shop/chest-{number}-open"));
        }
    }

    public static SceneObject Cells() =>
        Kit.Row("Content", ShopKit.Gap, Enumerable.Range(0, Kinds.Length).Select(Cell)).With(new ShopChestController());

    public static SceneObject OpeningDialog()
    {
        // Stage runs during this call and fills the controller's fields. The popup, the sound and
        // the graph have to wait until the dialog itself has been returned.
        var dialog = Kit.Dialog<OpenChestPopupController>(
            "Chest", "Treasure!", size: new(600, 580), tone: Tone.Gold, content: c => [Stage(c)]);
        var controller = dialog.Need<OpenChestPopupController>();
        controller.popup = dialog.Need<Popup>();
        controller.AudioSource = dialog.Add(new AudioSource { Clip = Sounds.Effect("gift") });
        // Sets a graph whose closing callback tells the controller that the chest is fully closed.
        dialog.Need<StateMachine>().Graph = Motion.Dialog(closed => closed.Need<OpenChestPopupController>().ChestFullyClosed());
        return dialog;
    }

    /// <summary>
    /// The texts for coins, chance and price start empty, and the controller gets a reference to
    /// each. The bob's second number grows with the kind, 2.6, 2.9 and 3.2, so that the chests do
    /// not move in step.
    /// </summary>
    static SceneObject Cell(int kind)
    {
        var (cell, (caption, glow)) = (new ShopChestItemController { ChestID = kind }, Kinds[kind]);
        return ShopKit.Cell($"Chest {kind + 1}", Kinds.Length, rows: 1,
            Kit.Surface("Showcase", Skin.Well, Width, 246,
                Scenery.Rays(240, glow.WithAlpha(0.5f)),
                Kit.Picture("Picture", sprite: null, 200, 200).Playing(Motion.Bob(4, 2.6f + kind * 0.3f))
                    .As(out cell.Image)).Down(135),
            Kit.Text("Name", caption, 26, Width).Down(284),
            ShopKit.Fact("Coins", Icon.Coin, "", Width).Down(332).As(out cell.RewardCoin),
            ShopKit.Fact("Chance", Icon.Helmet, "", Width).Down(380).As(out cell.RewardChampion),
            ShopKit.Price("Buy", Currency.Diamonds, Width).AtFoot().Pressable()
                .OnClick(cell, c => c.ButtonClick()).As(out cell.Price))
        .With(cell);
    }

    static SceneObject Stage(OpenChestPopupController dialog)
    {
        // Entry 0 holds coins alone and entry 1 coins with armor; the coin labels below follow the
        // same order. The armor list has a single picture, so it does not share those indexes. The
        // rows are made before the stage because its "Rewards" box takes them as children.
        dialog.rewardedTransforms =
        [
            Kit.Row("Coins Only", Theme.Gap, CoinPrize(out var coinsAlone)),
            Kit.Row("Coins And Armor", Theme.Gap, CoinPrize(out var coinsBeside), ArmorPrize(dialog, out var armor)),
        ];
        (dialog.rewardedCoinTexts, dialog.rewardWarriorImages) = ([coinsAlone, coinsBeside], [armor]);
        // Kept in the controller and attached to the stage below, so both refer to one state
        // machine. It starts in Waiting and leaves it on the open trigger.
        dialog.opening = new()
        {
            Graph = new StateGraph(Waiting).OnTrigger(OpenChestPopupController.OpenTrigger, Waiting, Opening),
            RealTime = true,
        };

        // The clips find their targets by name, so renaming "Chest", "Rewards" or "Collect" here
        // would cut them off from their tracks. Open and Collect share a place; Collect starts
        // hidden, and Opening activates it 0.1 seconds before the end.
        return Kit.Group("Stage",
            Scenery.Rays(430).At(0, 20),
            Kit.Picture("Chest", sprite: null, 290, 290).At(0, 30).As(out dialog.chestImage),
            Kit.Box("Rewards", 0, 0, dialog.rewardedTransforms),
            Scenery.Confetti().Inactive(),
            Kit.Button("Open", Tone.Gold).At(0, -220).Playing(Motion.Pulse)
                .OnClick(dialog, d => d.OpenButton()).As(out dialog.OpenButtonTransform),
            Kit.Button("Collect", Tone.Primary, Icon.Check).At(0, -220).Inactive()
                .OnClick(dialog, d => d.CloseButton()).As(out dialog.ReceiveGiftButton))
        .With(dialog.opening).OnEscape(dialog, d => d.Back());
    }

    /// <summary>
    /// Called once for each prize row, so that both have a card and a label of their own.
    /// </summary>
    static SceneObject CoinPrize(out Label amount) => Kit.Card("Coin Prize", 190, 210,
        ShopKit.Glow(150, Theme.Mist).Down(84),
        Kit.Picture("Picture", "shop/coins-3", 140, 140).Down(84),
        Kit.Text("Amount", "", 30, 170).Tinted(Theme.Gold).Down(178).As(out amount));

    /// <summary>
    /// Writes the name label straight into the dialog but returns the picture through its out
    /// parameter. A second call for the same dialog would replace the first armorName.
    /// </summary>
    static SceneObject ArmorPrize(OpenChestPopupController dialog, out Image picture) => Kit.Card("Armor Prize", 190, 210,
        Kit.Surface("Showcase", Skin.Showcase, 170, 148, Kit.Picture("Picture", sprite: null, 140, 140).As(out picture)).Down(84),
        Kit.Text("Name", "", 22, 176).Down(180).As(out dialog.armorName),
        ShopKit.Sticker("New", "NEW", 64));
}

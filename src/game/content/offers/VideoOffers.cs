/*
 * Builds the daily video bonus and the prize dialog. The bonus has three steps and is built as
 * three complete views, one for each step that may be next; the controller receives the views and,
 * for each step, its amount labels from all of them. The prize shows two items and some coins on
 * cards whose icons and labels are written into the item objects that the controller holds.
 */
namespace Brantle.Game.Content;

/// <summary>The dialogs that pay for watched videos: the daily bonus, and the prize of a video target.</summary>
static class VideoOffers
{
    /// <summary>
    /// The order is the order of the steps, and the code relies on it: the index picks the click
    /// handler here and the labels that become Coin1Text, Diamond2Text and Coin3Text. Move an entry
    /// only together with those.
    /// </summary>
    static readonly (string Picture, Action<FreeVideoBenefitController> Watch)[] Steps =
    [
        ("shop/coins-2", bonus => bonus.Button1Clicked()),
        ("shop/diamonds-2", bonus => bonus.Button2Clicked()),
        ("shop/coins-4", bonus => bonus.Button3Clicked()),
    ];

    public static SceneObject DailyBonus() => OfferKit.Dialog<FreeVideoBenefitController>(
        "Free Video Benefit", "Daily Videos", Tone.Sky, bonus =>
        {
            // View(bonus, 0) is the dialog with the first step next, and so on. All three lie on
            // the same spot.
            SceneObject[] views =
                [bonus.Content1 = View(bonus, 0), bonus.Content2 = View(bonus, 1), bonus.Content3 = View(bonus, 2)];
            (bonus.Coin1Text, bonus.Diamond2Text, bonus.Coin3Text) = (Amounts(0), Amounts(1), Amounts(2));
            bonus.Popup = bonus.Object.Need<Popup>();
            return [Kit.Paragraph("Words", "Three short videos a day, and a reward for each.", 700, 34).At(0, 166), .. views];

            // Collects the label of one step from each view, as the amount is repeated in all
            // three: Amounts(1) gives the second card's label of views 1, 2 and 3. This needs the
            // cards to be the only children of a view, in step order.
            Label[] Amounts(int step) => Array.ConvertAll(views, view => view.Children[step].Child<Label>("Amount"));
        });

    public static SceneObject Prize() => Kit.Dialog<VideoRewardController>("VideoReward", "Bullseye Bonus", prize =>
    {
        // Pairs each kind of item with its picture, for the two item cards to draw on.
        prize.itemsInfo =
        [
            new() { name = "health", sprite = Icon.Heart.Sprite() },
            new() { name = "super damage", sprite = Icon.Bolt.Sprite() },
            new() { name = "shield", sprite = Icon.Shield.Sprite() },
            new() { name = "freeze", sprite = Icon.Freeze.Sprite() },
        ];
        (prize.item1, prize.item2, prize.coinItem) = (new(), new(), new());
        // The item objects must exist by now, because the cards write into their fields before
        // With attaches them. The coin card discards its icon, which stays a coin. The back key
        // collects as the button does.
        return
        [
            Kit.Row(
                PrizeCard("Item 1", 0.1f, out prize.item1.icon, out prize.item1.number).With(prize.item1),
                PrizeCard("Coins", 0.2f, out _, out prize.coinItem.coin).With(prize.coinItem),
                PrizeCard("Item 2", 0.3f, out prize.item2.icon, out prize.item2.number).With(prize.item2)),
            Kit.Button("Collect", Tone.Primary, Icon.Check)
                .OnClick(prize, p => p.collectButton()).OnEscape(prize, p => p.collectButton()),
            Scenery.Confetti(),
        ];
    }, tone: Tone.Gold).With(new StopTimeRegister());

    /// <summary>The three steps as they look while one of them is next.</summary>
    static SceneObject View(FreeVideoBenefitController bonus, int next) =>
        Kit.Row($"View {next + 1}", 20, Steps.Select((step, index) =>
        {
            // With next = 1 the first step reads "Collected", the second has the button and the
            // third reads "Up next". With next = 0 the third reads "Last".
            var foot = index == next ? Kit.Button("Watch", Tone.Gold, Icon.Video, 196, 64).OnClick(bonus, step.Watch)
                : index < next ? Status(Icon.Check, "Collected", Theme.Teal)
                : Status(Icon.Lock, index == next + 1 ? "Up next" : "Last", Theme.Mist);
            var picture = Kit.Picture("Picture", step.Picture, 160, 160).At(0, 60);
            // Three cards of 232 with two gaps of 20 take 736 of the panel's 820. Only the next
            // step has rays and a wiggling picture; collected pictures are dimmed to 0.45, locked
            // ones are not.
            return Kit.Surface($"Step {index + 1}", Skin.Card(index == next ? Tone.Sky : Tone.Dusk), 232, 324,
                Scenery.Rays(210, Theme.Cream.WithAlpha(0.6f)).At(0, 52).Then(rays => rays.Active = index == next),
                index == next ? picture.Playing(Motion.Wiggle) : picture.Then(o => o.Alpha = index < next ? 0.45f : 1),
                Kit.Text("Amount", "", 38, 200).At(0, -44),
                foot.At(0, -110),
                Kit.Badge("Number", $"{index + 1}").Anchored(Anchor.TopLeft, 26, -26));
        })).At(0, -32);

    static SceneObject Status(Icon icon, string text, Color color) =>
        Kit.Row("Status", 8, Kit.Glyph(icon, 36), Kit.Text("Text", text, 22).Tinted(color));

    /// <summary>
    /// The plus sign is a label of its own, so the amount handed back holds only the number.
    /// </summary>
    static SceneObject PrizeCard(string name, float delay, out Image icon, out Label amount) => Kit.Card(name, 176, 212,
        Scenery.Rays(164).At(0, 26),
        Kit.Glyph(Icon.Coin, 104).At(0, 26).As(out icon),
        Kit.Row("Count", -4, Kit.Text("Plus", "+", 36), Kit.Text("Amount", "", 36).As(out amount)).At(0, -66))
        .Playing(Motion.PopIn(delay));
}

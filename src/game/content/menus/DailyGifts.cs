/*
 * Builds the dialog of the welcome gifts from DailyRewardController.Gifts, one card for each gift.
 * The cards' controllers are gathered into gifts.items once the row exists. Below them, the
 * collect button, the video offer and the farewell share one place; the last two start inactive
 * and, when activated, spring up behind a burst of confetti. Closing destroys the dialog.
 */
namespace Brantle.Game.Content;

/// <summary>The popup of the seven daily gifts.</summary>
static class DailyGifts
{
    /// <summary>
    /// With gaps of 10, seven cards take 7 * 132 + 6 * 10 = 984, so a wider card widens the row
    /// sevenfold.
    /// </summary>
    const float DayWidth = 132;
    const float DayHeight = 268;

    /// <summary>
    /// Indexed by the gift's position, so it needs an entry for each of
    /// DailyRewardController.Gifts; a longer gift list would throw while the dialog is built.
    /// </summary>
    static readonly string[] Pictures = ["coins-1", "gift", "gift", "package-1", "package-1", "package-2", "package-3"];

    public static SceneObject Popup() => Kit.Dialog<DailyRewardController>(
        "Daily Reward", "Welcome Gifts", tone: Tone.Gold, closing: Closing.Destroys, content: gifts =>
    [
        Kit.Paragraph("Hint", "A gift on each day that you play, seven in all.", 800, 30).Tinted(Theme.Mist),
        Kit.Row("Days", 10, DailyRewardController.Gifts.Select(Day))
            .Then(days => gifts.items = [.. days.AllBelow<DailyRewardItemController>()]),
        Kit.Box("Buttons", 440, 76,
            Kit.Button("Collect", Tone.Gold, Icon.Gift, 300, 76)
                .OnClick(gifts, g => g.CollectButton()).As(out gifts.collectButton),
            AfterCollecting("Video Offer", Kit.Button("Next gift now", Tone.Sky, Icon.Video, 380, 76))
                .OnClick(gifts, g => g.FreeCollectButton()).As(out gifts.freeCollectButton),
            AfterCollecting("Farewell", Kit.Text("Text", "All seven are yours!", 34).Tinted(Theme.Gold)).As(out gifts.farewell)),
        Kit.Close(gifts.popup = gifts.Object.Need<Popup>(), popup => popup.hide()),
    ]);

    /// <summary>Comes a moment after its confetti, so that a double click on "Collect" does not land on it.</summary>
    static SceneObject AfterCollecting(string name, SceneObject view) =>
        Kit.Group(name, Kit.Box("Pop", 0, 0, view).Playing(Motion.PopIn(delay: 0.4f)), Scenery.Confetti()).Inactive();

    /// <summary>
    /// The index counts from zero and the captions from one: index 0 picks the first picture and
    /// reads "Day 1".
    /// </summary>
    static SceneObject Day(DailyRewardController.Gift gift, int index)
    {
        // Gets the caption, the "Up next" group and the taken mark through As, then joins the card
        // through With, where AllBelow in Popup finds it.
        var day = new DailyRewardItemController();
        (Icon Icon, int Count)[] contents =
        [
            (Icon.Coin, gift.Coins), (Icon.Heart, gift.Health), (Icon.Bolt, gift.SuperDamage),
            (Icon.Shield, gift.Shield), (Icon.Freeze, gift.Freeze),
        ];
        // The order of the children sets what covers what: the rays of Tick come before the
        // picture and lie behind it, while Taken comes last and darkens the whole card. Tick's own
        // caption sits exactly where the day's caption is, so the two collide if both show.
        // Contents with a count of zero get no line at all.
        return Kit.Card($"Day {index + 1}", DayWidth, DayHeight,
            Kit.Text("Caption", $"Day {index + 1}", 22, 120).At(0, 108).As(out day.dayText),
            Kit.Group("Tick",
                Scenery.Rays(128).At(0, 40),
                Kit.Surface("Frame", Skin.Frame, DayWidth, DayHeight).Tinted(Theme.Gold),
                Kit.Text("Caption", "Up next", 22, 120).Tinted(Theme.Gold).At(0, 108))
            .Inactive().As(out day.tick),
            Kit.Picture("Picture", $"shop/{Pictures[index]}", 100, 92).At(0, 40),
            Kit.Column("Contents", 2, contents.Where(part => part.Count > 0).Select(part =>
                Kit.Row("Part", 6, Kit.Glyph(part.Icon, 32), Kit.Text("Count", $"+{Digits.Of(part.Count)}", 21))))
            .Aligned(Anchor.Left).At(0, -66),
            Kit.Surface("Taken", Skin.Well, DayWidth, DayHeight,
                Kit.Surface("Mark", Skin.Chip, 64, 64, Kit.Glyph(Icon.Check, 46)).Tinted(Theme.Teal).At(0, 40)
                    .Playing(Motion.PopIn()))
            .Inactive().As(out day.taken))
        .With(day);
    }
}

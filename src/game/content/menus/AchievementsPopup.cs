/*
 * Builds the goals dialog: a scrolling column with one goal row and one divider, a countdown to
 * the next goals and a close button. The dialog's controller receives the scroll view and the
 * divider through As while the tree is built. The row carries its own controller, which handles
 * the claim click.
 */
namespace Brantle.Game.Content;

/// <summary>The list of achievements.</summary>
static class AchievementsPopup
{
    const float RowWidth = 820;
    const float BarWidth = 290;
    const float TextLeft = 84;
    /// <summary>
    /// Measured from the row's centre. The button, 132 wide, covers 260 to 392 of a half width of
    /// 410; the coin text, centred at 219 and 74 wide, ends at 256, so neither can grow much.
    /// </summary>
    const float ButtonX = 326;

    public static SceneObject Build() => Kit.Dialog<ArchievementController>(
        "Achievement", "Goals", size: new(900, 610), content: popup =>
    [
        Kit.Surface("Well", Skin.Well, RowWidth + 36, 480).At(0, 8),
        Kit.Scroll("List", Axis.Vertical, RowWidth + 28, 464, Kit.Column("Content", 8, Row(), Divider().As(out popup.divider)))
            .At(0, 8).As(out popup.ScrollRect).Then(_ => popup.ScrollCurve = new((0, 0), (1, 1, Ease.InOut))),
        CalendarPanel.Countdown("New goals in").At(0, -263),
        Kit.Close(popup, p => p.hide()),
    ]);

    static SceneObject Divider() => Kit.Box("Divider", RowWidth, 58,
        Kit.Row("Caption", 10,
            Kit.Glyph(Icon.Lock, 32),
            Kit.Text("Text", "The goals below cannot be earned in this version", 21).Tinted(Theme.Mist))
        .At(0, -4));

    /// <summary>
    /// Claim and Nonclaim have the same size and place, so they overlap whenever both are active.
    /// </summary>
    static SceneObject Row()
    {
        // Made before the view, so that As can fill its fields and the claim button can refer to
        // it; With attaches it once the card is complete.
        var row = new AchievementItemController();
        return Kit.Card("Goal", RowWidth, 92,
            Kit.Surface("Disc", Skin.Chip, 54, 54).Tinted(Theme.Violet).Anchored(Anchor.Left, 44, 4),
            Kit.Text("Order", "", 24, 50).Anchored(Anchor.Left, 44, 5),
            Kit.Text("Description", "", 22, 420).Aligned(Anchor.Left).Pinned(Anchor.Left, TextLeft, 21),
            Kit.Bar("Process", BarWidth, 22, Theme.Teal).Pinned(Anchor.Left, TextLeft, -14)
                .Then(bar => bar.Child("Fill").Named("Top")),
            Kit.Text("Count", "", 19, 110).Aligned(Anchor.Left).Pinned(Anchor.Left, TextLeft + BarWidth + 10, -13),
            Kit.Picture("Chest", "shop/chest-1", 52, 52).At(112, 4).Inactive().As(out row.ChestTranform).As(out row.ChestImage),
            Kit.Glyph(Icon.Coin, 36).At(162, 4),
            Kit.Text("Coin", "", 23, 74).Tinted(Theme.Gold).Aligned(Anchor.Left).At(219, 5),
            Kit.Button("Claim", Tone.Gold, width: 132, height: 58).At(ButtonX, 4).OnClick(row, r => r.claim()),
            Kit.Surface("Nonclaim", Skin.Well, 132, 58, Kit.Glyph(Icon.Gift, 38).Then(o => o.Alpha = 0.55f)).At(ButtonX, 4))
        .With(row);
    }
}

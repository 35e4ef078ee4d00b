/*
 * Builds the hidden calendar panel around one DailyPanelManager. The day grid starts empty: the
 * manager gets the grid as panelDaily and a single cell as dailyTemplate. The side column holds
 * the claim button and a countdown, which the achievements dialog uses too.
 */
namespace Brantle.Game.Content;

/// <summary>The monthly calendar: a week to a row, and beside them the claim button and the time until tomorrow.</summary>
static class CalendarPanel
{
    /// <summary>
    /// Seven cells and six gaps of 8 make 720. Starting at 36, the grid ends at 756 from the card's
    /// left edge, and the side column begins at 786, so a wider cell soon runs into it.
    /// </summary>
    const float CellWidth = 96;
    /// <summary>
    /// Five rows and four gaps make 5 * 86 + 4 * 8 = 462, the height of the side column; a sixth
    /// row would hang below it.
    /// </summary>
    const float CellHeight = 86;
    const float SideX = 376;

    public static SceneObject Build()
    {
        // The manager exists before the tree because As and OnClick below need it, and it is
        // attached to the finished shade last.
        var calendar = new DailyPanelManager { dailyTemplate = Cell() };
        return Kit.Shade("Calendar",
            Kit.Panel("Card", 1060, 570,
                Kit.Grid("Days", 7, 8).Pinned(Anchor.TopLeft, 36, -68).As(out calendar.panelDaily),
                Kit.Surface("Side", Skin.Well, 240, 462,
                    Scenery.Rays(236).At(0, 110),
                    Kit.Picture("Coins", "shop/coins-4", 170, 170).At(0, 110).Playing(Motion.Bob(4)),
                    Kit.Paragraph("Hint", "Coins are waiting for you every day.", 210, 56, 20).At(0, -28),
                    Kit.Text("Claimed", "See you tomorrow!", 19, 196).Tinted(Theme.Gold).At(0, -106),
                    Kit.Button("Claim", Tone.Gold, Icon.Coin, 208, 76).At(0, -108)
                        .OnClick(calendar, c => c.ProcessRewardClick()).As(out calendar.buttonReward),
                    Countdown("New day in").At(0, -188))
                .At(SideX, -14),
                Kit.Ribbon("Daily Coins", Tone.Gold),
                Kit.Close(calendar, c => c.CloseDailyReward()))
            .At(0, -12))
        .Inactive().With(calendar);
    }

    /// <summary>A caption and the time that is left until midnight.</summary>
    public static SceneObject Countdown(string caption) => Kit.Box("Countdown", 200, 52,
        Kit.Paragraph("Caption", caption, 200, 24, 17).Tinted(Theme.Mist).At(0, 15),
        Kit.Glyph(Icon.Clock, 26).At(-54, -12),
        Kit.Text("Time", "", 22, 110).Aligned(Anchor.Left).At(20, -12).With(new TimeToDayEndController()));

    /// <summary>
    /// Returns the component and not the object, since Add, unlike With, hands back what it
    /// attaches. Each part that changes from day to day is stored in a field of the cell.
    /// </summary>
    static DailyItem Cell()
    {
        var cell = new DailyItem();
        return Kit.Box("Day", CellWidth, CellHeight,
            Kit.Surface("Ground", Skin.Card(Tone.Violet), CellWidth, CellHeight).As(out cell.bg_Coin),
            Kit.Paragraph("Date", "", 84, 24, 17).At(0, 25).As(out cell.textDay),
            Kit.Glyph(Icon.Coin, 28).At(-27, -9),
            Kit.Text("Amount", "", 23, 56).At(15, -8).As(out cell.textDiamond),
            Kit.Surface("Today", Skin.Frame, CellWidth + 2, CellHeight + 2).Tinted(Theme.Gold)
                .Playing(Motion.Pulse).As(out cell.bgSelect),
            Kit.Surface("Claimed", Skin.Chip, 36, 36, Kit.Glyph(Icon.Check, 26)).Tinted(Theme.Teal).At(-27, -9)
                .Playing(Motion.PopIn()).As(out cell.imageRewarded))
        .Add(cell);
    }
}

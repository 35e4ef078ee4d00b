/*
 * Lays out the leaderboard panel and the card of the top player, and wires them to the components
 * that run them. Face makes a LeaderManager and fills its fields with the list, the notices, the
 * login button and two rows built by Row. TopPlayerCard does the same for a PlayerItem and a
 * CountryItem that sit together on one card. The text and pictures that depend on players start
 * blank or as placeholders, and the components hold the references needed to fill them.
 */
namespace Brantle.Game.Content;

/// <summary>The leaderboard's share of the mode card: its own face, and the top player on the other.</summary>
static class LeaderboardContent
{
    /// <summary>
    /// The list is 696 wide, so a row leaves 12 free on either side.
    /// </summary>
    const float RowWidth = 672;
    const float RowHeight = 76;

    /// <summary>
    /// First, second and third place. Row makes one medal from each colour in this order, so the
    /// order here is also that of LeaderItem's podium.
    /// </summary>
    static readonly Color[] Podium = [Theme.Gold, Color.Hex(0xc9d2e3), Color.Hex(0xe09257)];

    /// <summary>The face that carries the <see cref="LeaderManager"/>.</summary>
    public static SceneObject Face()
    {
        // Made before the panel, since the layout below writes straight into its fields; it is
        // attached last, once they are filled.
        var board = new LeaderManager();
        // Several parts share a place and start in a chosen state. The log-in button and the
        // player's own row both stand at 0,-214, with the row hidden at first. The trophy and the
        // clock lie inside the hidden "No Rows" text, so either needs that parent active as well.
        // The list's column starts empty, and one hidden ranked row is handed over as
        // leaderTemplates. Back and Escape take the same way out.
        return Kit.Panel("Leaderboard", 760, 560,
                Kit.Ribbon("Leaderboard", Tone.Gold),
                Kit.Surface("Well", Skin.Well, 708, 392,
                    Kit.Scroll("List", Axis.Vertical, 696, 376, Kit.Column("Rows", 6).As(out board.parentLeader)),
                    Kit.Paragraph("No Rows", "", 560, 70, size: 24).Tinted(Theme.Mist).At(0, -70).As(out board.textNoRows)
                        .Holding(
                            Kit.Glyph(Icon.Trophy, 130, "Trophy").At(0, 120).Playing(Motion.Wiggle).As(out board.imageNoScores),
                            Kit.Glyph(Icon.Clock, 130, "Later").At(0, 120).Inactive().As(out board.imageUnavailable))
                        .Inactive())
                .At(0, 34),
                Row("Own Row", Tone.Primary, ranked: false).At(0, -214).As(out board.leaderMe).Inactive(),
                Kit.Button("Log In", Tone.Sky, Icon.User, 300).At(0, -214).As(out board.buttonLogin)
                    .OnClick(board, b => b.LoginFacebookClick()),
                Kit.Group("Loading", ServicesContent.Spinner().At(0, 34)).Solid().Inactive().As(out board.panelLoading),
                Kit.IconButton("Back", Icon.Back, size: 56).Anchored(Anchor.TopLeft, 14, -14)
                    .OnClick(board, b => b.CloseLeaderBoard()).OnEscape(board, b => b.CloseLeaderBoard()),
                Row("Row", Tone.Dusk, ranked: true).Inactive().As(out board.leaderTemplates))
            .With(board);
    }

    /// <summary>The card that carries the <see cref="PlayerItem"/> and the <see cref="CountryItem"/>.</summary>
    public static SceneObject TopPlayerCard()
    {
        // Both views sit on the one card, and each has its own default picture: a user icon here,
        // the unknown flag for the country.
        var player = new PlayerItem { default_sprite = Icon.User.Sprite() };
        var country = new CountryItem { default_sprite = Flags.Unknown };
        // Details and Vacancy use the same two lines of the card, so showing both at once would
        // print one over the other. PlayerItem gets a reference to each.
        return Kit.Surface("Top Player", Skin.Well, 520, 150,
                Kit.Glyph(Icon.User, 104, "Picture").At(-185, -8).As(out player.imageProfile),
                Kit.Glyph(Icon.Crown, 54, "Crown").At(-218, 44).Turned(24),
                Kit.Text("Caption", "TOP PLAYER", 18, 350).Aligned(Anchor.Left).Tinted(Theme.Gold).At(62, 52),
                Name(30, 350).At(62, 20).As(out player.textName),
                Kit.Group("Details",
                    Headline("Result", "").As(out player.textRank),
                    Kit.Picture("Flag", Flags.Unknown, 38, 26).At(-92, -47).As(out country.imageCountry),
                    Footnote("Country", "", width: 302).As(out country.textCountry))
                .As(out player.details),
                Kit.Group("Vacancy",
                    Headline("Headline", "The crown is up for grabs!"),
                    Footnote("Hint", "Top the leaderboard to take it.", width: 346))
                .As(out player.vacancy),

                // The country's own view shows the flag on this card, with a better placeholder than the player's picture.
                Kit.Picture("Player Flag", Flags.Unknown, 38, 26).Inactive().As(out player.imageCountry))
            .With(player).With(country);

        // One fixed place serves both groups, which keeps the line still when one gives way to the
        // other.
        static SceneObject Headline(string name, string text) =>
            Kit.Text(name, text, 20, 350).Aligned(Anchor.Left).Tinted(Theme.Sky).At(62, -14);

        // The right edge is fixed at 260 - 25 = 235, so extra width grows to the left. At 302 the
        // text starts at -67, just clear of the flag, which ends at -73; at 346, with no flag, it
        // starts at -111, where the flag would have begun.
        static SceneObject Footnote(string name, string text, float width) =>
            Kit.Paragraph(name, text, width, 26, size: 18).Aligned(Anchor.Left).Tinted(Theme.Mist).Pinned(Anchor.Right, -25, -47);
    }

    /// <summary>The player's own row says "You" in place of a position, which it does not know.</summary>
    static SceneObject Row(string name, Tone tone, bool ranked)
    {
        // The medals are made first because the same objects are needed twice, as the item's
        // podium and as children of the "Place" box. An unranked row has an empty podium, not
        // null.
        var row = new LeaderItem { podium = ranked ? [.. Podium.Select(Medal)] : [] };
        // Widths are tight: the name spans -130 to 140 and the result begins at 336 - 16 - 176 =
        // 144. Widening either one means moving the other.
        return Kit.Surface(name, Skin.Card(tone), RowWidth, RowHeight,
                Kit.Box("Place", 64, 52, row.podium).At(-294, 3).Holding(
                    Kit.Text("Position", "", 26, 60).As(out row.textPosition).Then(position => position.Active = ranked),
                    Kit.Text("You", "You", 24, 64).Then(you => you.Active = !ranked)),
                Kit.Glyph(Icon.User, 58, "Picture").At(-224, 3).As(out row.profile_pic),
                Kit.Picture("Flag", Flags.Unknown, 44, 30).At(-162, 3).As(out row.imageCountry),
                Name(24, 270).At(5, 3).As(out row.textName),
                Result().Tinted(ranked ? Theme.Gold : Theme.Cream).Pinned(Anchor.Right, -16, 3).As(out row.textRank))
            .With(row);
    }

    /// <summary>A campaign result has an empty line in its middle, which half-height lines close up.</summary>
    static SceneObject Result() =>
        Kit.Text("Result", "", 21, 176).Sized(176, 54).Aligned(Anchor.Right).Then(text => text.Need<Label>().LineHeight = 0.6f);

    /// <summary>
    /// Medals get no place of their own, so the three of a row lie on one another, and showing more
    /// than one would stack them.
    /// </summary>
    static SceneObject Medal(Color color) => Kit.Surface("Medal", Skin.Chip, 50, 50).Tinted(color);

    /// <summary>Names come from the database, so tags in them are not obeyed.</summary>
    static SceneObject Name(float size, float width) =>
        Kit.Text("Name", "", size, width).Aligned(Anchor.Left).Then(name => name.Need<Label>().Rich = false);
}

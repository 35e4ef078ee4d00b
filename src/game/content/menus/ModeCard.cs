/*
 * Builds the popup that introduces the endless and campaign modes before play, as a tree of scene
 * objects tied to one PanelMode. Build creates that controller first and hands it to Front,
 * because the tree stores its parts in the controller's fields through As(out ...) while it is
 * being put together. The front and the leaderboard share one box, with the leaderboard inactive
 * at first. Clicks and Escape lead back to the same controller.
 */
namespace Brantle.Game.Content;

/// <summary>The card between a mode's button and its match, with the leaderboard on its back.</summary>
static class ModeCard
{
    const float Width = 760;
    const float Height = 560;
    /// <summary>
    /// Shared by the duel picture and the lines of text, so that both stay centred on one height.
    /// </summary>
    const float BandY = 128;

    public static SceneObject Build()
    {
        var card = new PanelMode();
        return Kit.Shade("Mode Panel",
            Kit.Box("Card", Width, Height,
                Front(card).As(out card.modePanel),
                LeaderboardContent.Face().Inactive().As(out card.leaderPanel)).At(0, -4))
        .Inactive().With(card).OnEscape(card, c => c.ClosePanelMode(), Building.DialogEscapeOrder - 1);
    }

    static SceneObject Front(PanelMode card)
    {
        var introduction = new ModeIntroduction();
        // Both introductions lie in the same place, so only one should be active at a time;
        // ModeIntroduction holds a reference to either. The fields playerTop and countryTop lead
        // to the same top-player card.
        return Kit.Panel("Mode", Width, Height,
            Introduction("Endless", Tone.Primary, foe: "Bowman",
                Line(Icon.Bow, "Drag back to aim, let go to shoot"),
                Line(Icon.Target, "A headshot scores double"),
                Line(Icon.Endless, "Last as long as you can")).As(out introduction.endless),
            Introduction("Campaign", Tone.Gold, foe: "StickmanAxe",
                Line(Icon.Campaign, "Fight through 202 levels"),
                Line(Icon.Star, "Win stars and medals"),
                Line(Icon.Experience, "Earn coins and experience")).As(out introduction.campaign),
            LeaderboardContent.TopPlayerCard().At(-84, -52).As(out card.playerTop).As(out card.countryTop),
            Kit.Surface("Ranking", Skin.Button(Tone.Violet), 152, 150,
                Kit.Glyph(Icon.Leaderboard, 88).At(0, 18),
                Kit.Text("Text", "Leaderboard", 20, 144).At(0, -44))
            .Pressable().At(268, -52).OnClick(card, c => c.HighScoreClick()),
            Kit.Box("Beat", 0, 0, Kit.Button("Play", Tone.Primary, Icon.Play, 380, 98).OnClick(card, c => c.PlayClick()))
                .At(0, -200).Playing(Motion.Pulse),
            Kit.Close(card, c => c.ClosePanelMode()))
        .With(introduction);
    }

    /// <summary>
    /// The foe's box stands at +88 against the hero's -88 and is mirrored by an x scale of -1.
    /// </summary>
    static SceneObject Introduction(string title, Tone tone, string foe, params SceneObject[] lines) => Kit.Group(title,
        Kit.Surface("Duel", Skin.Showcase, 280, 176,
            Kit.Box("Hero", 0, 0, Figures.Preview("Bowman", 0.95f)).At(-88, -72),
            Kit.Box("Foe", 0, 0, Figures.Preview(foe, 0.95f, Side.Second)).At(88, -72).Then(o => o.LocalScale = new(-1, 1)))
        .At(-204, BandY),
        Kit.Column("Lines", 10, lines).At(148, BandY),
        Kit.Ribbon(title, tone));

    static SceneObject Line(Icon icon, string text) =>
        Kit.Row("Line", 12, Kit.Glyph(icon, 46), Kit.Paragraph("Text", text, 340, 46, 20).Aligned(Anchor.Left));
}

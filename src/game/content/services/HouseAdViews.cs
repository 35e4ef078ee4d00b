/*
 * Builds the game's own ads from one list of tips and registers them as catalog templates. The
 * banner is a strip with the tips in a carousel, while the interstitial and the video share
 * FullScreen and differ in their footer and in the settings of their AdCard. Each builder makes
 * its view object first, lets the layout fill that object's fields, and attaches it to the
 * finished canvas.
 */
namespace Brantle.Game.Content;

/// <summary>The house ads: a banner, an interstitial and a video, each of which gives tips for the game.</summary>
static class HouseAdViews
{
    /// <summary>
    /// Goes to the video's card as it is, and doubled, as 10, to the carousel of both full-screen
    /// ads, so a change here reaches the interstitial too.
    /// </summary>
    const float VideoSeconds = 5;
    const float BannerWidth = 600;
    /// <summary>
    /// The strip's box is 4 higher than this plate. Moving the plate by 2, half the difference,
    /// puts the whole gap on one side.
    /// </summary>
    const float BannerHeight = 44;

    /// <summary>
    /// The banner shows a tip's icon and text on one line at size 18, and the full-screen page adds
    /// the headline at size 44. A new tip has to fit both.
    /// </summary>
    static readonly Tip[] Tips =
    [
        new(Icon.Target, "Aim High", "A headshot does double damage and scores two."),
        new(Icon.Bow, "Pull Back Farther", "The longer your drag, the faster your shot flies."),
        new(Icon.Freeze, "Cool Them Down", "A frozen rival cannot shoot back. Take your time."),
        new(Icon.Shield, "Shields Up", "Raise a shield when two rivals come at once."),
        new(Icon.Heart, "Catch the Drops", "Shoot the falling pickups before they get away."),
        new(Icon.Helmet, "Dress for the Fight", "Armor adds health, and most of it has a skill."),
        new(Icon.Calendar, "Come Back Tomorrow", "The calendar has coins for you every day."),
        new(Icon.Versus, "Bring a Friend", "Two players can duel on the same screen."),
    ];

    public static void Register(Catalog catalog) => catalog
        .Template(HouseAds.BannerTemplate, Banner)
        .Template(HouseAds.InterstitialTemplate, Interstitial)
        .Template(HouseAds.VideoTemplate, Video);

    static SceneObject Banner()
    {
        // The view must exist before the layout, which writes the strip into its Card field.
        var banner = new BannerView();
        var tips = Tips.Select(tip => Kit.Row("Tip", 8, Kit.Glyph(tip.Icon, 30), Kit.Text("Text", tip.Text, 18)));
        return Kit.Canvas("Banner", Order.Banner,
            Kit.Box("Strip", BannerWidth, BannerHeight + 4,
                Kit.Surface("Plate", Skin.Chip, BannerWidth, BannerHeight,
                    Tag().Pinned(Anchor.Left, 10),
                    Kit.Group("Tips", tips).Stretched(60, 0, 10, 0).With(new Carousel()))
                .Tinted(Theme.Panel).At(0, 2))
            .As(out banner.Card))
            .With(new FillScreen()).With(banner);
    }

    /// <summary>
    /// Continue and the cross in the panel's corner both call Close on the same card, whose Seconds
    /// keeps its default here.
    /// </summary>
    static SceneObject Interstitial()
    {
        var card = new AdCard();
        return FullScreen(card, Kit.Button("Continue", Tone.Primary, Icon.Play).OnClick(card, c => c.Close()));
    }

    /// <summary>
    /// The footer has no button, which leaves the panel's cross as the one control that calls
    /// Close. The countdown label starts empty; it and the bar's fill are handed to the card, found
    /// by their names "Seconds" and "Fill", so those names must match.
    /// </summary>
    static SceneObject Video()
    {
        var card = new AdCard { Seconds = VideoSeconds };
        return FullScreen(card, Kit.Row(
            Kit.Surface("Countdown", Skin.Chip, 56, 56, Kit.Text("Seconds", "", 28, 44)).Tinted(Theme.Violet)
                .Then(disc => card.Countdown = disc.Child<Label>("Seconds")),
            Kit.Column("Progress", 6,
                Kit.Text("Hint", "Your reward is on its way", 20),
                Kit.Bar("Bar", 480, 26, Theme.Gold).Then(bar => card.Progress = bar.Child<Image>("Fill"))),
            Kit.Glyph(Icon.Gift, 64).Playing(Motion.Wiggle)));
    }

    /// <summary>
    /// The footer is anchored to the panel's bottom here, so callers pass it without a place. Card
    /// receives the panel alone, not the backdrop.
    /// </summary>
    static SceneObject FullScreen(AdCard card, SceneObject footer) => Kit.Canvas("Ad", Order.Ad,
            Kit.Surface("Sky", Sprite.Load("backdrops/home"), 0, 0).Solid().With(new FillScreen { KeepsShape = true }),
            Kit.Panel("Panel", 860, 480,
                Kit.Ribbon("Archer's Tip", Tone.Sky),
                Tag().Pinned(Anchor.TopLeft, 24, -24),
                Kit.Group("Tips", Tips.Select(Page)).With(new Carousel { Seconds = VideoSeconds * 2 }),
                footer.Anchored(Anchor.Bottom, 0, 74),
                Kit.IconButton("Close", Icon.Close, Tone.Coral, 56).Anchored(Anchor.TopRight, -14, -14)
                    .OnClick(card, c => c.Close()))
            .At(0, -12).As(out card.Card))
        .With(card);

    /// <summary>
    /// The showcase spans -385 to -125 and the headline -90 to 390, which leaves 35 between them
    /// inside a panel that reaches 430 either way.
    /// </summary>
    static SceneObject Page(Tip tip) => Kit.Group("Tip",
        Kit.Surface("Showcase", Skin.Showcase, 260, 260,
            Scenery.Rays(250), Kit.Glyph(tip.Icon, 170).Playing(Motion.Bob(period: 2))).At(-255, 36),
        Kit.Text("Headline", tip.Headline, 44, 480).Aligned(Anchor.Left).Tinted(Theme.Gold).At(150, 96),
        Kit.Paragraph("Text", tip.Text, 470, 110, size: 30).Aligned(Anchor.TopLeft).At(150, -10));

    /// <summary>
    /// Builds a new tag at each call, because the banner and the full-screen panel each place their
    /// own. On the banner it ends at 10 + 44 = 54, just short of the tips' inset of 60.
    /// </summary>
    static SceneObject Tag() => Kit.Surface("Tag", Skin.Pill, 44, 24,
            Kit.Box("Text", 40, 22).With(new Label { Text = "AD", Size = 16, Color = Theme.Ink }))
        .Tinted(Theme.Gold);

    sealed record Tip(Icon Icon, string Headline, string Text);
}

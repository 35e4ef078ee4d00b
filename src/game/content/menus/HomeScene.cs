/*
 * Puts the home scene together around two controllers, HomeManager and StartSceneController, which
 * take the clicks of the menu. Build creates them first, passes them to the methods for each group
 * of buttons, and stores the panels in the fields of HomeManager that open them. The archer stands
 * on a canvas of his own below the interface and is rebuilt when the equipment changes.
 */
namespace Brantle.Game.Content;

/// <summary>The home screen: the archer on the left, the ways into a match on the right, and panels over both.</summary>
static class HomeScene
{
    /// <summary>
    /// The centre of the right-hand column. With MenuWidth the buttons span 50 to 450, clear of the
    /// archer, whose origin is at -270.
    /// </summary>
    const float MenuX = 250;
    const float MenuWidth = 400;
    const float OfferSize = 84;
    const int PromotionTiles = 3;

    public static SceneObject[] Build()
    {
        // Both must exist before any button is built, since the click handlers capture them; they
        // join the scene on the "Home" object.
        var (home, start) = (new HomeManager(), new StartSceneController());
        // Built ahead of the canvas because Errands needs the controller inside it, yet placed as
        // the last child so that it lies over everything else there.
        var settings = SettingsPanel.Build(home);
        // Elements are evaluated in order, and some depend on it: Modes must come before HomeStep,
        // which takes the "SinglePlayer" button out of it by name. The panels follow the menu so
        // that they cover it.
        return
        [
            ServicesContent.Root(),

            // The calendar starts first, since the home screen's start asks it for today's reward.
            new SceneObject("Home").With(new DailyManager()).With(start).With(home),
            new SceneObject("Offer Rotation").With(new AfterFirstVisit()).With(new StartScreenNotificationChecker()),
            Scenery.Backdrop("home"),
            HomeArt.SkyArrows(),
            Stage(),
            Kit.Canvas("Canvas", Order.Interface,
                HomeArt.Logo(540).At(MenuX, 216),
                Modes(home, start).At(MenuX, -32).As(out var modes),
                Errands(home, settings.Need<StartSceneSettingUIController>()).At(MenuX, -262),
                Kit.Edges(
                    Offers(home).Pinned(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
                    Promotions(home).Pinned(Anchor.BottomRight, -Theme.Margin, Theme.Margin),
                    WalletViews.Both()),
                TutorialContent.HomeStep(modes.Child("SinglePlayer")),
                ModeCard.Build().As(out home.panelMode),
                CalendarPanel.Build().As(out home.panelReward),
                OffersContent.VipPanel().As(out home.panelVip),
                OffersContent.BigSalePanel().As(out home.panelBigSale),
                settings),
        ];
    }

    static SceneObject Stage()
    {
        var stage = Kit.Canvas("Stage", Order.Stage, Archer());
        // Swaps the archer for a new one on each change. The old one is found as Children[0] and
        // the new one is added at the end, so the archer must stay the only child; with a second
        // child, the next change would remove the wrong object.
        stage.Add<EquipmentWatcher>().onChange.Wire(stage, s =>
        {
            s.Children[0].Destroy();
            s.Holding(Archer());
        });
        return stage;

        // Reads the active weapon and the worn armour anew at each call, which is why building
        // again is enough to show a change.
        static SceneObject Archer() =>
            HomeArt.Archer(Side.First, scale: 2.15f, Players.ActiveWeapon.resourceName, Armors.Worn).At(-270, -130);
    }

    /// <summary>
    /// The column is 124 + 82 + 82 and two gaps of 16, so 320 high. Centred at -32 it reaches down
    /// to -192, and the errands row at -262 sits below that; a fourth mode would need both moved.
    /// </summary>
    static SceneObject Modes(HomeManager home, StartSceneController start) => Kit.Column("Modes", Theme.Gap,
        Kit.Surface("SinglePlayer", Skin.Button(Tone.Primary), MenuWidth, 124,
            Kit.Glyph(Icon.Play, 84).Anchored(Anchor.Left, 66, 4).Playing(Motion.Pulse),
            Kit.Text("Text", "ENDLESS", 46, 260).At(42, 20),
            Kit.Text("Score", "", 22, 260).At(42, -25),
            EndlessContent.FirstRunSticker().Anchored(Anchor.TopRight, -16, 2)
                .Then(sticker => sticker.Add<FirstPlayButtonController>().CoinText = sticker.Child<Label>("Coins")))
        .Pressable().OnClick(home, h => h.onPlayClick((int)TYPE_MODE.ENDLESS)),
        Mode("Campaign", "CAMPAIGN", Icon.Campaign, Tone.Gold).OnClick(home, h => h.onPlayClick((int)TYPE_MODE.LEVEL)),
        Mode("TwoPlayer", "TWO PLAYERS", Icon.Versus, Tone.Coral).OnClick(start, s => s.twoPlayerButton()));

    /// <summary>
    /// Makes the button pressable but wires no click: the caller adds it, as the modes go to
    /// different controllers.
    /// </summary>
    static SceneObject Mode(string name, string caption, Icon icon, Tone tone) =>
        Kit.Surface(name, Skin.Button(tone), MenuWidth, 82,
            Kit.Glyph(icon, 62).Anchored(Anchor.Left, 66, 4),
            Kit.Text("Text", caption, 32, 260).At(42, 4))
        .Pressable();

    /// <summary>
    /// The settings tile calls the controller of the panel built earlier, while the shop and
    /// calendar tiles go through home.
    /// </summary>
    static SceneObject Errands(HomeManager home, StartSceneSettingUIController settings)
    {
        // The goals controller sits on its tile and also takes the click. The alert controller
        // sits on "Rocker", a group of no size at the tile's corner, and holds the badge inside it
        // as imageAlert.
        var (goals, alert) = (new AchievementButtonController(), new DailyAnimation { speed = 2.5f });
        return Kit.Row("Errands", Theme.Gap,
            Kit.Tile("Shop", Icon.Shop).OnClick(home, h => h.ShopClick()),
            Kit.Tile("Daily", Icon.Calendar).OnClick(home, h => h.ShowPanelReward())
                .Holding(Kit.Group("Rocker", Alert("Alert").At(0, 0).As(out alert.imageAlert))
                    .Anchored(Anchor.TopRight, -6, -6).Sized(0, 0).With(alert)),
            Kit.Tile("Goals", Icon.Trophy).With(goals).OnClick(goals, g => g.showAchievement())
                .Holding(Alert("HighLight").Playing(Motion.Wiggle)),
            Kit.Tile("Settings", Icon.Settings).OnClick(settings, s => s.Show()));
    }

    static SceneObject Offers(HomeManager home)
    {
        // One instance is both attached to the gifts tile and called by its click. Of the tiles
        // here, only VIP is also stored in home, as buttonVip.
        var gifts = new DailyRewardButton();
        return Kit.Column("Offers", 12,
            Offer("Gifts", Icon.Gift).With(gifts).OnClick(gifts, g => g.Open()).Holding(Alert("Waiting"))
                .Then(o => o.Child("Icon").Playing(Motion.Wiggle)),
            Offer("Sale", Icon.Sale).OnClick(home, h => h.ShowPanelBigSale()),
            Offer("VIP", Icon.Crown).OnClick(home, h => h.ShowPanelVip()).As(out home.buttonVip),
            OffersContent.RemoveAdsButton());
    }

    static SceneObject Promotions(HomeManager home)
    {
        // Range takes a start and a count, so three tiles are named "App 1" to "App 3".
        var tiles = Kit.Column("Promotions", 12,
            Enumerable.Range(1, PromotionTiles).Select(i => OffersContent.PromotionTile($"App {i}")));
        // Inactive tiles are included on purpose: without the flag, one that is hidden at this
        // moment would be missing from moreAds for good.
        home.moreAds = [.. tiles.AllBelow<AdsOther>(includeInactive: true)];
        return tiles;
    }

    static SceneObject Offer(string caption, Icon icon) => Kit.Tile(caption, icon, Tone.Violet, OfferSize, OfferSize);

    static SceneObject Alert(string name) => Kit.Badge(name, "!", Theme.Coral);
}

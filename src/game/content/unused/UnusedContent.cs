/*
 * Enters one scene and seven templates in the catalog, each as a name with the method that builds
 * it. The revive menu and the test panel are built here, the others in TrialContent, ScrollMap and
 * UnusedDialogs. Register passes the methods without calling them, so it builds none of these
 * objects itself.
 */
namespace Brantle.Game.Content;

/// <summary>What can be loaded by name, although no screen of the game leads to it.</summary>
static class UnusedContent
{
    /// <summary>
    /// The names are the keys for loading, so a rename has to reach the code that loads by them.
    /// The rating dialog takes its key from RateMeController.TemplateName, which the dialog itself
    /// uses too.
    /// </summary>
    public static void Register(Catalog catalog) => catalog
        .Scene("TrialScene", TrialContent.Scene)
        .Template("Level Scroll Map", ScrollMap.Build)
        .Template("SaveMeMenu2", DiamondReviveMenu)
        .Template("Not Enough Coin", UnusedDialogs.NotEnoughCoins)
        .Template("SalePopup", UnusedDialogs.Sale)
        .Template(RateMeController.TemplateName, UnusedDialogs.RateMe)
        .Template("Gift Code", UnusedDialogs.GiftCode)
        .Template("Test Panel", TestPanel);

    /// <summary>
    /// The button starts without a caption; the menu holds its DiamondNumber and can fill it in.
    /// </summary>
    static SceneObject DiamondReviveMenu() => MatchKit.ReviveMenu<SaveMeMenuController2>("SaveMeMenu2", menu =>
        Kit.Button("", Tone.Gold, Icon.Diamond, width: 220).Named("Pay").As(out menu.DiamondNumber)
            .OnClick(menu, m => m.buyByDiamond()));

    /// <summary>A root to add to a match. It hides only itself, until the match adds its own objects to the two lists.</summary>
    static SceneObject TestPanel()
    {
        // These come first because the buttons and the text below refer to them. Each then joins
        // its own object: manager the root, wipe its button, fps the text.
        var (manager, wipe, fps) = (new TestManager(), new ClearPref(), new FPSController());
        var tools = Kit.Panel("Tools", 250, 340,
                Kit.Column("Buttons", 10,
                    Kit.Text("Title", "Test Tools", 26).Tinted(Theme.Gold),
                    Tool("Hide all", Tone.Violet, Icon.Target).OnClick(manager, m => m.TestAllActive()),
                    Tool("Keep items", Tone.Violet, Icon.Potion).OnClick(manager, m => m.TestActiveNotItem()),
                    Tool("Power", Tone.Sky, Icon.Bolt).OnClick(manager, m => m.Power()),
                    Tool("Wipe save", Tone.Coral, Icon.Skull).With(wipe).OnClick(wipe, w => w.clearPref())))
            .Pinned(Anchor.Right, -Theme.Margin);
        // Stands apart from the tools panel, so that listObj can hold both while listObj2 holds
        // the tools alone.
        var rate = Kit.Text("FPS", "", 22, width: 140).Aligned(Anchor.Right).Pinned(Anchor.TopRight, -Theme.Margin, -80)
            .As(out fps.text).With(fps);
        (manager.listObj, manager.listObj2) = ([tools, rate], [tools]);

        // Each canvas takes the order right after the game's own, the sheet after the backdrop and
        // the tools after the interface. The sheet starts inactive, and manager reaches it through
        // backgroundTest.
        return new SceneObject("Test Panel",
                Kit.Canvas("Test Backdrop", Order.Backdrop + 1,
                        Kit.Surface("Sheet", null, 0, 0).Tinted(Theme.Cream).With(new FillScreen()))
                    .Inactive().As(out manager.backgroundTest),
                Kit.Canvas("Test Interface", Order.Interface + 1, tools, rate))
            .With(manager);

        // A width of 206 leaves 22 on either side within the panel's 250.
        static SceneObject Tool(string caption, Tone tone, Icon icon) => Kit.Button(caption, tone, icon, width: 206, height: 54);
    }
}

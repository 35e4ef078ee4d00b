/*
 * Builds a row of item buttons on a panel that slides between HiddenX and ShownX. Both tabs call
 * switchPanel on one shared ItemPanelButton, which knows the panel's controller, and the Sliding
 * graph follows the controller's show flag. The item buttons report to that controller, except the
 * super arrow, which has its own. The layout is reckoned from the right edge of the stage, and
 * ItemPanelFlip then adapts it to the player's hand. The graph runs on real time, so the speed of
 * the game does not affect the slide.
 */
namespace Brantle.Game.Content;

/// <summary>The four item buttons in the lower corner away from the player, and the tab that slides them in and out.</summary>
static class ItemBar
{
    const int ItemPrice = 50;
    const float SlotSize = 78;
    const float SlotPitch = 88;
    const float TabSize = 40;
    const float SlideTime = 0.3f;

    /// <summary>
    /// The centre of the row: a margin of 16 and half a slot put it 55 above the lower edge.
    /// </summary>
    static readonly float RowY = Screen.Stage.Min.Y + 16 + SlotSize / 2;
    static readonly float TabX = Screen.Stage.Max.X - 16 - TabSize / 2;

    // The bar is flattened while it is away, since a wide window would otherwise offer its unseen buttons to the pointer.
    static readonly Clip Away = new Clip("Away", 1) { Loops = true }
        .Track("", Channel.X, (0, ItemPanelButton.HiddenX))
        .Track("", Channel.ScaleY, (0, 0));

    /// <summary>
    /// The scale key undoes the flattening of Away at the start, so the buttons have their height
    /// while they slide in.
    /// </summary>
    static readonly Clip SlideIn = new Clip("Slide In", SlideTime)
        .Track("", Channel.X, (0, ItemPanelButton.HiddenX), (SlideTime, ItemPanelButton.ShownX, Ease.Out))
        .Track("", Channel.Alpha, (0, 0), (SlideTime / 2, 1))
        .Track("", Channel.ScaleY, (0, 1));

    /// <summary>
    /// The bar stays opaque for the first 0.15 seconds and fades in the rest, and then Away
    /// flattens it.
    /// </summary>
    static readonly Clip SlideOut = new Clip("Slide Out", SlideTime)
        .Track("", Channel.X, (0, ItemPanelButton.ShownX), (SlideTime, ItemPanelButton.HiddenX, Ease.In))
        .Track("", Channel.Alpha, (SlideTime / 2, 1), (SlideTime, 0));

    /// <summary>
    /// SlideIn has no step for its end, so the graph rests there while the bar is open, which is
    /// why closing starts from that state. Opening works from any state, even halfway through
    /// SlideOut.
    /// </summary>
    static readonly StateGraph Sliding = new StateGraph(Away)
        .OnFlag(ItemPanelController.ShowFlag, true, null, SlideIn)
        .OnFlag(ItemPanelController.ShowFlag, false, SlideIn, SlideOut)
        .OnEnd(SlideOut, Away);

    public static SceneObject Build()
    {
        // The power button's controller is made here because SuperArrow must fill in and attach
        // the same instance that the panel refers to.
        var bar = new ItemPanelController { PowerButton = new() };
        var tab = new ItemPanelButton { panel = bar };
        SceneObject[] slots =
        [
            Slot("Health", "health", Icon.Heart, ItemPrice).OnClick(bar, b => b.touchedHealth()),
            Slot("Shield", "shield", Icon.Shield, ItemPrice).OnClick(bar, b => b.touchedShield()),
            Slot("Freeze", "freeze", Icon.Freeze, ItemPrice).OnClick(bar, b => b.touchedFreeze()),
            SuperArrow(bar.PowerButton),
        ];
        // The last slot's centre is (40 + 88) / 2 + 6 = 70 left of the tab's, which leaves a gap
        // of 11 between their edges. ShownX is taken off because the slots are placed relative to
        // the panel, which rests there.
        var lastX = TabX - (TabSize + SlotPitch) / 2 - 6 - ItemPanelButton.ShownX;
        // Counted back from the last slot, so the first of four lies 3 * 88 = 264 to its left.
        for (var i = 0; i < slots.Length; i++) slots[i].At(lastX - (slots.Length - 1 - i) * SlotPitch, 0);

        // The tab that closes the bar rides on it, and comes to rest over the one that opens it.
        var panel = Kit.Box("ItemPanel", 0, 0, [.. slots, Tab(Icon.Right, tab).At(TabX - ItemPanelButton.ShownX, 0)])
            .At(ItemPanelButton.ShownX, RowY)
            .With(new StateMachine { Graph = Sliding, RealTime = true }).With(bar);
        var flip = new ItemPanelFlip { items = [.. slots] };
        return Kit.Group("Item Bar",
                Kit.Box("Corner", Screen.Stage.Width, Screen.Stage.Height, Tab(Icon.Left, tab).At(TabX, RowY).With(tab), panel)
                    .Pinned(Anchor.BottomRight))
            .With(flip).Then(_ => flip.rightHand(!GamePref.isLeftHand()));
    }

    static SceneObject Tab(Icon arrow, ItemPanelButton tab) =>
        Kit.IconButton("Item Tab", arrow, Tone.Violet, TabSize).Sized(TabSize, SlotSize).OnClick(tab, t => t.switchPanel());

    static SceneObject SuperArrow(ItemPanelPowerButtonController power)
    {
        var slot = Slot("Super Arrow", "superdamage", Icon.Bolt, PowerController.PowerCoinPrice);
        // Slot names the inner button after the slot, in lower case and without spaces, so "Super
        // Arrow" is found as "superarrow". A new slot name needs a new lookup here.
        var button = slot.Child("superarrow").With(power).OnClick(power, p => p.ButtonTouched());
        power.IconNormal = button.Child("icon");
        power.IconPower = Kit.Group("Armed",
            Scenery.Rays(SlotSize * 2, Theme.Gold),
            Kit.Surface("Glow", Skin.Button(Tone.Coral), SlotSize, SlotSize),
            Kit.Glyph(Icon.Bolt, 50).At(0, 10).Playing(Motion.Pulse)).Inactive();
        button.Holding(power.IconPower);
        // Holding adds the armed look after the other children; moving it to the front of the
        // order draws it behind the price and the number.
        power.IconPower.SiblingIndex = 0;
        return slot;
    }

    /// <summary>
    /// The outer box keeps the given name and the button inside gets the reduced one. The type is
    /// passed separately, since it can differ from both, as "superdamage" does.
    /// </summary>
    static SceneObject Slot(string name, string type, Icon icon, int price) => Kit.Box(name, SlotSize, SlotSize,
        Kit.Surface(name.Replace(" ", "").ToLowerInvariant(), Skin.Button(Tone.Dusk), SlotSize, SlotSize,
                Kit.Glyph(icon, 44, "icon").At(0, 9),
                Kit.Row("Price", 1, Kit.Glyph(Icon.Coin, 17), Kit.Text("Text", Digits.Of(price), 17).Tinted(Theme.Gold))
                    .At(0, -24),
                Kit.Badge("Number", "0").Sized(40, 28).At(-12, -3))
            .Pressable().With(new ItemNumberCountController { type = type }));
}

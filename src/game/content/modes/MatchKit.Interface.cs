/*
 * Builds what lies over the field during a match: the score, the coin label, the armor skill's
 * slot, the pause button, and the pause and revive dialogs. The dialogs pass their controller to
 * the lambda that builds the content, so buttons are wired to it and its fields are filled along
 * the way. PauseButton needs the controller of a pause menu that is already built, so a scene
 * makes the menu first. ReviveMenu<T> takes the paying button as a function of its controller, so
 * a mode can change how to pay and keep the rest.
 */
namespace Brantle.Game.Content;

static partial class MatchKit
{
    /// <summary>
    /// The slot and the dial inside it share this size, so the dial fills the slot exactly; the
    /// golden ring of the ready mark uses it too.
    /// </summary>
    const float SkillSlotSize = 96;
    const float SwitchSize = 72;

    /// <summary>
    /// The controller is handed no reference to the label, so keep the child's name "Value" and its
    /// place under the controller's object; VersusContent builds its two scores in the same shape.
    /// </summary>
    public static SceneObject ScoreBar() =>
        Kit.Box("Score", 300, 96, Kit.Text("Value", "0", 76, width: 300))
            .Anchored(Anchor.Top, 0, -62).With(new ScoreBarController());

    public static SceneObject Coins() =>
        Kit.Edges(WalletViews.Coins(leadsToShop: false).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin));

    /// <summary>The place of the armor skill's view: the lower corner on the player's side, across from the item bar.</summary>
    public static SceneObject SkillSlot()
    {
        var slot = Kit.Box("Skill Slot", SkillSlotSize, SkillSlotSize).Pinned(Anchor.BottomLeft, Theme.Margin, Theme.Gap);
        // The controller is added within the out argument, so that As writes the new dial straight
        // into its DialTemplate field. Holding then makes the dial, still inactive, a child of the
        // slot.
        slot.Holding(Dial().As(out slot.Add<SkillSlotController>().DialTemplate));
        // Only the slot's own rect is listed, since the dial is its child and moves with it.
        var flip = slot.Add(new RectTransformPositionFlip { rectTransforms = [slot.Rect] });
        slot.Add<RightHandDetectCallback>().onRightHand.Wire(flip, f => f.flipAllRectTransforms());
        return slot;
    }

    /// <summary>Opens the pause menu, as the back key does while no dialog is open.</summary>
    public static SceneObject PauseButton(PauseMenuController menu) =>
        Kit.IconButton("Pause", Icon.Pause, size: 64).Anchored(Anchor.TopLeft, Theme.Margin + 32, -Theme.Margin - 32)
            .OnClick(menu, m => m.Show()).OnEscape(menu, m => m.Show(), order: 0);

    /// <summary>Inactive, with its controller on its root.</summary>
    public static SceneObject PauseMenu() => Kit.Dialog<PauseMenuController>("PauseMenu", "Paused", menu =>
    [
        Kit.Button("Continue", Tone.Primary, Icon.Play, width: 400, height: 88).OnClick(menu, m => m.Continue()),
        Kit.Row("Match", 37,
            Kit.IconButton("Home", Icon.Home, Tone.Coral).OnClick(menu, m => m.Home()),
            Kit.IconButton("Replay", Icon.Replay).OnClick(menu, m => m.ResetGame()),
            Switch("Sound", Icon.SoundOn, Icon.SoundOff, out menu.s_sound_on, out menu.s_sound_off)
                .As(out menu.btnSound).OnClick(menu, m => m.SoundClick()),
            Switch("Music", Icon.MusicOn, Icon.MusicOff, out menu.s_music_on, out menu.s_music_off)
                .As(out menu.btnMusic).OnClick(menu, m => m.MusicClick())),
        Kit.Surface("Shop", Skin.Well, 400, 124, Kit.Row(
            Kit.Tile("Armors", Icon.Helmet, Tone.Dusk, 112, 96).OnClick(menu, m => m.ShopItem()),
            Kit.Tile("Weapons", Icon.Bow, Tone.Dusk, 112, 96).OnClick(menu, m => m.ShopWeapon()),
            Kit.Tile("Coins", Icon.Coin, Tone.Dusk, 112, 96).OnClick(menu, m => m.ShopCoin()))),
    ]).Then(dialog => dialog.OnEscape(dialog.Need<PauseMenuController>(), m => m.Continue())).Inactive();

    /// <summary>Inactive, with its controller on its root.</summary>
    public static SceneObject ReviveMenu() => ReviveMenu<SaveMeMenuController>("SaveMeMenu", menu =>
        ShopKit.Price("Pay", Currency.Coins, 220, menu.coinCost, textSize: 29).Sized(220, 72).Pressable()
            .OnClick(menu, m => m.buyByCoin()));

    /// <summary>A revive menu around the button by which its price is paid.</summary>
    public static SceneObject ReviveMenu<T>(string name, Func<T, SceneObject> payButton) where T : ReviveMenu, new() =>
        Kit.Dialog<T>(name, "Fight On?", tone: Tone.Coral, content: menu =>
        [
            Kit.Box("Life", 200, 140,
                Scenery.Rays(270, Theme.Coral.WithAlpha(0.5f)),
                Kit.Glyph(Icon.Heart, 140).Playing(Motion.Pulse)),
            Kit.Text("Promise", "Come back with a shield!", 24).Tinted(Theme.Mist),
            Kit.Surface("Time", Skin.Well, 210, 62,
                Kit.Glyph(Icon.Clock, 44).At(-68, 0), Kit.Text("Value", "00:05", 38, width: 140).At(26, 0)),
            Kit.Row(
                payButton(menu),
                Kit.Button("Free", Tone.Sky, Icon.Video, width: 220).Named("Video").OnClick(menu, m => m.buyByAds())),
            Kit.Close(menu, m => m.closeMenu()),
        ]).Inactive();

    /// <summary>
    /// The two faces go back through out parameters into the menu's fields, so that the controller
    /// has them at hand to swap.
    /// </summary>
    static SceneObject Switch(string name, Icon onIcon, Icon offIcon, out Sprite on, out Sprite off)
    {
        (on, off) = (Skin.Face(onIcon, Tone.Violet), Skin.Face(offIcon, Tone.Grey));
        // The on face is shown at first whatever the player's setting, so showing the off face is
        // left to the controller.
        return Kit.Surface(name, on, SwitchSize, SwitchSize).Pressable();
    }
}

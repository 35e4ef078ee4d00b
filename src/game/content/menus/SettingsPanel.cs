/*
 * Builds the settings dialog, which serves two controllers: the HomeManager passed in, and the
 * StartSceneSettingUIController that the dialog creates. Music and sound store their sprites and
 * buttons in fields of the home manager, while vibration, hand and guide bring small controllers
 * of their own. Slot and Switch give the switches a common layout. The dialog is built inactive
 * and closes through its Popup.
 */
namespace Brantle.Game.Content;

/// <summary>The settings of the home screen: four switches, and below them the things that a player seldom needs.</summary>
static class SettingsPanel
{
    const float SwitchSize = 92;
    const float ButtonWidth = 188;
    const float ButtonHeight = 60;

    public static SceneObject Build(HomeManager home) => Kit.Dialog<StartSceneSettingUIController>(
        "Settings Panel", "Settings", panel =>
    [
        Kit.Row("Switches", Theme.Gap, Music(home), Sound(home), Vibration(), Hand()),
        HowToPlay(),
        Kit.Row(
            Small("Rate", Icon.Star).OnClick(home, h => h.onRateClick()),
            Small("Share", Icon.Share).OnClick(panel, p => p.Share()),
            Small("More games", Icon.MoreGames, width: 240).OnClick(panel, p => p.MoreGame())),
        Small("Quit game", Icon.Close, Tone.Coral, width: 240).OnClick(home, h => h.onExitClick()),
        Kit.Close(panel.Object.Need<Popup>(), popup => popup.hide()),
    ]).Inactive();

    /// <summary>
    /// The sprites must be assigned before the switch is built, since the switch takes its first
    /// face from s_music_on.
    /// </summary>
    static SceneObject Music(HomeManager home)
    {
        (home.s_music_on, home.s_music_off) = (Skin.Face(Icon.MusicOn, Tone.Primary), Skin.Face(Icon.MusicOff, Tone.Grey));
        return Slot("Music", Switch("Switch", home.s_music_on).As(out home.btnMusic).OnClick(home, h => h.onMusicClick()));
    }

    static SceneObject Sound(HomeManager home)
    {
        (home.s_sound_on, home.s_sound_off) = (Skin.Face(Icon.SoundOn, Tone.Primary), Skin.Face(Icon.SoundOff, Tone.Grey));
        return Slot("Sound", Switch("Switch", home.s_sound_on).As(out home.btnSound).OnClick(home, h => h.onSoundClick()));
    }

    static SceneObject Vibration()
    {
        var vibration = new VibrateButtonController();
        // Both switches lie on the same spot, and a click asks for the opposite of the state
        // shown: ON calls SetVibrate(false), OFF calls SetVibrate(true).
        return Slot("Vibration",
            Switch("ON", Skin.Face(Icon.VibrateOn, Tone.Primary)).OnClick(vibration, v => v.SetVibrate(false)),
            Switch("OFF", Skin.Face(Icon.VibrateOff, Tone.Grey)).OnClick(vibration, v => v.SetVibrate(true)))
        .With(vibration);
    }

    static SceneObject Hand()
    {
        var hand = new HandControlButton();
        // Two slots of the box's full size lie on top of each other, so one should show at a time.
        // As with vibration, a click on the left hand passes false and one on the right hand true.
        // Named replaces the object name that Slot takes from the caption.
        return Kit.Box("Hand", 150, 160,
            State("Left hand", Icon.HandLeft).Named("LeftHand").OnClick(hand, h => h.setLeftHand(false)),
            State("Right hand", Icon.HandRight).Named("RightHand").OnClick(hand, h => h.setLeftHand(true)))
        .With(hand);

        static SceneObject State(string caption, Icon icon) => Slot(caption, Switch("Switch", Skin.Face(icon, Tone.Sky)));
    }

    static SceneObject HowToPlay()
    {
        var guide = new GuideButton();
        return Kit.Button("How to play", Tone.Gold, Icon.Bow, 648, 68).With(guide).OnClick(guide, g => g.startGuide());
    }

    static SceneObject Slot(string caption, params SceneObject[] switches) =>
        Kit.Surface(caption, Skin.Well, 150, 160, switches).Holding(Kit.Text("Text", caption, 21, 140).At(0, -56));

    /// <summary>
    /// The offset of 18 leaves room for the caption, which Slot puts at -56.
    /// </summary>
    static SceneObject Switch(string name, Sprite face) => Kit.Surface(name, face, SwitchSize, SwitchSize).At(0, 18).Pressable();

    static SceneObject Small(string caption, Icon icon, Tone tone = Tone.Violet, float width = ButtonWidth) =>
        Kit.Button(caption, tone, icon, width, ButtonHeight);
}

/*
 * Checks the settings switches for music, sound, vibration and playing hand, from the press to the
 * effect, and the mirroring of a layout for the right hand. Some tests use the real settings panel
 * of the home scene, others put a single controller on a small canvas made by Switch. Results are
 * read from the audio state and the stored preferences, not just from the look of the buttons.
 * Every test launches its own game and disposes of it through using.
 */
namespace Brantle.Tests;

public class SettingsButtonTests
{
    [Fact]
    public void The_switches_act_at_once_and_are_kept_after_a_relaunch()
    {
        using var game = Headless.Launch().IntoHome().Click("Settings");
        Assert.Equal((true, 1, true, true), State());

        // A button's name tells the present state and not the one it leads to: pressing
        // Vibration/ON turns vibration off, and Vibration/OFF turns it on again further down.
        game.Click("Music/Switch").Click("Sound/Switch").Click("Vibration/ON").Click("LeftHand/Switch");
        Assert.Equal((false, 0, false, false), State());

        game.Relaunch().IntoHome().Click("Settings");
        Assert.Equal((false, 0, false, false), State());
        Assert.Same(HomeManager.Instance.s_music_off, HomeManager.Instance.btnMusic.Image.Sprite);

        game.Click("Music/Switch").Click("Sound/Switch").Click("Vibration/OFF").Click("RightHand/Switch");
        Assert.Equal((true, 1, true, true), State());

        // Music is judged by whether a track is really playing and sound by the listener's volume,
        // so a switch that only redraws itself would fail.
        static (bool Music, float Volume, bool Vibration, bool LeftHand) State() => (
            SoundManager.Instance.musicList.Exists(track => track.IsPlaying), Audio.ListenerVolume,
            VibratePref.IsVibrate(), GamePref.isLeftHand());
    }

    [Fact]
    public void The_two_button_sound_switch_shows_the_present_state()
    {
        using var game = Headless.Launch();
        game.Open(Switch(new SettingMusicButton(), "ON", "OFF"));

        // ON is visible while sound is on; pressing it must hide it and bring the volume to 0,
        // after which OFF is the button to press.
        Assert.False(game.Click("ON").Shows("ON"));
        Assert.Equal(0, Audio.ListenerVolume);
        Assert.False(game.Click("OFF").Shows("OFF"));
        Assert.Equal(1, Audio.ListenerVolume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_hand_switch_reloads_the_scene_only_after_a_change(bool changes)
    {
        using var game = Headless.Launch().IntoHome();
        var home = HomeManager.Instance;
        var panel = Scenes.Add(Switch(new SettingControlButton { resetScene = true }, "HandLeft", "HandRight"));
        game.Step();
        if (changes) game.Click("HandLeft");

        panel.Active = false;
        game.Step(2);

        // Both halves follow the same flag: with a change the old HomeManager is gone and the hand
        // is the right one, without a change the manager lives on and the hand stays left.
        Assert.Equal((changes, changes), (!home.IsAlive(), !GamePref.isLeftHand()));
    }

    [Fact]
    public void A_changed_hand_switch_does_not_undo_leaving_the_scene()
    {
        using var game = Headless.Launch().IntoHome();
        var panel = Scenes.Add(Switch(new SettingControlButton { resetScene = true }, "HandLeft", "HandRight"));
        game.Step();
        game.Click("HandLeft");

        // The panel goes down with its scene while holding a change that would normally reload. If
        // that reload still happened, the title controller found after the first step would be
        // replaced during the next two, so its survival is the proof.
        Scenes.Load("TitleScene");
        game.Step();
        var title = Scenes.Find<HelloScreenController>();
        game.Step(2);

        Assert.False(panel.IsAlive());
        Assert.True(title.IsAlive());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0, 0.4f, 0)]
    public void A_layout_is_mirrored_for_the_right_hand(float anchorMin, float anchorMax, float pivot)
    {
        using var game = Headless.Launch();
        GamePref.setLeftHand(false);
        var rect = Kit.Box("Bar", 120, 40).At(30, 10).Rect;
        var canvas = Kit.Canvas("Canvas", Order.Interface, rect.Object);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(anchorMin, 0.5f), new(anchorMax, 0.5f), new(pivot, 0.5f));
        // The area is measured before the flip is attached and the canvas opened, as it is the
        // reference for the mirrored result.
        var before = rect.WorldArea;
        var flip = canvas.Add(new RectTransformPositionFlip { rectTransforms = [rect] });
        canvas.Add<RightHandDetectCallback>().onRightHand.Wire(flip, f => f.flipAllRectTransforms());

        game.Open(canvas);

        // Mirroring about x = 0 swaps the edges as well as their signs: an area from -30 to 90 has
        // to become one from -90 to 30. The vertical edge must not move.
        Assert.Equal(-before.Max.X, rect.WorldArea.Min.X, 0.01f);
        Assert.Equal(-before.Min.X, rect.WorldArea.Max.X, 0.01f);
        Assert.Equal(before.Min.Y, rect.WorldArea.Min.Y);
    }

    /// <summary>
    /// Puts the named buttons on a canvas one order above the interface, so that they lie over the
    /// home scene, and attaches the controller to that canvas.
    /// </summary>
    static SceneObject Switch(Component controller, params string[] buttons) =>
        Kit.Canvas("Switch", Order.Interface + 1, buttons.Select(name => Kit.Button(name, Tone.Violet))).With(controller);
}

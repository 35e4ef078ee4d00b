/*
 * Exercises the tools meant for test games: the panel and shortcut keys in an endless game, the
 * wiping of the save, and the switches that hide the interface and the blood. Each test launches
 * its own game, checks that a tool is idle or has its effect, and reads the outcome from the
 * preferences and the scene.
 */
namespace Brantle.Tests;

public class DebugToolTests
{
    [Fact]
    public void The_keys_use_items_only_in_a_test_game_and_one_in_a_frame()
    {
        using var game = Headless.Launch().IntoEndless().WithTestPanel();
        var health = game.Bot.Player!.health;
        health.addHealth(-10);
        // The key does nothing yet: health stays 10 below its maximum until "Keep items" has been
        // clicked, after which the same key fills it.
        game.Press(Key.A);
        Assert.Equal((health.maximumHealth - 10, "FPS:60"), (health.currentHealth, game.TextOf("FPS")));

        game.Click("Pause").Click("Keep items");
        Assert.Equal((1_000_000, 1, false), (GamePref.getCoin(), Time.Scale, game.Shows("Tools")));
        Assert.True(game.Shows("Test Backdrop") && game.Shows("FPS"));

        // W goes down just before A, so both fall in one frame and only A acts; W then gets a
        // frame of its own.
        game.Engine.Input.PressKey(Key.W);
        game.Press(Key.A);
        Assert.Equal((health.maximumHealth, false), (health.currentHealth, PowerButtonPref.IsPower()));
        game.Press(Key.W);
        Assert.Equal(1, game.Bot.Player.archer.weaponID);

        // Another million comes on top of the first, and this time the frame counter is hidden as
        // well.
        Scenes.Find<TestManager>()!.TestAllActive();
        Assert.Equal((2_000_000, false), (GamePref.getCoin(), game.Shows("FPS")));
    }

    [Fact]
    public void A_wipe_quits_and_leaves_a_fresh_install()
    {
        using var game = Headless.Launch().AtWallet(coins: 5000, diamonds: 5);
        // Coins, shields and weapon are all moved off their fresh values (0, 5 and 0), so that the
        // wipe has something to undo.
        ItemPref.addShieldItem(3);
        WeaponPref.weapons[1].setActive();
        game.IntoEndless().WithTestPanel().Click("Wipe save");
        Assert.True(game.Engine.QuitRequested);

        game.Relaunch();
        Assert.Equal((0, 5, 0), (GamePref.getCoin(), ItemPref.getShieldItem(), WeaponPref.GetNextUseWeapon()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_interface_and_blood_switches_act_only_in_a_test_build(bool isTest)
    {
        using var game = Headless.Launch();
        GamePref.isTest.Value = isTest;
        game.Open(Switches()).Open(Switches());
        Assert.Equal((isTest ? 0 : 1, true), (game.Find("Interface").Alpha, game.Shows("Spray")));

        game.Press(Key.A).Press(Key.S);
        Assert.Equal(1, game.Find("Interface").Alpha);
        // The choice about the blood outlives the reopening, and only a test build lets the keys
        // change it.
        Assert.Equal(!isTest, game.Open(Switches()).Shows("Spray"));

        static SceneObject[] Switches()
        {
            // The controller and the Spray object share this one particle, so what the controller
            // does to it shows in the scene.
            var blood = new BloodTestSwitchController { particle = new() };
            return
            [
                new SceneObject("Keys").With(new TestVersionManager()),
                new SceneObject("Interface").With(new UIHideController()),
                new SceneObject("Blood", new SceneObject("Spray").With(blood.particle)).With(blood),
            ];
        }
    }
}

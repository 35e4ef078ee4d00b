/*
 * Checks the match for two players on one screen: aiming with two pointers, scoring, the timeline
 * and the weapons of each life. Start runs the scene for a second and hands out a bot per side,
 * each with its own pointer. A bot's Player changes with each life, so a body needed after its
 * death has to be kept in a variable first. Moves tells whether a part is in motion.
 */
namespace Brantle.Tests;

public class TwoPlayerTests
{
    static (Bot Left, Bot Right) Start(Headless game)
    {
        HouseAds.ScriptedOutcome = AdOutcome.Watched;
        game.Run(1);
        return (new(game, side: -1, pointer: 0), new(game, side: 1, pointer: 1));
    }

    /// <summary>
    /// Compares two readings 0.2 seconds apart and ignores a change of 1 or less. It advances the
    /// game, and so the match clock.
    /// </summary>
    static bool Moves(Headless game, SceneObject part, Func<SceneObject, float> measure)
    {
        var before = measure(part);
        game.Run(0.2f);
        return Math.Abs(measure(part) - before) > 1;
    }

    [Fact]
    public void Two_fingers_aim_at_once_and_each_shoots_its_own_way()
    {
        using var game = Headless.Launch().Open("TwoPlayer");
        Start(game);
        var input = game.Engine.Input;
        (Vector2 From, Vector2 To)[] drags = [(new(-200, 0), new(-350, -20)), (new(200, 0), new(300, -130))];

        for (var frame = 0; frame <= 10; frame++)
        {
            // Both pointers act before the frame is stepped, so the drags overlap from press to
            // release.
            for (var finger = 0; finger < drags.Length; finger++)
            {
                var point = Vector2.Lerp(drags[finger].From, drags[finger].To, frame / 10f);
                if (frame == 0) input.Press(point, finger);
                else if (frame < 10) input.Move(point, finger);
                else input.Release(point, finger);
            }
            game.Step();
        }
        game.Run(0.3f);

        // An arrow flies against the drag: the left pull of (-150, -20) sends it along (150, 20),
        // about 8 degrees, and the right pull of (100, -130) along (-100, 130), about 128.
        Assert.InRange(HeadingOf(Layers.ArrowA), -5, 10);
        Assert.InRange(HeadingOf(Layers.ArrowB), 125, 140);

        // Single throws unless exactly one arrow on the layer is faster than 100.
        static float HeadingOf(int layer) => Scenes.FindAll<ArrowController>().Where(arrow => arrow.Object.Layer == layer)
            .Select(arrow => arrow.Object.Need<Body>().Velocity).Single(velocity => velocity.Length() > 100).Angle();
    }

    [Fact]
    public void A_match_runs_through_its_timeline_to_the_result()
    {
        using var game = Headless.Launch().IntoHome().Click("TwoPlayer");
        var began = Time.Now;
        var (left, right) = Start(game);
        // Counts from the opening of the match, so the length of a fight does not shift the later
        // checks. began is read before Start, which itself uses a second.
        void RunTo(float seconds) => game.Run(began + seconds - Time.Now);

        game.Kill(right.Player!, headshot: true).Run(6);
        var victim = left.Player!;
        new Bot(game, side: 1).ShootUntilKill(Aim.Chest);
        // The chest shot may still hit the head, which scores 2.
        var scoreB = victim.lastHitHeadshot ? "2" : "1";
        Assert.Equal(("2", scoreB), (game.TextOf("ScoreA"), game.TextOf("ScoreB")));

        // The match lasts 180 seconds and the clock rounds down, so 120.5 left reads 02:00. No
        // barrier shows yet; archers start to move between 89 and 100 seconds, and the barrier
        // turns only after that.
        RunTo(59.5f);
        Assert.Equal(("02:00", false), (game.TextOf("Clock"), game.Shows("Barrier Panel")));
        RunTo(89);
        var vane = game.Find("Barrier Panel/Barrier");
        Assert.False(Moves(game, left.Player!.Object, archer => archer.Position.Y));
        game.Kill(right.Player!);

        RunTo(100);
        Assert.All([left, right], bot => Assert.True(Moves(game, bot.Player!.Object, archer => archer.Position.Y)));
        Assert.False(Moves(game, vane, barrier => barrier.Angle));
        RunTo(121);
        Assert.True(Moves(game, vane, barrier => barrier.Angle));

        RunTo(179.5f);
        Assert.False(game.Shows("GameOverMenu"));
        RunTo(181);
        // A kill after the end must not score.
        game.Kill(left.Player!);
        Assert.Equal(("Left player wins!", scoreB), (game.TextOf("GameOverMenu/Title"), game.TextOf("ScoreB")));
        Assert.Equal(["3", scoreB], game.Find("Param").Children.Select(row => row.Child<Label>("value").Text));

        game.Click("Rematch").Run(0.5f);
        Assert.Equal(("0", "02:59"), (game.TextOf("ScoreA"), game.TextOf("Clock")));
    }

    [Theory]
    [InlineData(false, "It's a draw!")]
    [InlineData(true, "Right player wins!")]
    public void The_result_names_the_winner(bool leftDies, string title)
    {
        using var game = Headless.Launch().Open("TwoPlayer");
        var (left, _) = Start(game);
        if (leftDies) game.Kill(left.Player!);

        // Ends the match at once; the title is read with no frame in between.
        Scenes.Find<CountdownController>()!.currentTime = 0;

        Assert.Equal(title, game.TextOf("GameOverMenu/Title"));
        game.Press(Key.Back).Step(2);
        Assert.Equal("HomeScene", Scenes.ActiveName);
    }

    [Fact]
    public void Each_life_has_the_next_owned_weapon_and_all_but_the_first_a_shield()
    {
        using var game = Headless.Launch();
        WeaponPref.weapons[1].buy(free: true);
        WeaponPref.weapons[4].buy(free: true);
        WeaponPref.weapons[1].setActive();
        var (left, right) = Start(game.Open("TwoPlayer"));
        List<(int Weapon, bool Shielded)> lives = [];

        for (var life = 0; life < 4; life++)
        {
            lives.Add((left.Player!.weaponID, left.Player.Object.Below<ShieldController>() is not null));
            game.Kill(left.Player).Run(3.1f);
        }

        // The first life has the active weapon, 1; then come the others owned, 0 and 4, and the
        // round starts again.
        Assert.Equal([(1, false), (0, true), (4, true), (1, true)], lives);
        Assert.Equal(1, right.Player!.weaponID);
        Assert.Equal(2, Scenes.FindAll<StickmanUpdater>().Count);
    }
}

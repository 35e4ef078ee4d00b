/*
 * Tests aiming from the pull to the flight: how a drag becomes an angle and a speed, when a
 * release shoots, and what the guide shows. Nearly all tests build a Duel, pull and let go through
 * it or through raw input, and then run the game before they look at the static Duel.Projectiles,
 * as a shot takes some frames to appear.
 */
namespace Brantle.Tests;

public class AimingTests
{
    /// <summary>
    /// Speed is 350 + 350 * power, with power capped at 1: 0.5 gives 525, 0.01 gives 353.5 and 3
    /// gives 700. Facing right, the angle is held within -30 to 70; facing left, it is then
    /// mirrored as 180 minus itself, so -80 becomes -30 and ends as 210.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0.5f, 10, 525)]
    [InlineData(true, -80, 1, -30, 700)]
    [InlineData(true, 120, 3, 70, 700)]
    [InlineData(false, 10, 0.01f, 170, 353.5f)]
    [InlineData(false, -80, 1, 210, 700)]
    public void A_pull_sets_the_speed_and_an_angle_within_the_cone(
        bool facesRight, float pulled, float power, float angle, float speed)
    {
        using var duel = new Duel(facesRight: facesRight);
        duel.Shoot(pulled, power);
        duel.Game.RunUntil(() => Duel.Projectiles.Count > 0);
        // Comparing whole velocities checks angle and speed at once, to within 1 unit.
        Assert.InRange(Vector2.Distance(Maths.Direction(angle) * speed, Duel.Projectiles[0].rigidBody.Velocity), 0, 1);
    }

    [Fact]
    public void The_bow_creaks_when_it_is_drawn()
    {
        using var game = Headless.Launch().IntoTruce();
        game.Drag(default, new(-130, 0), release: false);
        Assert.True(game.Shows("aiming"));
    }

    [Fact]
    public void A_short_pull_shows_red_and_only_lowers_the_bow()
    {
        using var duel = new Duel();
        duel.Draw(20, power: -0.2f);
        Assert.Equal(Color.Hex(0xF80000), duel.Game.Find("Pointer-End").Need<Image>().Color);
        duel.Loose();
        duel.Game.Run(0.5f);
        Assert.Empty(Duel.Projectiles);
        Assert.False(duel.Game.Shows("Pointer-End"));
        Assert.True(duel.Player.archer.anim.IsPlaying("Idle"));
    }

    [Fact]
    public void Nothing_more_is_released_until_the_reload_even_across_a_change_of_sets()
    {
        using var duel = new Duel("StickmanAxe");
        var archer = duel.Player.archer;
        archer.onShotArrow = archer.UpdateWeapon;
        duel.Shoot(60);
        Flick();
        duel.Game.RunUntil(() => Duel.Projectiles.Count > 0);
        Flick();
        duel.Game.Run(0.5f);
        Assert.Single(Duel.Projectiles);

        duel.ArmSuper();
        archer.onShotArrow = () => archer.setWeapon(0);
        duel.Shoot(60);
        duel.Game.Run(0.5f);
        duel.ArmSuper();
        duel.Shoot(60);
        duel.Game.Run(0.5f);
        Assert.Equal(7, Duel.Projectiles.Count);

        // A pull begun and released at once; the flicks sent before and after the first projectile
        // appears must add none.
        void Flick() => duel.Game.Drag(default, new(-150, -150), frames: 1);
    }

    [Fact]
    public void A_release_that_finds_the_hand_empty_does_not_jam_the_archer()
    {
        using var duel = new Duel("Spearman");
        var spear = duel.Player.archer.arrowPosition[0].Object;
        duel.Shoot(30);
        // The hand is emptied after the pull but before the shot leaves; once the spear is back, a
        // hit must still be possible.
        spear.Active = false;
        duel.Game.Run(0.5f);
        spear.Active = true;
        duel.Hit(Bone.Pelvis);
    }

    [Fact]
    public void A_drag_follows_the_finger_that_began_it()
    {
        using var duel = new Duel();
        // Pointer 0 is still down when pointer 1 drags, so the shot must answer pointer 1 alone:
        // its pull to the left gives angle 0, opposite to the drag.
        duel.Game.Engine.Input.Press(new(900, 0), pointer: 0);
        duel.Game.Drag(default, new(-200, 0), pointer: 1);
        duel.Game.RunUntil(() => Duel.Projectiles.Count > 0, 1);
        Assert.Equal(0, Duel.Projectiles[0].rigidBody.Velocity.Angle(), 0.1f);
    }

    [Fact]
    public void A_pull_held_as_the_window_loses_the_focus_is_let_go_of_and_follows_the_pointer_no_more()
    {
        using var duel = new Duel();
        duel.Draw(10);
        duel.Game.Engine.Input.LetGo();
        duel.Game.Step();
        // These moves come after the pull was let go, so they must neither resume the drag nor add
        // a second projectile.
        for (var step = 1; step <= 10; step++) duel.Game.Engine.Input.Move(new(-20 * step, 60 - 15 * step));
        duel.Game.Run(0.5f);

        Assert.False(duel.Control.inDrag || duel.Game.Shows("Pointer-End"));
        Assert.Single(Duel.Projectiles);
        duel.Game.Run(1.5f);
        duel.Shoot(10);
        duel.Game.RunUntil(() => Duel.Projectiles.Count == 2, 1);
    }

    /// <summary>
    /// The guides point at 0 and 30 degrees. A pull at 28 is 2 away from the second and snaps to
    /// it; 15 lies midway, 15 from both, and does not.
    /// </summary>
    [Theory]
    [InlineData("Bowman", 28, true)]
    [InlineData("Spearman", 15, false)]
    public void Guided_aim_snaps_a_near_pull_and_its_dots_foretell_the_flight(string weapon, float pulled, bool isPerfect)
    {
        using var duel = new Duel(weapon);
        bool? reported = null;
        duel.Control.showGuide = true;
        duel.Control.initGuideVectors = [new(3, new(25, 0)), new(1.2f, Maths.Direction(30) * 25)];
        duel.Control.onPerfectGuideShot.Add(perfect => reported = perfect);

        duel.Draw(pulled, power: 2);
        var dot = duel.Player.archer.guide!.dots[12];
        // Read before the release, which hides the guide.
        var foretold = dot.Position;
        Assert.Equal(isPerfect, dot.Below<Image>()!.Color == Color.Hex(0x00FF37));
        Assert.Equal(isPerfect, Vector2.Distance(foretold, duel.Control.guideView!.dots[12].Position) < 1);

        duel.Loose();
        // As it starts as null, this also fails if the callback never ran.
        Assert.Equal(isPerfect, reported);
        Assert.False(duel.Game.Shows("Guide"));
        duel.Game.RunUntil(
            () => Duel.Projectiles is [var missile] && Vector2.Distance(missile.Rect.WorldCenter, foretold) < 10, 2);
    }
}

/*
 * Checks what happens to a fighter when it is hit, shielded, frozen, healed, walked or killed. The
 * tests either shoot through the Duel helper or call the character's own methods, then let time
 * run and read health, reported events or the place of a bone. Handlers are added before the blow,
 * because deaths and health changes are counted from events. Fighters here start with 100 health
 * unless a test raises it, and several expected numbers rest on that.
 */
namespace Brantle.Tests;

public class CharacterTests
{
    [Fact]
    public void Two_body_hits_kill_and_only_a_fatal_headshot_is_announced()
    {
        using var duel = new Duel();
        var (target, deaths) = (duel.Target, 0);
        target.Object.Above<StickmanUpdater>()!.onDie.Add(() => deaths++);
        // With 200 health the first headshot is not fatal: it takes 100, and two body hits finish
        // the rest.
        target.health.setMaximumHealth(200);

        duel.Hit(Bone.Head);
        Assert.True(target.lastHitHeadshot);
        Assert.False(duel.Game.Shows("HeadshotTip"));
        // The bar's X scale is the share of health left, here 100 of 200.
        Assert.Equal(0.5f, target.health.healthTop.LocalScale.X);

        duel.Hit(Bone.Pelvis);
        // A body hit clears the headshot mark of the hit before it.
        Assert.Equal((false, 0), (target.lastHitHeadshot, deaths));
        duel.Hit(Bone.Pelvis);
        // A blow to the dead must not report a second death.
        target.beHit(50, null);
        Assert.Equal(1, deaths);
        Assert.False(target.health.Object.Active);
        // The dead refuse healing, shield and even forced ice. Each call has to answer false for
        // the next one to be reached.
        Assert.False(target.addHealth(100) || target.addShield(true, false, 5) || target.addFreeze(true));
    }

    [Fact]
    public void A_shield_turns_arrows_away_until_it_ends_and_lets_its_owner_shoot()
    {
        using var duel = new Duel();
        Assert.True(duel.Target.addShield(force: false, showOnlineItem: false, duration: 3));
        // An unforced shield is refused while one is up, and the refusal must not stretch the
        // first to 9 seconds.
        Assert.False(duel.Target.addShield(force: false, showOnlineItem: false, duration: 9));
        duel.ShootAt(duel.PlaceOf(Bone.Head));
        duel.Game.Run(3);
        Assert.Empty(duel.Target.healthChanges);

        // The shooter's own shield must let its arrow out. This headshot takes all 100 health, so
        // the tip appears.
        duel.Player.addShield(force: false, showOnlineItem: false, duration: 9);
        duel.Hit(Bone.Head);
        Assert.Equal("Headshot!", duel.Game.TextOf("HeadshotTip"));
    }

    [Fact]
    public void The_frozen_neither_move_nor_shoot_for_three_seconds()
    {
        using var duel = new Duel();
        var headband = duel.Player.archer.Object.Child($"{Bone.Head.LimbPath}/Headband/Tail");
        // The target is the caller, so it is its rival, the player, that freezes.
        Assert.True(duel.Target.freezeEnemy(force: false));
        duel.Game.Step();
        // A second unforced freeze is refused while the first lasts, and the caller itself stays
        // free.
        Assert.False(duel.Target.freezeEnemy(force: false) || duel.Target.freeze);

        // The headband's tail hangs loose, so an unchanged matrix shows that the whole figure
        // stands still, not just its animation.
        var pose = headband.LocalToWorld;
        duel.Shoot(60);
        duel.Game.Run(2.5f);
        Assert.Empty(Duel.Projectiles);
        Assert.Equal(pose, headband.LocalToWorld);

        // Brings the time past 3 seconds; the hit then proves that the player can shoot again.
        duel.Game.Run(0.5f);
        duel.Hit(Bone.Pelvis);
    }

    [Fact]
    public void Ice_still_holds_when_an_earlier_web_has_gone()
    {
        using var duel = new Duel(armor: "spiderman");
        // The armor's web sets the same freeze flag that ice uses.
        duel.Game.RunUntil(() => duel.Target.freeze);
        duel.Game.Run(2);
        duel.Player.freezeEnemy(force: true);
        // The web is gone by now, but the ice is only 2 seconds old: the end of the web must not
        // clear the shared flag. A further 1.2 makes 3.2, past the ice's 3.
        duel.Game.Run(2);
        Assert.Equal((true, false), (duel.Target.freeze, duel.Game.Shows("Web")));
        duel.Game.Run(1.2f);
        Assert.False(duel.Target.freeze);
    }

    [Fact]
    public void One_who_dies_frozen_falls_and_no_thaw_stands_it_up_again()
    {
        using var duel = new Duel();
        duel.Player.freezeEnemy(force: true);
        duel.Hit(Bone.Head);
        duel.Game.Run(0.2f);
        // Stands in for a thaw that comes after death; it must not bring the animated pose back.
        duel.Target.freeze = false;
        duel.Game.Run(1.3f);
        // The head lies lower than the fighter's own origin, so the body is down.
        Assert.True(duel.PlaceOf(Bone.Head).Y < duel.Target.Object.Position.Y);
    }

    [Fact]
    public void Skill_damage_passes_a_shield_and_healing_stops_at_the_maximum()
    {
        using var duel = new Duel();
        var (target, changes) = (duel.Target, new List<(float, QuillfenCharacter.HealthChangeType)>());
        target.Object.Above<StickmanUpdater>()!.onHealthChange.Add((health, _, cause) => changes.Add((health, cause)));
        target.addShield(force: true, showOnlineItem: false, duration: 5);
        duel.Game.Step(2);

        // Healing at full health is refused and reports no change.
        Assert.False(target.addHealth(10));
        // The shield is up, yet a direct beHit goes through: 100 - 30 = 70. Healing by 100 then
        // stops at 100.
        target.beHit(30, duel.PlaceOf(Bone.Head) - new Vector2(300, 0), new Vector2(1000, 0));
        Assert.NotNull(target.Object.Below<BloodController>());
        Assert.True(target.addHealth(100));
        Assert.Equal(
            [(70, QuillfenCharacter.HealthChangeType.damage), (100, QuillfenCharacter.HealthChangeType.buffHealth)], changes);
    }

    [Theory]
    [InlineData("Bowman")]
    [InlineData("Snowboy")]
    public void A_killing_skill_draws_blood_and_throws_a_rig_with_or_without_joints_of_its_own(string victim)
    {
        using var duel = new Duel(target: victim);
        var chest = duel.PlaceOf(Bone.BackBone);
        // Takes the whole 100 health and pushes to the right, so the chest must end up more than
        // 60 units that way.
        duel.Target.beHit(100, chest - new Vector2(300, 0), new Vector2(1000, 0));
        duel.Game.Run(0.5f);
        Assert.True(duel.Game.Shows("Blood"));
        Assert.True(duel.PlaceOf(Bone.BackBone).X > chest.X + 60);
    }

    [Fact]
    public void The_shield_of_one_does_not_cover_the_ragdoll_of_another()
    {
        using var duel = new Duel(targetFeet: new(0, -140));
        duel.Player.addShield(force: true, showOnlineItem: false, duration: 5);
        duel.ShootAt(duel.PlaceOf(Bone.BackBone));
        // Waits until the arrow is close, so that the target dies while it is in flight and it
        // meets a ragdoll.
        duel.Game.RunUntil(() => Duel.Projectiles is [{ Object.Position.X: > -70 }]);
        duel.Target.die(null, default);
        duel.Game.Run(0.3f);
        // The arrow has to stick in the ragdoll; the shield belongs to the shooter and must not
        // turn it away.
        Assert.True(Assert.Single(Duel.Projectiles).Object.IsWithin(duel.Target.archer.Object));
    }

    [Fact]
    public void The_players_death_is_reported_and_takes_the_control_away_even_in_mid_drag()
    {
        using var duel = new Duel();
        QuillfenCharacter? reported = null;
        duel.Control.dieEvent.Add(dead => reported = dead);
        duel.Draw(20);
        duel.Player.die(null, default);
        // The drag was begun while alive, so the release after death must send nothing off.
        duel.Loose();
        duel.Game.Run(0.5f);
        Assert.Same(duel.Player, reported);
        Assert.False(duel.Control.IsAlive());
        Assert.Empty(Duel.Projectiles);
    }

    [Fact]
    public void A_mover_walks_its_stickman_until_it_stops_or_dies()
    {
        using var duel = new Duel();
        var holder = duel.Target.Object.Parent!;
        var start = holder.Position;
        // The mover shifts the holder, not the figure below it.
        var mover = new StickmanMover { stickman = holder };
        Scenes.Add(new SceneObject("Mover").With(new Body { Kind = BodyKind.Kinematic }).With(mover));

        // The speed is in units a second, with the sign as direction: -60 for one second ends 60
        // to the left.
        mover.walk(-60);
        duel.Game.Run(1);
        Assert.True(duel.Target.archer.anim.IsPlaying("WalkBackWard"));
        mover.stopWalk();
        duel.Game.Run(1);
        Assert.InRange(Vector2.Distance(start - new Vector2(60, 0), holder.Position), 0, 2);

        duel.Target.die(null, default);
        // Walking is asked of a dead fighter, so the holder must stay within 2 units of where it
        // stopped.
        mover.walk(60);
        duel.Game.Run(1);
        Assert.InRange(Vector2.Distance(start - new Vector2(60, 0), holder.Position), 0, 2);
    }

    [Fact]
    public void An_immortal_reports_its_death_and_stays_on_its_island()
    {
        using var duel = new Duel();
        var (holder, deaths) = (duel.Target.Object.Above<StickmanUpdater>()!, 0);
        duel.Target.immortal = true;
        holder.onDie.Add(() => deaths++);
        duel.Hit(Bone.Head);
        // Leaves time for a removal or a fall that would follow an ordinary death.
        duel.Game.Run(4);
        Assert.Equal(1, deaths);
        Assert.True(holder.IsAlive() && Players.IsStanding(duel.Target));
    }
}

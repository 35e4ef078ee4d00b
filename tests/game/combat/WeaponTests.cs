/*
 * Plays weapons through a Duel and compares what happens with what their shop entries list. A test
 * sets up the duel, then shoots with Hit, with ShootAt, or with Draw followed by Loose, and runs
 * the game long enough for the flight before it reads health, projectiles or joints. Listed
 * supplies the shop entry, whose damage is a fraction of 100 points of health, so that 0.5 makes a
 * rating of 50.
 */
namespace Brantle.Tests;

public class WeaponTests
{
    /// <summary>
    /// Enough health to outlive a hit, a blast or a super set, so the damage can be read in full.
    /// </summary>
    const float Tough = 1000;
    const float Blast = 67;

    public static TheoryData<string> Names => [.. Weapons.All.Select(weapon => weapon.Name)];

    public static IEnumerable<object[]> BothWays =>
        Weapons.All.SelectMany(weapon => new object[][] { [weapon.Name, true], [weapon.Name, false] });

    [Theory]
    [MemberData(nameof(BothWays))]
    public void A_weapon_wounds_by_its_rating_stays_or_bursts_and_kills(string weapon, bool facesRight)
    {
        using var duel = new Duel(weapon, facesRight, target: weapon);
        var (health, rating) = (duel.Target.health, MathF.Round(Listed(weapon).damage * 100));
        health.setMaximumHealth(Tough);

        duel.Hit(Bone.Pelvis);
        duel.Game.Run(0.5f);
        Assert.Equal(Tough - rating - (weapon == "StickmanGrenade" ? Blast : 0), health.currentHealth, 0.01f);
        if (weapon is "Snowboy" or "StickmanGrenade") Assert.Empty(Duel.Projectiles);
        else Assert.True(Assert.Single(Duel.Projectiles).Object.IsWithin(duel.Target.archer.Object));

        // Setting the maximum also fills the health up, so the head hit must take at least twice
        // the rating to kill; with the grenade its blast counts as well.
        health.setMaximumHealth(2 * rating);
        duel.Hit(Bone.Head);
        Assert.False(duel.Target.archer.alive);
        Assert.Contains(QuillfenCharacter.HealthChangeType.headshot, duel.Target.healthChanges);

        duel.Game.Run(3);
        Assert.Equal([duel.Player.archer], Scenes.FindAll<QuillfenController>());
        Assert.Single(Scenes.FindAll<StickmanUpdater>());
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_super_set_does_what_the_shop_says(string weapon)
    {
        using var duel = new Duel(weapon);
        var (text, rating) = (Listed(weapon).superDamageDescribe, MathF.Round(Listed(weapon).damage * 100));
        // The second character of the text is the number. A 3 there means three hits of one rating
        // each if the text speaks of shots, and otherwise a single hit of three times the rating.
        var times = text[1] - '0';
        var hits = new List<float>();
        duel.Target.health.setMaximumHealth(Tough);
        duel.Player.archer.onArrowHit.Add((damage, _, contact) =>
        {
            if (contact.Other.Object.IsWithin(duel.Target.Object)) hits.Add(MathF.Round(damage / rating, 2));
        });

        duel.ArmSuper();
        duel.ShootAt(duel.PlaceOf(Bone.BackBone));
        duel.Game.Run(2.5f);
        Assert.Equal(text.Contains("shots") ? Enumerable.Repeat(1f, times) : [times], hits);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_corners_of_the_far_half_can_be_hit(string weapon)
    {
        foreach (var feet in new Vector2[] { new(70, -300), new(70, 200), new(580, -300), new(580, 200) })
        {
            // Each corner gets a new duel, disposed of at the end of the turn, so no earlier hit
            // can satisfy the check.
            using var duel = new Duel(weapon, targetFeet: feet);
            duel.ShootAt(duel.PlaceOf(Bone.Head));
            Assert.True(duel.Game.TryRunUntil(() => duel.Target.healthChanges.Count > 0, 4), $"at {feet}");
        }
    }

    [Theory]
    [InlineData(-30, true)]
    [InlineData(20, false)]
    [InlineData(70, true)]
    public void An_arrow_leaves_where_the_bow_points_and_keeps_its_nose_in_the_wind(float angle, bool facesRight)
    {
        using var duel = new Duel(facesRight: facesRight, targetFeet: new(-700, 0));
        duel.Draw(angle);
        // The pose is read before the shot, as it is what the flying arrow has to match.
        var nocked = duel.Player.archer.arrowPosition[0];
        var (center, pointing) = (nocked.Rect.WorldCenter, Nose(nocked.Object));
        duel.Loose();
        duel.Game.RunUntil(() => Duel.Projectiles.Count > 0);

        var arrow = Duel.Projectiles[0];
        Assert.InRange(Vector2.Distance(center, arrow.Rect.WorldCenter), 0, 1);
        Assert.Equal(pointing, arrow.rigidBody.Velocity.Angle(), 0.5f);
        for (var frame = 0; frame < 60; frame++)
        {
            duel.Game.Step();
            // Wrapping keeps a small difference small across the half turn: 179 less -179 is 358,
            // which becomes -2.
            Assert.InRange(Maths.WrapAngle(Nose(arrow.Object) - arrow.rigidBody.Velocity.Angle()), -3, 3);
        }

        static float Nose(SceneObject missile) => missile.VectorToWorld(Vector2.UnitX).Angle();
    }

    [Fact]
    public void A_grenade_on_the_ground_hurts_each_bystander_once_through_any_shield()
    {
        using var duel = new Duel("StickmanGrenade");
        var feet = duel.Target.Object.Position;
        var neighbour = duel.AddOpponent(feet + new Vector2(-40, -215)).stickman;
        var distant = duel.AddOpponent(feet + new Vector2(180, 0)).stickman;
        neighbour.addShield(force: true, showOnlineItem: false, duration: 9);

        // The aim is about 51 from the target's feet and 226 from those of the distant one, who is
        // out of reach and keeps 100. The other two end at 33, which is one blast each, shield or
        // not.
        duel.ShootAt(feet + new Vector2(-45, -25));
        duel.Game.Run(2.5f);
        Assert.Equal([100 - Blast, 100 - Blast, 100],
            new[] { duel.Target, neighbour, distant }.Select(one => one.health.currentHealth));
    }

    [Theory]
    [InlineData("Bowman", true)]
    [InlineData("Bowman", false)]
    [InlineData("Snowboy", true)]
    [InlineData("Snowboy", false)]
    public void A_ragdoll_starts_where_it_stood_and_goes_over_the_edge_in_one_piece(string victim, bool facesRight)
    {
        using var duel = new Duel(facesRight: facesRight, target: victim);
        var (rig, stood) = (duel.Target.archer.Object, duel.PlaceOf(Bone.Pelvis));
        duel.Hit(Bone.Head);
        duel.Game.Step(2);
        Assert.InRange(Vector2.Distance(stood, duel.PlaceOf(Bone.Pelvis)), 0, 15);

        var hinges = rig.AllBelow<HingeJoint>();
        Assert.Equal(13, hinges.Count);
        for (var frame = 0; frame < 90; frame++)
        {
            duel.Game.Step();
            foreach (var hinge in hinges)
            {
                var gap = hinge.Object.ToWorld(hinge.Anchor) - hinge.ConnectedBody!.Object.ToWorld(hinge.ConnectedAnchor);
                Assert.InRange(gap.Length(), 0, 4);
                Assert.InRange(hinge.JointAngle, hinge.Limits.Min - 15, hinge.Limits.Max + 15);
            }
        }
        var way = duel.PlaceOf(Bone.Pelvis) - stood;
        Assert.True(way.X * (facesRight ? 1 : -1) > 70 && way.Y < -100, $"It went {way}.");
    }

    /// <summary>
    /// Single throws if a name is missing or listed twice, so the resource names have to be unique.
    /// </summary>
    static WeaponPref.WeaponProperty Listed(string name) => WeaponPref.weapons.Single(weapon => weapon.resourceName == name);
}

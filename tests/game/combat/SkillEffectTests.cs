/*
 * Lets a fighter use the skill of its armor in a Duel and checks what reaches the target, what
 * gets in the way and what remains. The player casts by itself, so the tests only run the game:
 * Cast waits until UsingSkill turns true and then false again, and returns that moment. Effects
 * are read from the target's healthChanges and freeze, and from which objects the game still
 * shows. The santa skill differs from the three Rays, as a wall doesn't stop it.
 */
namespace Brantle.Tests;

public sealed class SkillEffectTests
{
    static readonly Vector2 Midway = new(0, -25);

    public static TheoryData<string> Rays => ["cowboy", "ironman", "spiderman"];

    /// <summary>
    /// Spiderman is left out, because its web holds the target and does no damage.
    /// </summary>
    public static IEnumerable<object[]> Strikes =>
        from id in new[] { "santa", "cowboy", "ironman" }
        from facesRight in new[] { true, false }
        select new object[] { id, facesRight };

    [Theory]
    [MemberData(nameof(Strikes))]
    public void A_skill_hurts_once_as_promised_through_a_shield_and_clears_its_traces(string id, bool facesRight)
    {
        using var duel = new Duel(facesRight: facesRight, armor: id);
        var promise = ArmorTests.PromiseOf(id);
        duel.Target.addShield(force: true, showOnlineItem: false, duration: 60);
        var first = Cast(duel);
        Assert.Equal(100 - promise.Strength, duel.Target.health.currentHealth);
        Assert.Equal([QuillfenCharacter.HealthChangeType.damage], duel.Target.healthChanges);

        duel.Game.Run(0.5f);
        Assert.True(duel.Player.archer.isShootable());
        Assert.Empty(Scenes.FindAll<ShotEffect>());
        Assert.Empty(Scenes.FindAll<LazerController>());
        // Both times are ends of a use, so their difference is one full period from cast to cast.
        Assert.Equal(promise.Seconds, Cast(duel) - first, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_web_holds_its_target_unhurt_as_promised_or_until_it_dies(bool facesRight)
    {
        using var duel = new Duel(facesRight: facesRight, armor: "spiderman");
        var (game, promise) = (duel.Game, ArmorTests.PromiseOf("spiderman"));
        var first = RunUntil(game, () => duel.Target.freeze);
        Assert.True(game.Shows("Web"));
        // Strength means seconds of hold here, whereas for the skills that hurt it is the damage.
        Assert.Equal(promise.Strength, RunUntil(game, () => !duel.Target.freeze) - first, 0.05f);
        Assert.Equal((false, false, 100), (game.Shows("Web"), game.Shows("Silk"), duel.Target.health.currentHealth));

        Assert.Equal(promise.Seconds, RunUntil(game, () => duel.Target.freeze) - first, 0.05f);
        // The second hold has only just begun, so two steps are far too few for it to run out and
        // the release must come from the death.
        game.Kill(duel.Target).Step(2);
        Assert.Equal((false, false), (game.Shows("Web"), duel.Target.freeze));
    }

    [Theory]
    [InlineData("cowboy", Layers.Default, false)]
    [InlineData("ironman", Layers.Default, false)]
    [InlineData("spiderman", Layers.Default, false)]
    [InlineData("santa", Layers.Default, true)]
    [InlineData("cowboy", Layers.Scenery, true)]
    public void A_wall_stops_every_skill_but_the_frost_and_a_barrier_stops_none(string id, int layer, bool lands)
    {
        using var duel = new Duel(armor: id);
        Scenes.Add(new SceneObject("Wall") { Layer = layer }.With(new BoxCollider { Size = new(20, 600) }));
        Cast(duel);
        Assert.Equal(lands, IsStruck(duel.Target));
    }

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_skill_sets_off_a_bomb_and_collects_a_pickup_on_its_way_and_still_lands(string id)
    {
        using var duel = new Duel(armor: id);
        // Taking 110 and ending 10 below the maximum shows that the pickup gave 100 and that the
        // bomb did the caster no harm.
        duel.Player.health.addHealth(-110);
        duel.Game.RunUntil(() => duel.Player.archer.UsingSkill);
        var bomb = Put(Hazards.Bomb(), Midway).Need<BoomController>();
        var pickup = Put(Template.Load("Health Item"), Midway + new Vector2(-200, -30));
        // The skill is already in use, so this waits only for its end. The bomb and the pickup
        // were placed after the start, so nothing that happened earlier could touch them.
        Cast(duel);

        Assert.Equal((true, false, true), (bomb.exploded, pickup.IsAlive(), IsStruck(duel.Target)));
        Assert.Equal(duel.Player.health.maximumHealth - 10, duel.Player.health.currentHealth);

        SceneObject Put(SceneObject template, Vector2 place) =>
            template.Clone(duel.Player.Object.NearestCanvas()).Then(copy => copy.Position = place);
    }

    [Theory]
    [MemberData(nameof(Rays))]
    public void One_who_stands_in_front_of_the_rival_takes_the_skill(string id)
    {
        using var duel = new Duel(armor: id);
        var guard = duel.AddOpponent(new(150, -75)).stickman;
        Cast(duel);
        Assert.Same(duel.Target, duel.Player.archer.rival);
        Assert.Equal((true, false), (IsStruck(guard), IsStruck(duel.Target)));
    }

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_skill_whose_target_vanishes_on_the_way_comes_to_nothing(string id)
    {
        using var duel = new Duel(armor: id);
        var hits = 0;
        // The target goes at the moment the skill is applied. Its count of health changes is taken
        // first, so that any later one would show.
        duel.Player.archer.OnApplySkill.Add(() =>
        {
            hits = duel.Target.healthChanges.Count;
            duel.Target.Object.Destroy();
        });
        Cast(duel);
        duel.Game.Run(0.5f);
        Assert.Equal((hits, false), (duel.Target.healthChanges.Count, duel.Target.freeze));
        Assert.DoesNotContain((string[])["Bullet", "Beam", "Silk", "Web"], duel.Game.Shows);
    }

    [Fact]
    public void A_flash_follows_a_moving_destination_and_lands_even_if_that_has_gone()
    {
        using var duel = new Duel(armor: "santa");
        duel.Game.RunUntil(() => duel.Game.Shows("Frost"));
        var flash = Scenes.Find<BulletFlashController>()!;
        duel.Target.Object.Position += new Vector2(0, 50);
        // The centre is taken after the move and kept, since the target is gone when it is
        // compared again.
        var center = duel.Target.Rect.WorldCenter;
        duel.Game.Step();
        Assert.InRange(Vector2.Distance(center, flash.ImpactParticle.Position), 0, 0.1f);

        duel.Target.Object.Destroy();
        duel.Game.Run(0.2f);
        Assert.True(flash.ImpactParticle.Need<ParticleEmitter>().IsBusy);
        Assert.InRange(Vector2.Distance(center, flash.ImpactParticle.Position), 0, 0.1f);
    }

    /// <summary>
    /// A web only freezes, so health changes alone would miss it.
    /// </summary>
    static bool IsStruck(QuillfenCharacter fighter) => fighter.freeze || fighter.healthChanges.Count > 0;

    static float RunUntil(Headless game, Func<bool> condition)
    {
        game.RunUntil(condition);
        return Time.Now;
    }

    /// <summary>Plays the next use of the skill to its end, and answers when that was.</summary>
    static float Cast(Duel duel)
    {
        duel.Game.RunUntil(() => duel.Player.archer.UsingSkill);
        return RunUntil(duel.Game, () => !duel.Player.archer.UsingSkill);
    }
}

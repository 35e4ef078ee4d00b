/*
 * Puts armors through scripted duels and checks them against the shop: the health and pictures
 * they give, the weapons their skills throw, the rig they leave on death and the dial that counts
 * up to the next throw. Most theories take their ids from Armors.All, so an armor added there is
 * tested without a change here. Expected damage and timing come from the shop's own description
 * through PromiseOf, which ties the wording of that text to the tests. A test builds a Duel or a
 * Headless game, waits for a state with RunUntil, acts, and then reads health, events or scene
 * objects.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brantle.Tests;

public sealed class ArmorTests
{
    /// <summary>
    /// Used in two ways: as a maximum health that leaves a target alive after a volley and an
    /// arrow, and as the damage of a blow meant to kill whatever armor is worn.
    /// </summary>
    const float Plenty = 1000;

    public static IEnumerable<object[]> Everyone => Armors.All.Select(armor => new object[] { armor.Id });

    /// <summary>
    /// Armors that have a skill but no Effect, each paired with both facings, so one armor gives
    /// two cases.
    /// </summary>
    public static IEnumerable<object[]> Throwers =>
        from armor in Armors.All
        where armor is { HasSkill: true, Effect: null }
        from facesRight in new[] { true, false }
        select new object[] { armor.Id, facesRight };

    /// <summary>The strength and the seconds between uses that the shop promises for an armor's skill.</summary>
    internal static (float Strength, float Seconds) PromiseOf(string id)
    {
        // Single throws when the id is missing from the shop list or stands in it twice.
        var text = ShopArmorList.armors.Single(armor => armor.ID == id).SkillDescription;
        // Takes runs of digits, so the description must use whole numbers: "2.5" would be read as
        // 2 and 5.
        var figures = Regex.Matches(text, @"\d+").Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture)).ToArray();
        // The first number is the damage of one part and the second the wait. A text with 20, 10
        // and the word "three" gives (60, 10). Fewer than two numbers end in an index error, so a
        // new description has to keep both, in this order.
        return (figures[0] * (text.Contains("three") ? 3 : 1), figures[1]);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void An_armor_gives_its_health_shows_the_side_of_its_wearer_and_is_pictured_for_the_shop(string id)
    {
        using var duel = new Duel(armor: id);
        var listed = ShopArmorList.getCurrentArmor();
        // The rival wears the same armor, set before it is built, so that the two sides can be
        // compared by their pictures.
        var rival = duel.AddOpponent(new(200, 100), prepare: holder => holder.useArmor = true).stickman;

        Assert.Equal(100 + listed.boostHealth, duel.Player.health.currentHealth);
        // Without armor the headband stays; with one it must be gone from the whole rig.
        Assert.Equal(id == "none" ? 1 : 0, duel.Player.Object.Subtree().Count(part => part.Name == "Headband"));
        // The "-coral" ending marks the pictures of the opposing side: the player may show none,
        // the rival must show at least one.
        Assert.DoesNotContain(PicturesOn(duel.Player), name => name.EndsWith("-coral", StringComparison.Ordinal));
        Assert.Contains(PicturesOn(rival), name => name.EndsWith("-coral", StringComparison.Ordinal));
        Assert.NotNull(listed.getImage());

        // The shop's image is cloned and the copy run: it has to play its skill within 7.1 seconds
        // and be back in "iddle" within one more.
        var preview = listed.getAnimationImage()!.Clone().Need<ShopCharacterAnimationImageController>();
        duel.Game.RunUntil(() => preview.skeleton.IsPlaying("skill"), 7.1f);
        duel.Game.RunUntil(() => preview.skeleton.IsPlaying("iddle"), 1);

        static IEnumerable<string> PicturesOn(QuillfenCharacter fighter) =>
            fighter.archer.Object.AllBelow<Image>().Select(image => image.Sprite!.Name);
    }

    [Theory]
    [MemberData(nameof(Throwers))]
    public void A_special_weapon_comes_and_hurts_as_promised_and_goes_after_one_throw(string id, bool facesRight)
    {
        using var duel = new Duel(facesRight: facesRight, targetFeet: new(200, -100), armor: id);
        var (game, archer, promise) = (duel.Game, duel.Player.archer, PromiseOf(id));
        // Raising the maximum also fills the health, which is why the sums below start from
        // Plenty.
        duel.Target.health.setMaximumHealth(Plenty);

        // So that every part of a volley counts once, wherever it lands.
        duel.Target.x2DamageName.Clear();
        game.RunUntil(() => archer.CurrentSpecialControllableSkill);
        var thrownAt = 0f;
        // The promised wait is measured from the throw, not from the moment the weapon came to
        // hand.
        archer.OnApplySkill.Add(() => thrownAt = Time.Now);
        game.Bot.Shoot(duel.Target, Aim.Chest);
        // Gives the later parts of a volley time to land before the damage is summed.
        game.Run(0.5f);
        Assert.Equal(Plenty - promise.Strength, duel.Target.health.currentHealth);

        // The next shot must do plain Bow damage, which shows that the special weapon left after
        // one throw.
        duel.Hit(Bone.LeftFemoral);
        Assert.Equal(Plenty - promise.Strength - Weapons.Bow.Missile.Damage, duel.Target.health.currentHealth);
        game.RunUntil(() => archer.CurrentSpecialControllableSkill);
        Assert.Equal(promise.Seconds, Time.Now - thrownAt, 0.05f);
    }

    [Theory]
    [InlineData("xcap")]
    [InlineData("witch")]
    [InlineData("chevalier")]
    [InlineData("viking")]
    [InlineData("hulk")]
    public void A_special_weapon_flies_where_the_guide_points(string id)
    {
        using var duel = new Duel(targetFeet: new(0, -120), armor: id);
        duel.Game.RunUntil(() => duel.Player.archer.CurrentSpecialControllableSkill);
        // Stays NaN if no hit is reported, and NaN fails the comparison at the end, so a miss
        // cannot pass.
        var height = float.NaN;
        duel.Player.archer.onArrowHit.Add((_, _, contact) => height = contact.Point.Y);
        // Taken before the shot, because the hit may move the body. The height alone is compared,
        // within 22 units.
        var mark = duel.PlaceOf(Bone.Pelvis);
        duel.Hit(Bone.Pelvis);
        Assert.Equal(mark.Y, height, 22f);
    }

    [Fact]
    public void The_tennis_ball_drops_off_whom_it_has_hit()
    {
        using var duel = new Duel(armor: "xcap");
        duel.Target.health.setMaximumHealth(Plenty);
        duel.Game.RunUntil(() => duel.Player.archer.CurrentSpecialControllableSkill);
        duel.Hit(Bone.BackBone);
        // Keeps the scene object itself, since the ball has to drop out of Duel.Projectiles while
        // it is still falling.
        var ball = Assert.Single(Duel.Projectiles).Object;
        var struckAt = ball.Position;

        // The ball must sink more than 20 units below the point of impact within 2 seconds; one
        // that stuck to the body would not.
        duel.Game.RunUntil(() => ball.Position.Y < struckAt.Y - 20, 2);
        Assert.False(ball.IsWithin(duel.Target.Object));
        Assert.Empty(Duel.Projectiles);
    }

    [Fact]
    public void The_potion_breaks_on_an_island_splashes_who_stands_on_it_and_leaves_nothing_behind()
    {
        using var duel = new Duel(armor: "witch");
        duel.Game.RunUntil(() => duel.Player.archer.CurrentSpecialControllableSkill);
        duel.Game.Run(0.5f);
        // Aims left of the target and below its origin, so that the bottle meets the island and
        // the splash alone reaches the fighter.
        duel.ShootAt(duel.Target.Object.Position + new Vector2(-60, -12));
        duel.Game.RunUntil(() => duel.Game.Shows("Spatter"), 0.3f);
        duel.Game.RunUntil(() => duel.Game.Shows("Shards"), 3);

        duel.Game.Run(1.2f);
        // Exactly one ExplodeBehavior2.Damage is gone from 100: neither a direct hit nor a second
        // splash may add to it.
        Assert.Equal(100 - ExplodeBehavior2.Damage, duel.Target.health.currentHealth);
        Assert.Empty(Scenes.FindAll<BottleBreakAnimation>());
        Assert.Empty(Duel.Projectiles);
    }

    [Theory]
    [MemberData(nameof(Everyone))]
    public void An_armored_fighter_killed_in_the_midst_of_its_skill_falls_as_one_ragdoll(string id)
    {
        foreach (var weapon in (Weapon[])[Weapons.Bow, Weapons.Snowball])
        {
            using var duel = new Duel(weapon.Name, armor: id);
            var (game, archer) = (duel.Game, duel.Player.archer);
            // An armor without a skill never meets the condition, so the Try form lets the case go
            // on after 13 seconds.
            game.TryRunUntil(() => archer.UsingSkill || archer.CurrentSpecialControllableSkill, 13);
            game.Run(0.2f);
            // Collected before the blow, so that pieces which leave the rig afterwards are still
            // checked. On an empty list both checks on the pieces hold.
            var pieces = archer.Object.AllBelow<ArmorUpdateRegister>();
            duel.Player.beHit(Plenty, duel.Player.Rect.WorldCenter + new Vector2(200, 0), new(-800, 0));
            game.Run(1.4f);

            var (hinges, pelvis) = (archer.Object.AllBelow<HingeJoint>(), archer.Object.Child(Bone.Pelvis.Path).Position);
            // The ragdoll has 13 hinges whatever is worn: armor may neither add a joint nor leave
            // a doubled one.
            Assert.Equal(13, hinges.Count);
            Assert.True(pelvis.Y < MatchKit.PlayerFeet.Y + 30, $"The body still stands at {pelvis}");
            // A piece further than 90 units from the pelvis has not fallen with the body.
            Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(piece.Object.Position, pelvis), 0, 90));
            game.Run(14);
            Assert.DoesNotContain(pieces, piece => piece.IsAlive());
            // The skill cut short by death must not have hurt the rival, even long afterwards.
            Assert.Equal(100, duel.Target.health.currentHealth);
        }
    }

    [Theory]
    [InlineData("PlayingScene")]
    [InlineData("LevelPlaying")]
    public void The_dial_fills_calls_out_the_special_weapon_and_starts_afresh_after_a_revive(string scene)
    {
        using var game = Headless.Launch().Wearing("hulk").SkipTutorials();
        // Pays for the revive through SaveMeMenu further down.
        GamePref.addCoin(500);
        ExecuteOnMainThreadController.Init();
        game.Open(scene).Run(0.1f);
        AssertCycle();

        game.KillPlayer().Run(0.1f);
        Assert.False(game.Shows("Dial"));
        game.Click("SaveMeMenu/Pay").RunUntil(() => game.Bot.Player is not null);
        // The same figures must hold from the start again, so nothing of the earlier loading may
        // survive the revive.
        AssertCycle();

        void AssertCycle()
        {
            // Half of a cycle of about 5 seconds: 2.5 gives a fill near 0.5, and the 2.6 that
            // follow pass the end. Invulnerable keeps the rivals from ending the run meanwhile.
            game.Invulnerable().Run(2.5f);
            var loaded = Assert.Single(Headless.FindAll("Dial/Loaded")).Need<Image>();
            Assert.Equal(0.5f, loaded.Fill, 0.05f);
            Assert.False(game.Shows("Dial/Ready"));

            game.Run(2.6f);
            Assert.Equal("READY!", game.TextOf("Dial/Ready"));
            game.Bot.Shoot(angle: 70);
            game.Run(0.3f);
            Assert.False(game.Shows("Dial/Ready"));
            // The dial restarts at the throw: 0.3 of 5 seconds is 0.06, within the 0.1 allowed.
            Assert.InRange(loaded.Fill, 0, 0.1f);
        }
    }
}

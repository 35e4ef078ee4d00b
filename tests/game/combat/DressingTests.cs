/*
 * Checks how a holder builds and dresses its fighter and how the skill of an armor then runs.
 * Wearing makes a test armor from skill data and hooks into the holder, so the tests differ mainly
 * in the StickmanSkillInformation they pass. Data without a SkillClip gives a special weapon for
 * the player to shoot; data with one gives a skill that goes off by itself. Results are read from
 * health, damage events, OnApplySkill and the skill view.
 */
namespace Brantle.Tests;

public class DressingTests
{
    const string ArmorName = "Stickman_test";

    [Fact]
    public void A_holder_scales_the_health_of_one_without_armor_and_reports_even_an_unknown_name()
    {
        using var duel = new Duel();
        var strong = duel.AddOpponent(new(200, 100), "StickmanAxe", holder => holder.healthScale = 1.5f).stickman;
        // 100 health times the scale of 1.5 gives 150, both as maximum and as current health.
        Assert.Equal((150, 150, 6), (strong.health.maximumHealth, strong.health.currentHealth, strong.weaponID));

        var reported = false;
        // An unknown name builds no fighter, but onInitialized must still fire, so listeners have
        // to expect a null stickman.
        var empty = duel.AddOpponent(new(500, 100), "Nobody", holder => holder.onInitialized.Add(_ => reported = true));
        Assert.True(reported);
        Assert.Null(empty.stickman);
    }

    [Fact]
    public void An_armor_brings_its_parts_colours_and_health()
    {
        using var duel = new Duel(prepare: Wearing(new() { SkillLoadingTime = 60 }));
        var rig = duel.Player.archer.Object;
        // The template's 300 health times the 1.5 given in Wearing.
        Assert.Equal(450, duel.Player.health.currentHealth);
        Assert.NotNull(rig.Find($"{Bone.Head.LimbPath}/Hat"));
        Assert.Single(rig.Subtree(), part => part.Name == "Headband");
        Assert.Equal(Theme.Gold, rig.Child<Image>(Bone.LeftLeg.LimbPath).Color);
        // The template colours the left thigh alone, so the right leg must keep its Ink.
        Assert.Equal(Theme.Ink, rig.Child<Image>(Bone.RightLeg.LimbPath).Color);
    }

    [Fact]
    public void A_special_weapon_comes_in_mid_aim_for_one_shot_and_returns_after_its_wait()
    {
        using var duel = new Duel(prepare: Wearing(new() { SkillLoadingTime = 2 }));
        var damages = new List<float>();
        // Keeps the target alive through three hits, two of them with the axe.
        duel.Target.health.setMaximumHealth(1000);
        duel.Player.archer.onArrowHit.Add((damage, _, _) => damages.Add(damage));

        duel.Draw(0);
        duel.Game.Run(1.5f);
        // The special weapon must not break off an aim that has begun.
        Assert.True(duel.Player.archer.anim.IsPlaying("Bowing"));
        duel.Hit(Bone.Pelvis);
        duel.Hit(Bone.Pelvis);
        duel.Hit(Bone.Pelvis);
        // Axe, bow, axe: the weapon serves one shot, the bow fills the wait, and the axe is back
        // for the third.
        Assert.Equal([Weapons.Axe.Missile.Damage, Weapons.Bow.Missile.Damage, Weapons.Axe.Missile.Damage], damages);

        // Handing over the weapon while the game is paused must not set time running.
        Time.Scale = 0;
        duel.Player.archer.SetSpecialControllableSkill(true);
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData("Bowman")]
    [InlineData("Snowboy")]
    public void An_automatic_skill_waits_for_a_thaw_and_a_rival_and_hands_the_weapon_back(string weapon)
    {
        using var duel = new Duel(weapon,
            prepare: Wearing(new() { SkillLoadingTime = 2, SkillApplyTime = 0.2f, SkillClip = new("Cast", 0.5f) }));
        var (archer, struck) = (duel.Player.archer, new List<QuillfenCharacter?>());
        archer.OnApplySkill.Add(() => struck.Add(archer.rival));

        duel.Player.addFreeze(force: true);
        // Longer than the loading time of 2, but the ice lasts 3, so the skill has to wait.
        duel.Game.Run(2.9f);
        Assert.Empty(struck);
        // The thaw at 3 plus the apply time of 0.2 makes 3.2, within the 3.3 run so far. The 0.5
        // clip is still playing, so the archer cannot shoot.
        duel.Game.Run(0.4f);
        Assert.Equal([duel.Target], struck);
        Assert.False(archer.isShootable());

        duel.Game.Run(0.4f);
        // Kills the only rival, and shows that the weapon is back in hand.
        duel.Hit(Bone.Head);
        duel.Game.Run(5);
        struck.Clear();
        // Longer than one loading, with nobody left to strike.
        duel.Game.Run(3);
        Assert.Empty(struck);
        var newcomer = duel.AddOpponent(new(300, 0)).stickman;
        // No time is run here, so the waiting skill must strike while AddOpponent brings the
        // newcomer in.
        Assert.Equal([newcomer], struck);
    }

    [Fact]
    public void The_skill_view_fills_starts_over_at_each_effect_and_goes_where_there_is_no_skill()
    {
        using var duel = new Duel(prepare: Wearing(new() { SkillLoadingTime = 2, SkillClip = new("Cast", 0.5f) }));
        var (own, none) = (ViewOf(duel.Player), ViewOf(duel.Target));
        duel.Game.Run(1);
        Assert.Equal(0.5f, own.TopImage.Fill, 0.05f);
        // A view whose archer has no skill removes itself.
        Assert.False(none.IsAlive());
        duel.Game.Run(0.6f);
        // The effect has come in between and put the fill back near zero.
        Assert.InRange(own.TopImage.Fill, 0, 0.15f);

        static StickmanSkillViewController ViewOf(QuillfenCharacter character)
        {
            var view = new StickmanSkillViewController { Archer = character, TopImage = new() };
            Scenes.Add(new SceneObject("View").With(view.TopImage).With(view));
            return view;
        }
    }

    /// <summary>
    /// Makes the holder's prepare step. The body runs when the duel calls it, since Engine.Current
    /// has to be that duel's engine for the template to be found.
    /// </summary>
    static Action<StickmanUpdater> Wearing(StickmanSkillInformation skill) => holder =>
    {
        Engine.Current.Options.Catalog.Template(ArmorName, () => Figures.Character(Weapons.Axe, health: 300)
            .Then(armor => Skeleton.Mount(armor.Child("Stickman"), Bone.Head, "Hat").With(new ArmorUpdateRegister())).With(skill)
            .Then(armor => armor.Child($"Stickman/{Bone.LeftFemoral.Path}")
                .With(new StickmanColorChange { color = Theme.Gold })));
        // Keeps the holder from putting on an armor of its own over the test armor.
        holder.useArmor = false;
        holder.onInitialized.Add(built =>
        {
            // Parts of the old outfit go first, and the fighter must exist by then, hence the wait
            // for onInitialized.
            StickmanArmorUpdate.ClearStickmanArmor(built.stickman);
            StickmanArmorUpdate.UpdateStickmanArmor(Template.Load<QuillfenCharacter>(ArmorName), built.stickman, 1.5f);
        });
    };
}

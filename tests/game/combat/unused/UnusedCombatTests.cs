/*
 * Tries out combat components one at a time: a teleport, a resizer, a picture changer, a ragdoll
 * trial, weapon particles and a skill view. Each test builds just the objects its component needs,
 * in a bare Lab, a headless game or a Duel, then lets a short time pass and checks the outcome.
 * Several waits end between two events, so changing a speed or a clip means working them out
 * again.
 */
namespace Brantle.Tests;

public sealed class UnusedCombatTests
{
    [Fact]
    public void A_teleport_cuts_its_load_loose_draws_it_in_and_puts_it_down_at_the_other_station()
    {
        using var lab = new Lab();
        var teleport = Scenes.Add(new("Teleport", Lab.Thing(new(100, 0)), Lab.Thing(new(-300, 50)))).Add<TeleportController>();
        var post = Lab.Put(default, new Body { Kind = BodyKind.Static }).Need<Body>();
        var load = Lab.Put(default, new Body { Kind = BodyKind.Kinematic }, new HingeJoint { ConnectedBody = post });
        lab.Step();

        load.Add(new TeleportContainer { from = teleport.stations[1], to = teleport.stations[0] });
        // The second container runs the other way and is the one that counts. At speed 100 the
        // load is halfway to the station at 100 after half a second, arrives after one, and is
        // then put down at (-300, 50).
        load.Add(new TeleportContainer { from = teleport.stations[0], to = teleport.stations[1], fromSpeed = 100 });
        lab.Run(0.5f);
        Assert.InRange(load.Position.X, 45, 55);
        Assert.Null(load.Get<Joint>());

        lab.Run(1);
        Assert.InRange(Vector2.Distance(new(-300, 50), load.Position), 0, 0.01);
    }

    [Fact]
    public void The_resizer_applies_only_the_measures_that_changed_and_leaves_a_living_copy()
    {
        using var lab = new Lab();
        var (rig, resizer) = (Skeleton.Rig(), new StickmanResizer { bodyRatio = new(1, 1, 2), bodySize = new(20, 80) });
        (resizer.Pelvis, resizer.BackBone) = (Part(Bone.Pelvis), Part(Bone.BackBone));
        (resizer.Shoulder, resizer.Head) = (Part(Bone.Shoulder), Part(Bone.Head));
        var head = resizer.Head.Size;

        rig.Add(resizer).Validate();
        // The numbers fit a height of 80 shared out 1:1:2, which gives 20, 20 and 40. The head is
        // given no measure and keeps its size.
        Assert.Equal((new Vector2(20, 20), 40, head), (resizer.Pelvis.Size, resizer.Shoulder.Width, resizer.Head.Size));

        var copy = rig.Clone();
        lab.Step();
        Assert.Null(copy.Get<StickmanResizer>());

        UiRect Part(Bone bone) => rig.Child(bone.Path).Rect;
    }

    [Fact]
    public void Part_pictures_change_to_sprites_with_round_ends_and_back()
    {
        using var game = Headless.Launch();
        var limb = Kit.Box("Limb", 40, 8, Kit.Box(StickmanImageChange.CanvasPart, 0, 0));
        var tool = limb.Add(new StickmanImageChange { color = Theme.Teal });

        tool.SetStickmanImage();
        game.Step();
        var sprite = Assert.Single(limb.Children);
        // The width is 40 plus 8, as each round end adds half the height of 8.
        Assert.Equal((new Vector2(48, 8), Theme.Teal), (sprite.Rect.WorldArea.Size, sprite.Need<Image>().Color));

        tool.SetCanvasImage();
        game.Step();
        var image = Assert.Single(limb.Children);
        Assert.Equal((StickmanImageChange.CanvasPart, new Vector2(40, 8)), (image.Name, image.Rect.Size));
    }

    [Fact]
    public void A_rig_on_test_drops_as_a_ragdoll()
    {
        var rig = Skeleton.Rig().Then(Skeleton.AddColliders).With(new StickmanTes());
        using var game = Headless.Launch().Open(rig);
        game.Run(1);

        Assert.Equal(3, rig.AllBelow<Body>().Sum(body => body.Mass), 0.001);
        Assert.Equal(13, rig.AllBelow<HingeJoint>().Count);
        Assert.True(rig.Child(Bone.Head.Path).Position.Y < -100);
    }

    [Fact]
    public void A_clip_starts_and_stops_the_particles_of_a_weapon()
    {
        using var lab = new Lab();
        var (sparks, effects) = (new ParticleEmitter { Loops = true, PlaysOnEnable = false }, new WeaponAnimationController());
        // Particles start at 0.2 and stop at 0.6, so the looks at 0.4 and 0.8 fall on either side
        // of the stop. The emitter doesn't play by itself, so only the clip can have started it.
        var swing = new Clip("Swing", 1).Event(0.2f, _ => effects.StartParticle()).Event(0.6f, _ => effects.StopParticle());
        Lab.Put(default, effects, new ClipPlayer(swing)).Holding(Lab.Thing(default, sparks));

        lab.Run(0.4f);
        Assert.True(sparks.IsEmitting);
        lab.Run(0.4f);
        Assert.False(sparks.IsEmitting);
    }

    [Fact]
    public void A_register_points_the_skill_view_at_its_character()
    {
        using var duel = new Duel(armor: "cowboy");
        var view = new StickmanSkillViewController { TopImage = new() };
        Scenes.Add(new SceneObject("Register").With(new StickmanSkillViewRegister { Archer = duel.Player }));
        Scenes.Add(new SceneObject("View").With(view.TopImage).With(view));

        // Half the loading time should leave the picture about half filled. The view is given no
        // archer itself, so the value has to come through the register.
        duel.Game.Run(duel.Player.archer.SkillLoadingTime / 2);
        Assert.InRange(view.TopImage.Fill, 0.45, 0.55);
    }
}

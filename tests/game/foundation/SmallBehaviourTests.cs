/*
 * Checks small components one by one: a reporter of life moments, an animation relay, a gripper
 * and a particle releaser. Hooks write the names of moments into the shared list _heard through
 * Note, and the lab is stepped or run before the list or the remaining root objects are compared.
 */
namespace Brantle.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    readonly Lab _lab = new();
    readonly List<string> _heard = [];

    public void Dispose() => _lab.Dispose();

    [Fact]
    public void A_life_is_reported_moment_by_moment_up_to_a_wired_destruction()
    {
        var (life, destroyer) = (new BlankBehaviour(), new Destroyer());
        Note(("create", life.onCreate), ("enable", life.onEnable), ("start", life.onStart));
        Note(("disable", life.onDisable), ("destroy", life.onDestroy));
        // The start hook destroys the very object that raised it, so a single step covers the
        // whole life from "create" to "destroy".
        life.onStart.Wire(destroyer, d => d.destroy());

        Lab.Put(default, life, destroyer);
        _lab.Step();

        Assert.Equal(["create", "enable", "start", "disable", "destroy"], _heard);
    }

    [Theory]
    [InlineData(true, "start")]
    [InlineData(false, "start complete finish")]
    public void A_clip_is_reported_and_runs_in_a_pause_only_if_it_ignores_the_time_scale(bool useTimeScale, string moments)
    {
        var relay = new AnimationEventRelay { Anim = new(), UseTimeScale = useTimeScale };
        relay.Anim.Add(new Clip("Wave", 0.2f));
        Note(("start", relay.OnAnimationStart), ("complete", relay.OnAnimationComplete), ("finish", relay.OnAnimationFinish));
        Lab.Put(default, relay.Anim, relay);
        _lab.Step();

        // With the scale at 0, a clip that follows game time starts but gets no further. One that
        // ignores the scale has 0.5 s for its 0.2 s and reaches its end.
        Time.Scale = 0;
        relay.Anim.Play("Wave");
        _lab.Run(0.5f);

        Assert.Equal(moments.Split(), _heard);
    }

    [Fact]
    public void A_gripper_carries_its_object_and_outlives_it()
    {
        var held = Lab.Put(default);
        var hand = Lab.Put(new(30, 40), new TransformGripper { gripable = held });
        _lab.Step();
        Assert.Equal(hand.Position, held.Position);

        held.Destroy();
        // The gripper has to get through further frames with its target destroyed.
        _lab.Step(2);
        Assert.Equal([hand], Scenes.Roots);
    }

    [Fact]
    public void Released_particles_stay_where_they_were_for_their_lifetime()
    {
        var (sparks, release) = (Lab.Thing(new(5, 0), new ParticleEmitter()), new ParticlesToWorldspace { LifeTime = 1 });
        var owner = Lab.Put(new(30, 40), release).Holding(sparks, Lab.Thing(default, new ParticleEmitter()).Inactive());

        release.ReleaseParticles();
        owner.Destroy();
        _lab.Run(0.9f);
        // The released sparks keep their world position, (30, 40) + (5, 0), after their owner is
        // destroyed. A single root also shows that the inactive emitter was not released.
        Assert.Equal(new(35, 40), Assert.Single(Scenes.Roots).Position);

        // This brings the total to 1.1 s, just past the lifetime of 1.
        _lab.Run(0.2f);
        Assert.Empty(Scenes.Roots);
    }

    void Note(params (string Moment, Hook Hook)[] hooks)
    {
        foreach (var (moment, hook) in hooks) hook.Add(() => _heard.Add(moment));
    }
}

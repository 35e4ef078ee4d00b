/*
 * Pins down when components hear their moments and how objects, scenes, routines and delayed calls
 * behave when things change in mid-flight. Most tests attach a Witness whose Say delegate receives
 * the name of each moment, and collect the names in the shared list. Activation acts at once,
 * while start, updates and destruction wait for a step of the host, so the position of each Step
 * call matters.
 */
namespace Brantle.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    readonly List<string> _heard = [];

    [Fact]
    public void A_component_is_created_on_first_activation_and_hears_every_moment_in_order()
    {
        using var host = Bare.Launch();
        var thing = Scenes.Add(new SceneObject("Thing") { Active = false }.With(new Witness { Say = _heard.Add }));
        host.Step();
        Assert.Empty(_heard);

        thing.Active = true;
        // Both moments are heard inside the setter, before any step; "start" waits for the next
        // frame.
        Assert.Equal(["create", "enable"], _heard);
        host.Step();
        thing.Active = false;
        thing.Active = true;
        thing.Destroy();
        // Destroy only marks the object. It stays alive until the following step carries it out.
        Assert.True(thing.IsAlive());
        host.Step();

        Assert.False(thing.IsAlive());
        // Nine words cover one full frame and the switch off and on. What the last step says
        // before the final two is left open.
        Assert.Equal(
            ["create", "enable", "start", "physics", "update", "late", "end", "disable", "enable"], _heard.Take(9));
        Assert.Equal(["disable", "destroy"], _heard.TakeLast(2));
        // Enabling a second time must not start the component again.
        Assert.Single(_heard, "start");
    }

    [Fact]
    public void An_exception_in_one_component_is_reported_and_the_frame_goes_on()
    {
        using var host = Bare.Launch();
        // The thrower stands before the recorder, so the recorder hears "end" only if the failure
        // in "update" stops neither its neighbour nor the later phases.
        Scenes.Add(new SceneObject("Both")
            .With(new Witness { Say = moment => _ = moment == "update" ? throw new FormatException("broken") : 0 })
            .With(new Witness { Say = _heard.Add }));

        // Step throws the collected report once the frame is over, with the text of the first
        // exception inside it.
        var report = Assert.Throws<InvalidOperationException>(() => host.Step());

        Assert.Contains("broken", report.Message);
        Assert.Contains("end", _heard);
    }

    [Fact]
    public void A_scene_change_spares_kept_objects_and_an_unknown_scene_changes_nothing()
    {
        using var host = Bare.Launch(catalog => catalog.Scene("One", () => [new("First")]).Scene("Two", () => [new("Second")]));
        Scenes.Load("One");
        host.Step();
        // Kept objects survive the next load, while "First" belongs to scene "One" and goes with
        // it.
        Scenes.Keep(new("Kept"));

        Scenes.Load("Nowhere");
        host.Step();
        Assert.Equal("One", Scenes.ActiveName);
        Assert.Contains(host.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Nowhere"));

        // Scenes can also be loaded by their position in the catalog, counted from zero, so 1 is
        // "Two".
        Scenes.Load(1);
        host.Step();
        Assert.Equal(["Kept", "Second"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Routines_begin_at_once_wait_in_their_own_time_and_end_with_deactivation()
    {
        using var host = Bare.Launch();
        var owner = Scenes.Add(new("Owner")).Add<Witness>();
        owner.StartRoutine(Steps("game", Wait.Seconds(1)));
        owner.StartRoutine(Steps("real", Wait.RealSeconds(1)));
        // A routine runs up to its first wait inside StartRoutine, so both beginnings are heard
        // without a step.
        Assert.Equal(["game begins", "real begins"], _heard);

        // Game time stands still from here, so only the wait in real seconds can end. At 60 steps
        // to the second, 59 are one too few.
        Time.Scale = 0;
        host.Step(59);
        Assert.Equal(2, _heard.Count);
        host.Step();
        Assert.Equal("real ends", _heard[^1]);

        Time.Scale = 1;
        owner.CallAfter(1, () => _heard.Add("call"));
        // Switching off ends the waiting "game" routine for good, even though the owner is active
        // again at once. The delayed call survives it and is heard within the two seconds.
        owner.Object.Active = false;
        owner.Object.Active = true;
        host.Run(2);
        Assert.Equal(["real ends", "call"], _heard[2..]);

        IEnumerator<Wait> Steps(string name, Wait wait)
        {
            _heard.Add($"{name} begins");
            yield return wait;
            _heard.Add($"{name} ends");
        }
    }

    [Fact]
    public void Only_the_foreground_runs_while_the_game_is_suspended_behind_it()
    {
        using var host = Bare.Launch();
        Scenes.Add(new SceneObject("Game").With(new Witness { Say = moment => _heard.Add($"game {moment}") }));
        var card = Scenes.Add(new SceneObject("Card").With(new Witness { Say = moment => _heard.Add($"card {moment}") }));
        host.Step();
        var before = Time.Now;
        _heard.Clear();

        host.Engine.SuspendBehind(card);
        host.Run(1);
        // The clock of the game stands still although a second of frames has run, and the card is
        // still updated in them.
        Assert.Equal(before, Time.Now);
        Assert.Contains("card update", _heard);
        Assert.DoesNotContain("game update", _heard);

        // Switching off the foreground object lifts the suspension, with no separate call to
        // resume.
        card.Active = false;
        host.Step();
        Assert.Contains("game update", _heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_new_parent_leaves_the_world_pose_as_it_was(float mirror)
    {
        using var host = Bare.Launch();
        var limb = new SceneObject("Limb") { LocalAngle = 40, LocalPosition = new(5, 9) };
        Scenes.Add(new("Figure", limb) { LocalScale = new(2 * mirror, 2), LocalAngle = 15 });
        var arrow = Scenes.Add(new("Arrow") { LocalPosition = new(30, 20), LocalAngle = -25 });
        // A point far from the arrow's origin and off its axis shows errors in place, turn and
        // scale. A flip under the mirrored parent would leave the angle plausible but move this
        // point.
        var tail = arrow.ToWorld(new(-60, 3));

        arrow.SetParent(limb, keepWorldPose: true);

        Assert.True(Vector2.Distance(tail, arrow.ToWorld(new(-60, 3))) < 0.01f);
        Assert.Equal(-25, arrow.Angle, 0.01f);
    }

    [Fact]
    public void A_repeating_call_or_a_routine_can_stop_itself()
    {
        using var host = Bare.Launch();
        var owner = Scenes.Add(new("Owner")).Add<Witness>();
        // Without the cancellation the call would come about ten times in the second that follows.
        // It is cancelled from inside its own invocation.
        owner.CallRepeating(0.1f, 0.1f, () =>
        {
            _heard.Add("call");
            owner.CancelCalls();
        });
        owner.StartRoutine(Steps());
        host.Run(1);
        Assert.Equal(["call"], _heard);

        IEnumerator<Wait> Steps()
        {
            // This runs while StartRoutine is still executing the first stretch, so the stop must
            // also reach a routine that is only just starting.
            owner.StopRoutines();
            yield return Wait.Frame;
            _heard.Add("routine");
        }
    }

    [Fact]
    public void A_child_that_its_parent_switches_off_while_being_disabled_stops_too()
    {
        using var host = Bare.Launch();
        var child = new SceneObject("Child").With(new Witness { Say = _heard.Add });
        // Sets the child's state at every moment of the parent: on at each one except "disable",
        // when it is switched off.
        var parent = Scenes.Add(new SceneObject("Parent", child)
            .With(new Witness { Say = moment => child.Active = moment != "disable" }));
        host.Step();
        _heard.Clear();

        parent.Active = false;
        host.Step();
        // The child is reached twice, through its parent's deactivation and by its own switch, yet
        // must hear "disable" just once and no update afterwards.
        Assert.Equal(["disable"], _heard);
    }

    [Fact]
    public void A_component_that_leaves_while_being_created_does_not_take_the_next_one_s_turn()
    {
        using var host = Bare.Launch();
        var leaver = new Witness();
        // Assigned after construction because the lambda needs the variable. The component removes
        // itself at its first moment, while its object is still going through its components.
        leaver.Say = _ => leaver.RemoveAtOnce();
        Scenes.Add(new SceneObject("Both").With(leaver).With(new Witness { Say = _heard.Add }));
        Assert.Equal(["create", "enable"], _heard);
    }

    [Fact]
    public void A_destroyed_object_does_not_come_back_by_being_raised()
    {
        using var host = Bare.Launch();
        var child = new SceneObject("Child");
        var parent = Scenes.Add(new("Parent", child));
        child.Destroy();
        host.Step();

        // Raising reorders siblings, which must not put the removed child back into its parent's
        // list.
        child.MoveToFront();
        Assert.Empty(parent.Children);
    }

    /// <summary>
    /// Hides the Witness of the namespace within this class. Say does nothing by default, so one
    /// can be added without setting it.
    /// </summary>
    sealed class Witness : Component
    {
        public Action<string> Say = _ => { };

        protected override void OnCreate() => Say("create");
        protected override void OnEnable() => Say("enable");
        protected override void OnStart() => Say("start");
        protected override void OnPhysicsStep() => Say("physics");
        protected override void OnUpdate() => Say("update");
        protected override void OnLateUpdate() => Say("late");
        protected override void OnEndOfFrame() => Say("end");
        protected override void OnDisable() => Say("disable");
        protected override void OnDestroy() => Say("destroy");
    }
}

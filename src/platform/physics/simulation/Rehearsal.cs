namespace Brantle.Platform;

/// <summary>
/// A moment of play with every kind of part, in a launch of its own on a worker thread beside the splash. Compiling ahead of
/// time skips the solver's generic code, its constructors and its first-use set-up, which the first fight would otherwise
/// stop for: its first shot, its first touch and its first sweep.
/// </summary>
static class Rehearsal
{
    const int Frames = 90;
    const int Turn = 30;
    const float Fast = 900;

    /// <summary>
    /// Plays it with the options of the launch that it is for, in a scratch folder and with none of its log but its faults,
    /// so that the player's saves and log never see it; meant for a worker thread.
    /// </summary>
    public static void Play(EngineOptions options)
    {
        var scratch = Directory.CreateTempSubdirectory("brantle-rehearsal-");
        try
        {
            Rehearse(options with
            {
                DataFolder = scratch.FullName,
                OnLog = entry => { if (entry.Level == LogLevel.Exception) options.OnLog?.Invoke(entry); },
            });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    static void Rehearse(EngineOptions options)
    {
        using var launch = new Engine(options with
        {
            Catalog = new(typeof(Rehearsal).Assembly),
            Device = new HeadlessDevice(),
            WaitsForTasks = true,
        });
        try
        {
            var parts = Stage();
            for (var frame = 0; frame < Frames; frame++)
            {
                if (frame == Turn) _ = Turnabout(parts);
                launch.Step(Time.Step);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    static Parts Stage()
    {
        Put(new(0, -200), new BoxCollider { Size = new(1200, 40) });
        Put(new(400, 0), new BoxCollider { Size = new(4, 300) }, new Ear());
        Put(new(200, 0), new BoxCollider { Size = new(20, 20), IsTrigger = true }, new Ear());
        var shaft = Shaft(new(0, 0));
        var swing = new Body { Drag = 1 };
        var bob = Put(new(-200, 0), swing, new CircleCollider { Radius = 10 },
            new HingeJoint { Anchor = new(0, 40), UseLimits = true, Limits = new(-30, 30), UseMotor = true, Motor = new(10, 100) });
        var weight = Put(new(-200, -40), new Body(), new CapsuleCollider { Size = new(10, 30) },
            new FixedJoint { ConnectedBody = swing, BreakForce = 1 }, new Ear());
        var lift = Put(new(-400, -100), new Body { Kind = BodyKind.Kinematic, Velocity = new(0, 20) }, new BoxCollider { Size = new(30, 10) });
        var stand = Put(new(100, -150), new Body { Kind = BodyKind.Static }, new CapsuleCollider { Size = new(40, 10), Horizontal = true });
        return new(shaft, bob, weight, lift, stand);
    }

    // What a fight does to its parts: projectiles stick and leave, ragdolls go limp, and new ones come.
    static float Turnabout(Parts parts)
    {
        var (shaft, bob, weight, lift, stand) = parts;
        var reach = Physics.OverlapCircle(default, 100).Count + (Physics.Linecast(new(-600, 0), new(600, 0))?.Distance ?? 0);
        foreach (var height in (ReadOnlySpan<float>)[0, -150])
        {
            foreach (var hit in Physics.RaycastAll(new(-600, height), Vector2.UnitX)) reach += hit.Distance;
        }
        shaft.Destroy();
        bob.Get<Body>()!.Simulated = false;
        weight.SetParent(lift, keepWorldPose: true);
        weight.Get<Collider>()!.Material = new(0.1f, 0.5f);
        stand.Get<Body>()!.Kind = BodyKind.Dynamic;
        Collider.IgnoreEachOther([stand.Get<Collider>()!, lift.Get<Collider>()!]);
        Shaft(new(0, 50));
        return reach;
    }

    static SceneObject Shaft(Vector2 place) =>
        Put(place, new Body { GravityScale = 0, Velocity = new(Fast, 0) }, new BoxCollider { Size = new(8, 2) }, new Ear());

    static SceneObject Put(Vector2 place, params Component[] parts) =>
        Scenes.Add(parts.Aggregate(new SceneObject("Rehearsal") { LocalPosition = place }, (thing, part) => thing.With(part)));

    sealed record Parts(SceneObject Shaft, SceneObject Bob, SceneObject Weight, SceneObject Lift, SceneObject Stand);

    sealed class Ear : Component, ICollisionListener, ITriggerListener, IJointListener
    {
        public void OnCollisionEnter(Contact contact) { }

        public void OnCollisionStay(Contact contact) { }

        public void OnCollisionExit(Contact contact) { }

        public void OnTriggerEnter(Collider other) { }

        public void OnTriggerStay(Collider other) { }

        public void OnTriggerExit(Collider other) { }

        public void OnJointBreak(Joint joint) { }
    }
}

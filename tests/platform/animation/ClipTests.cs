/*
 * Tests clips, state machines and tweens on a bare host, without the game around them. Each test
 * builds small clips with keys as pairs of time and value, steps the host by frames and compares
 * the resulting angle, alpha or position with a value worked out by hand. The host makes 60 steps
 * a second, on which the frame counts rest.
 */
namespace Brantle.Tests;

public class ClipTests
{
    [Fact]
    public void Layers_mix_a_scrubbed_pose_with_a_flinch_and_a_queued_clip_follows()
    {
        using var host = Bare.Launch();
        var arm = new SceneObject("Arm");
        var player = Scenes.Add(new("Figure", arm)).Add(new ClipPlayer(
            new Clip("Idle", 1) { Loops = true }.Track("Arm", Channel.Angle, (0, 5)),
            new Clip("Aim", 1).Track("Arm", Channel.Angle, (0, 0), (1, 80)),
            new Clip("Flinch", 0.5f) { Additive = true }.Track("Arm", Channel.Angle, (0, 10), (0.5f, 0)),
            new Clip("Shot", 0.2f).Track("Arm", Channel.Angle, (0, -30))));
        (player["Aim"].Layer, player["Aim"].Speed, player["Flinch"].Layer) = (1, 0, 2);

        player.Play("Aim");
        player["Aim"].NormalizedTime = 0.5f;
        player.Play("Flinch");
        player.Sample();
        // Aim at half its time gives 40 of its 80 degrees, and the additive Flinch adds its first
        // 10 on top.
        Assert.Equal(50, arm.LocalAngle);
        host.Run(1);
        // After a second the Flinch has run out. Aim stays at 40 because its speed is 0.
        Assert.Equal(40, arm.LocalAngle);

        player.Stop("Aim");
        player.Play("Shot");
        // Idle waits for the Shot of 0.2 seconds, so the arm is at -30 first and at Idle's 5 after
        // 0.3.
        player.PlayQueued("Idle");
        host.Step();
        Assert.Equal(-30, arm.LocalAngle);
        host.Run(0.3f);
        Assert.Equal(5, arm.LocalAngle);
    }

    [Fact]
    public void A_state_machine_follows_its_flag_raises_events_once_and_starts_afresh()
    {
        using var host = Bare.Launch();
        var closings = 0;
        var open = new Clip("Open", 0.1f).Track("", Channel.Alpha, (0, 0), (0.1f, 1));
        var close = new Clip("Close", 0.1f).Track("", Channel.Alpha, (0, 1), (0.1f, 0)).Event(0.1f, _ => closings++);
        var dialog = Scenes.Add(new("Dialog"));
        var machine =
            dialog.Add(new StateMachine { Graph = new StateGraph(open).StartingWith("show").OnFlag("show", false, open, close) });

        // Cleared before the first frame, and the machine must still end in the closed state. The
        // event sits on the clip's last moment and may be raised only once, however long the clip
        // has been over.
        machine.SetFlag("show", false);
        host.Run(1);
        Assert.Equal((0, 1), (dialog.Alpha, closings));

        // Switching the object off and on puts the machine back to its start with "show" set, so
        // the dialog opens again and no further closing is counted.
        dialog.Active = false;
        dialog.Active = true;
        host.Run(1);
        Assert.Equal((1, 1), (dialog.Alpha, closings));
    }

    [Fact]
    public void A_loop_that_is_no_whole_number_of_frames_keeps_time_and_misses_no_event()
    {
        using var host = Bare.Launch();
        var (starts, ends) = (0, 0);
        var beat = new Clip("Beat", 0.11f) { Loops = true }.Event(0, _ => starts++).Event(0.11f, _ => ends++);
        Scenes.Add(new("Drum")).Add(new ClipPlayer(beat));

        host.Run(11.05f);
        // 11.05 / 0.11 is about 100.45, so 100 rounds have ended and the 101st has begun. Time
        // lost at each round's end would lower both counts.
        Assert.Equal((101, 100), (starts, ends));
    }

    [Fact]
    public void A_path_is_travelled_at_an_even_pace_and_back_again()
    {
        using var host = Bare.Launch();
        var mover = Scenes.Add(new("Mover"));
        Tween.Along(mover, [new(0, 0), new(100, 0), new(100, 200)], 3).Looping(LoopType.PingPong);

        // The path is 100 + 200 = 300 units long and takes 3 seconds. After 120 steps, or 2
        // seconds, 200 units are covered, which is halfway up the second leg.
        host.Step(120);
        Assert.True(Vector2.Distance(new(100, 100), mover.Position) < 0.1f);
        // 330 steps make 5.5 seconds: 3 for the way out and 2.5 for 250 units back, which leaves
        // 50 from the start.
        host.Step(210);
        Assert.True(Vector2.Distance(new(50, 0), mover.Position) < 0.1f);
    }

    [Fact]
    public void A_slow_loop_is_posed_only_as_often_as_it_asks_in_step_with_another_and_at_once_when_a_clip_over_it_stops()
    {
        using var host = Bare.Launch();
        var turn = new Clip("Turn", 6) { Loops = true, SamplesPerSecond = 4 }.Track("", Channel.Angle, (0, 0), (6, 360));
        var nod = new Clip("Nod", 0.1f).Track("", Channel.Angle, (0, 90));
        var first = Scenes.Add(new("First"));
        var player = first.Add(new ClipPlayer(turn, nod));
        player["Nod"].Layer = 1;
        // The second figure starts 7 frames later, so matching frames below cannot come from a
        // common start.
        host.Step(7);
        var second = Scenes.Add(new("Second"));
        second.Add(new ClipPlayer(turn));
        host.Step();

        var (firstMoves, secondMoves) = (new List<int>(), new List<int>());
        for (var frame = 0; frame < 60; frame++)
        {
            var (was, otherWas) = (first.LocalAngle, second.LocalAngle);
            host.Step();
            if (first.LocalAngle != was)
            {
                firstMoves.Add(frame);
                // The clip turns 360 degrees in 6 seconds, so a fresh pose must be 60 times the
                // clip's time.
                Assert.Equal(60 * player["Turn"].Time, first.LocalAngle, 0.01f);
            }
            if (second.LocalAngle != otherWas) secondMoves.Add(frame);
        }
        // Four samples a second are one in 15 frames, so about 4 in these 60, with one to spare
        // for where the count begins.
        Assert.InRange(firstMoves.Count, 3, 5);
        Assert.Equal(firstMoves, secondMoves);

        host.Step(5);
        player.Play("Nod");
        host.Step();
        // The Nod must show on the next frame and not wait for the Turn's next sample.
        Assert.Equal(90, first.LocalAngle);
        while (player.IsPlaying("Nod")) host.Step();
        host.Step();
        // The Turn must be posed again at once when the Nod ends. Waiting for its next sample
        // could leave the angle up to 15 degrees behind.
        Assert.Equal(60 * player["Turn"].Time, first.LocalAngle, 0.5f);
    }
}

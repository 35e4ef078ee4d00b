/*
 * Checks what unfolds over time: tweens, delays, counting labels, rotation, queued actions, a
 * delayed hook and a stopwatch. Each test has its own headless game and a holder object, attaches
 * something to the holder, then steps frames or runs seconds. Callbacks add numbers to _values and
 * names to _moments, and the tests compare these or the holder's state. Setting Time.Scale to 0
 * separates what follows game time from what follows real time.
 */
namespace Brantle.Tests;

public sealed class TimingTests : IDisposable
{
    readonly Headless _game = Headless.Launch().Open();
    readonly SceneObject _holder = Scenes.Add(new("Holder"));
    readonly List<float> _values = [];
    readonly List<string> _moments = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tween_rises_from_its_start_and_lands_once_on_its_end()
    {
        NewTween();
        _game.Run(1);

        Assert.Equal((2, 4), (_values[0], _values[^1]));
        Assert.InRange(_values.Count, 25, 26);
        // Distinct and Order together demand strictly rising values, so the end value 4 can appear
        // just once.
        Assert.Equal(_values.Distinct().Order(), _values);
        Assert.Equal(["finish", "destroy"], _moments);
    }

    [Fact]
    public void Only_a_real_time_tween_runs_in_a_pause_and_one_cut_short_never_finishes()
    {
        Time.Scale = 0;
        NewTween();
        _game.Run(1);
        // The paused tween has reported its start value and nothing more in a whole second.
        Assert.Equal([2], _values);

        NewTween(new((0, 0), (0.5f, 1.2f), (1, 1))).ignoreTimeScale(true);
        _game.Run(1);
        // The curve peaks at 1.2, which is carried beyond the end value: 2 + 1.2 * (4 - 2) = 4.4.
        Assert.Equal(4.4f, _values.Max(), 0.01f);
        _holder.Destroy();
        _game.Step();
        // The first pair is the real-time tween. The last "destroy" is the paused one going with
        // its holder, without a "finish".
        Assert.Equal(["finish", "destroy", "destroy"], _moments);
    }

    [Fact]
    public void Delays_keep_to_their_own_clocks()
    {
        var owner = _holder.Rect;
        Time.Scale = 0;
        owner.StartRoutine(UniGOFunc.delayRoutine(() => _moments.Add("game"), 0.1f));
        owner.StartRoutine(UniGOFunc.delayRoutineRealtime(() => _moments.Add("real"), 0.1f));
        owner.StartRoutine(FuncGO.JumpFrame(() => _moments.Add("two frames"), 2));
        // Started last but heard first, as a jump of zero frames does not wait. The game-time
        // delay is missing from the result because the scale is 0.
        owner.StartRoutine(FuncGO.JumpFrame(() => _moments.Add("at once"), 0));
        _game.Run(1);

        Assert.Equal(["at once", "two frames", "real"], _moments);
    }

    /// <summary>
    /// At sixty frames a second 0.102 s falls between two frames, so the last step would overshoot
    /// unless it is held to the target. A duration of 0 leaves no time to count over.
    /// </summary>
    [Theory]
    [InlineData(0.6f)]
    [InlineData(0.102f)]
    [InlineData(0)]
    public void A_counting_label_rises_to_its_target_and_never_beyond(float duration)
    {
        var label = _holder.Add(new Label { Text = "100" });
        var counter = _holder.Add<TextValueCountTo>();
        counter.newValueTo(1_000_000, duration, delay: 0);
        for (var frame = 0; frame < 60; frame++)
        {
            _game.Step();
            _values.Add(Digits.Read<int>(label.Text));
        }
        Assert.Equal(_values.Order(), _values);
        Assert.Equal("1000000", label.Text);

        // A lower target is shown within two steps although the duration is a second: the label
        // counts upwards but does not count down.
        counter.newValueTo(200, 1, delay: 0);
        _game.Step(2);
        Assert.Equal("200", label.Text);
    }

    [Fact]
    public void A_sign_swings_just_past_twenty_degrees_each_way()
    {
        _holder.Add(new RotateX { speed = 3, direct = true });
        for (var frame = 0; frame < 40; frame++)
        {
            _game.Step();
            _values.Add(_holder.TurnX);
        }
        // Steps of 3 degrees do not hit 20, so the swing turns back at 21. Seven frames up and
        // fourteen down reach both ends within the forty.
        Assert.Equal((-21, 21), (_values.Min(), _values.Max()));
    }

    [Fact]
    public void A_spinner_turns_clockwise_and_no_faster_for_being_switched_off_and_on()
    {
        var spinner = _holder.Add(new Rotate { speed = 2 });
        spinner.Enabled = false;
        // Switching off and on must not leave two turns running side by side. Thirty frames at 2
        // degrees make -60, where a doubled turn would make -120.
        spinner.Enabled = true;
        _game.Step(30);

        Assert.Equal(-60, _holder.LocalAngle, 2.1f);
    }

    [Fact]
    public void A_clamped_tween_advances_no_more_than_its_limit_in_a_frame()
    {
        NewTween().clampDeltaTime = 0.004f;
        _game.Step(50);

        // Fifty frames of at most 0.004 s make 0.2 s, half of the tween's 0.4 s, hence the
        // midpoint of 2 and 4.
        Assert.Equal(3, _values[^1], 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_physics_tween_and_a_following_number_rise_to_their_end_and_fall_silent(bool byPhysics)
    {
        if (byPhysics) TweenActionFixedUpdate.addTweenAction(_holder, _values.Add, 2, 4, 0.4f);
        else
        {
            var number = TweenNumber.tweenNumber(_holder, 2);
            number.onParamChanged = _values.Add;
            number.setValueTo(4, 0.4f);
        }
        _game.Run(1);

        // The run lasts much longer than the 0.4 s rise, so the limited count shows that the
        // callback stops at the end.
        Assert.InRange(_values.Count, 24, 26);
        Assert.Equal(_values.Order(), _values);
        Assert.Equal((3, 4), (MathF.Round(_values[12]), _values[^1]));
    }

    [Fact]
    public void Queued_actions_run_in_order_and_what_they_queue_waits_for_the_next_moment()
    {
        SequenceAction.addAction(() => SequenceAction.addAction(() => _moments.Add("later")));
        SequenceAction.addAction(() => _moments.Add("first"));
        SequenceAction.addAction(() => _moments.Add("second"));

        // The actions were queued before any SequenceAction existed; adding one runs them at once.
        // What the first of them queues is left for a later step.
        _holder.Add<SequenceAction>();
        Assert.Equal(["first", "second"], _moments);
        _game.Step(2);
        Assert.Equal(["first", "second", "later"], _moments);
    }

    [Fact]
    public void A_delayed_hook_is_raised_in_a_pause_and_leaves_its_object_behind()
    {
        Time.Scale = 0;
        _holder.Add<DelayCallback>().onTimeFinished.Add(() => _moments.Add("due"));
        _game.Run(0.9f);
        Assert.Empty(_moments);

        _game.Run(2);
        Assert.Equal(["due"], _moments);
        // The component removes itself once it has fired, while its object lives on.
        Assert.Equal((true, null), (_holder.IsAlive(), _holder.Get<DelayCallback>()));
    }

    [Fact]
    public void A_stopwatch_wraps_after_an_hour_and_holds_when_stopped()
    {
        var watch = _holder.Add(new CountupController { text = _holder.Add<Label>() });
        _game.Run(2.5f);
        watch.stopCount();
        _game.Run(2);
        Assert.Equal("00:02", watch.text.Text);

        watch.resetTime(3700);
        _game.Run(0.5f);
        // 3700 s is one hour and 100 s; the hour is dropped, leaving 1 minute 40.
        Assert.Equal("01:40", watch.text.Text);
    }

    /// <summary>
    /// The shared tween rises from 2 to 4 in 0.4 s of game time unless the caller changes it. The
    /// end callbacks are attached after it is made, which is early enough because no frame passes
    /// in between.
    /// </summary>
    TweenAction NewTween(Curve? curve = null)
    {
        var tween = TweenAction.addTweenAction(_holder, _values.Add, new(2, 4), 0.4f, curve);
        (tween.onFinish, tween.onDestroy) = (() => _moments.Add("finish"), () => _moments.Add("destroy"));
        return tween;
    }
}

namespace Brantle.Platform;

/// <summary>How a tween goes on at its end.</summary>
public enum LoopType { None, Loop, PingPong }

/// <summary>A change over time that runs as a component of the object that it belongs to, and removes itself when done.</summary>
public sealed class Tween : Component
{
    Action<float>? _apply;
    Action? _then;
    float _duration;
    float _elapsed;
    Ease _ease;
    LoopType _loop;
    bool _realTime;

    /// <summary>Feeds the values from one number to another into a callback.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float duration, Action<float> apply) =>
        owner.Add(new Tween { _duration = duration, _apply = share => apply(float.Lerp(from, to, share)) });

    /// <summary>Moves an object to a point of the world.</summary>
    public static Tween MoveTo(SceneObject mover, Vector2 destination, float duration) =>
        Along(mover, [mover.Position, destination], duration);

    /// <summary>Moves an object through points of the world, in straight lines and at an even pace.</summary>
    public static Tween Along(SceneObject mover, Vector2[] path, float duration)
    {
        var length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
        return Value(mover, 0, length, duration, travelled => mover.Position = PointAlong(path, travelled));
    }

    public static Tween ScaleTo(SceneObject target, Vector2 scale, float duration)
    {
        var start = target.LocalScale;
        return Value(target, 0, 1, duration, share => target.LocalScale = Vector2.Lerp(start, scale, share));
    }

    /// <summary>Flips an object about its horizontal axis.</summary>
    public static Tween TurnX(SceneObject card, float from, float to, float duration)
    {
        card.TurnX = from;
        return Value(card, from, to, duration, angle => card.TurnX = angle);
    }

    /// <summary>Ends every tween of an object where it stands.</summary>
    public static void StopAll(SceneObject owner) => owner.GetAll<Tween>().ForEach(tween => tween.Remove());

    public Tween Eased(Ease ease) => With(() => _ease = ease);

    public Tween Delayed(float seconds) => With(() => _elapsed = -seconds);

    public Tween Looping(LoopType loop) => With(() => _loop = loop);

    public Tween InRealTime() => With(() => _realTime = true);

    /// <summary>Sets what happens after the last value; a looping or stopped tween never gets there.</summary>
    public Tween Then(Action next) => With(() => _then = next);

    protected override void OnUpdate()
    {
        _elapsed += _realTime ? Time.RealDelta : Time.Delta;
        if (_elapsed < 0) return;

        var rounds = _duration > 0 ? _elapsed / _duration : 1;

        // The clone of a tween has no callback, and nothing to do.
        var finished = (_loop == LoopType.None && rounds >= 1) || _apply is null;
        if (finished) Remove();
        _apply?.Invoke(_ease.At(_loop switch
        {
            LoopType.Loop => rounds % 1,
            LoopType.PingPong => 1 - Math.Abs(rounds % 2 - 1),
            _ => rounds,
        }));
        if (finished) _then?.Invoke();
    }

    Tween With(Action setting)
    {
        setting();
        return this;
    }

    static Vector2 PointAlong(Vector2[] path, float distance)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var leg = Vector2.Distance(path[i - 1], path[i]);
            if (leg > 0 && (distance <= leg || i == path.Length - 1)) return Vector2.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }
        return path[^1];
    }
}

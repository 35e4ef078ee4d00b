namespace Brantle.Game;

/// <summary>Rattles its object for a moment of real time, and leaves it exactly where it stood.</summary>
public sealed class Shaker : Component
{
    const float Seconds = 0.5f;
    const float Reach = 8;

    Vector2? _home;
    float _secondsLeft;

    protected override void OnUpdate()
    {
        if (_home is not { } home) return;
        _secondsLeft -= Time.RealDelta;
        if (_secondsLeft > 0) Object.LocalPosition = home + new Vector2(Jolt(), Jolt());
        else Settle();
    }

    protected override void OnDisable() => Settle();

    /// <summary>Starts a shake, or starts the running one over.</summary>
    public static void Shake(SceneObject target)
    {
        var shaker = target.GetOrAdd<Shaker>();
        shaker._home ??= target.LocalPosition;
        shaker._secondsLeft = Seconds;
    }

    static float Jolt() => Rng.Cosmetic.Range(-Reach, Reach);

    void Settle()
    {
        if (_home is { } home) Object.LocalPosition = home;
        _home = null;
    }
}

namespace Brantle.Platform;

/// <summary>One point of a <see cref="Curve"/>; its ease paces the way there from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, given by keys in rising order and held level beyond the first and the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}

namespace Brantle.Platform;

/// <summary>The launch's seeded random source.</summary>
public static class Rng
{
    static readonly PerLaunch<Random> Rules = new(() => new(Engine.Current.Options.Seed));
    static readonly PerLaunch<Random> Looks = new(() => new(~Engine.Current.Options.Seed));

    /// <summary>A second stream for what is only seen, so that a new effect never changes how a seed plays.</summary>
    public static Random Cosmetic => Looks.Value;

    /// <summary>Uniform from 0 to 1.</summary>
    public static float Value => Rules.Value.NextSingle();

    public static float Range(float from, float to) => Rules.Value.Range(from, to);

    /// <summary>Uniform from <paramref name="first"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Integer(int first, int end) => end <= first ? first : Rules.Value.Next(first, end);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Integer(0, items.Count)];

    public static float Range(this Random random, float from, float to) => from + (to - from) * random.NextSingle();
}

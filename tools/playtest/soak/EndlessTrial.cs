namespace Brantle.Playtest;

/// <summary>One long endless match, at whose end the game must hold no more than it did after ten minutes.</summary>
static class EndlessTrial
{
    const double MostGrowth = 1.05;
    const int LapMinutes = 10;
    const int Samples = 15;
    const float LongestSampling = 900;

    // The runtime's pools and the remains of one figure move the heap up and down by about this much.
    const long HeapNoise = 250_000;

    static int Kills => PlayingSceneController.i!.atomscore;

    public static void Run(int seed, int minutes, Journal journal)
    {
        using var game = Headless.Launch(seed).SkipTutorials();
        new Stranger(game, journal).GoHome().StartMatch();

        var start = Time.Now;
        List<Load> laps = [];
        for (var minute = LapMinutes; minute <= Math.Max(minutes, 2 * LapMinutes); minute += LapMinutes)
        {
            var load = PlayUntil(start + 60 * minute, game, journal);
            Console.WriteLine($"seed {seed}, minute {(Time.Now - start) / 60:0}, {Kills} kills: {load}");
            laps.Add(load);
        }
        if (laps[^1].Exceeds(laps[0])) throw new SoakFailure($"The game grew from {laps[0]} to {laps[^1]}.");
    }

    /// <summary>
    /// Answers the lightest that the game was at the next few kills of a lone opponent. Arrows, pickups and barriers come
    /// and go, so any one moment says little; but whatever is left behind for good raises the floor.
    /// </summary>
    static Load PlayUntil(float time, Headless game, Journal journal)
    {
        var floor = new Load(int.MaxValue, int.MaxValue, long.MaxValue);
        for (var samples = 0; samples < Samples;)
        {
            if (Time.Now > time + LongestSampling)
                throw new SoakFailure("The stage is never down to the player and one opponent.");
            journal.Note($"shoot at opponent {Kills + 1}");
            game.Nursed().Bot.ShootUntilKill();
            if (Time.Now < time || Scenes.FindAll<QuillfenController>().Count != 2) continue;

            // The ragdoll's bodies come one step before the living figure's go.
            game.Nursed().Step(3);
            floor = floor.Least(Load.Now());
            samples++;
        }
        return floor;
    }

    readonly record struct Load(int Objects, int Bodies, long Bytes)
    {
        public static Load Now() => new(
            Scenes.Roots.Sum(root => root.Subtree().Count), Physics.BodyCount, GC.GetTotalMemory(forceFullCollection: true));

        public Load Least(Load other) =>
            new(Math.Min(Objects, other.Objects), Math.Min(Bodies, other.Bodies), Math.Min(Bytes, other.Bytes));

        public bool Exceeds(Load early) =>
            Objects > early.Objects * MostGrowth || Bodies > early.Bodies * MostGrowth
            || Bytes > early.Bytes * MostGrowth + HeapNoise;

        public override string ToString() => $"{Objects} objects, {Bodies} bodies, {Bytes / 1e6:0.00} MB";
    }
}

namespace Brantle.Tests;

public sealed class RepeatabilityTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_seed_and_its_inputs_give_the_same_run_twice(int seed) => Assert.Equal(Outcome(seed), Outcome(seed));

    /// <summary>What a monkey's minute and a fight after it come to: the save, and where every object stands.</summary>
    static string[] Outcome(int seed)
    {
        using var game = Headless.Launch(seed);
        MonkeyTrial.Play(game, seed, minutes: 1, new());
        game.IntoEndless().Invulnerable();
        for (var kills = 0; kills < 3; kills++) game.Bot.ShootUntilKill();
        game.Run(0.5f);
        Settings.Flush();
        return
        [
            $"frame {game.Frames}",
            .. File.ReadAllLines(Path.Combine(game.DataFolder, SettingsStore.FileName)),
            .. Scenes.Roots.SelectMany(root => root.Subtree()).Select(item => $"{item} at {item.Position}, turned {item.Angle}"),
        ];
    }
}

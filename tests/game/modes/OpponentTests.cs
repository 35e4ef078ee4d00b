/*
 * Checks how opponents are chosen, replaced, moved and aimed, and that arrows from either side can
 * reach their target. Most tests start from Arena, which enters an endless run and strips it down
 * to one opponent at a time of a chosen kind; NextOpponent then trades the current opponent for a
 * new one. Spawner looks up the running scene, so it can be used only once a run has begun.
 */
using Xunit.Abstractions;

namespace Brantle.Tests;

public class OpponentTests(ITestOutputHelper output)
{
    public static readonly TheoryData<int> Weapons = [0, 1, 2, 3, 4, 5, 6, 7];

    static AutomaticSpawnController Spawner => PlayingSceneController.i!.mainAutomatic;

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 7)]
    [InlineData(1_000_001, 1)]
    public void More_kinds_of_opponent_come_with_more_kills(int kills, int kinds)
    {
        using var game = Headless.Launch();
        var spawner = new AutomaticSpawnController();
        // Two thousand draws make it very unlikely that a kind that can come is missed.
        Assert.Equal(kinds, Enumerable.Range(0, 2000).Select(_ => spawner.GetStickman(kills)).Distinct().Count());
    }

    [Fact]
    public void Switching_a_spawner_off_cancels_the_replacement_and_switching_it_on_twice_spawns_once()
    {
        using var game = Arena();
        game.KillOpponent().Run(1);
        // One second after the kill the replacement is still due, so switching off has something
        // to cancel; three more seconds show that it does not come.
        Spawner.Spawn(false);
        game.Run(3);
        Assert.Empty(game.Bot.Opponents);

        Spawner.Spawn(true);
        Spawner.Spawn(true);
        Assert.Single(game.Bot.Opponents);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    public void Some_opponents_move_from_the_third_kill_on_where_that_is_allowed(int kills, bool isAllowed, bool someMove)
    {
        const int opponents = 60;
        using var game = Arena();
        (Spawner.Difficulity, Spawner.isMove) = (kills, isAllowed);
        // NextOpponent kills the current opponent first, so the one that came before the settings
        // is not counted. Where movers are expected, between 1 and 60 / 3 = 20 of them pass.
        var movers = Enumerable.Range(0, opponents).Count(_ => NextOpponent(game).Object.Above<MovableObject>() is not null);
        Assert.InRange(movers, someMove ? 1 : 0, someMove ? opponents / 3 : 0);
    }

    [Fact]
    public void At_first_every_third_to_fifth_shot_is_meant_to_hit()
    {
        using var game = Arena();
        var shooter = Scenes.Find<AutomaticStickmanController>()!;
        // Starts at 0 so that the first gap is measured from the beginning: aimed shots 4, 7 and
        // 12 would give gaps of 4, 3 and 5.
        List<int> aimedShots = [0];
        while (shooter.shotCount < 200)
        {
            shooter.orderShot();
            if (shooter.currentRivalPerfaceShotCount == 1) aimedShots.Add(shooter.shotCount);
        }
        Assert.Equal([3, 4, 5], aimedShots.Zip(aimedShots.Skip(1), (last, next) => next - last).Distinct().Order());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, false)]
    public void A_shot_is_aimed_at_the_target_or_up_to_its_height_above_or_below_it(float randomHit, bool isOnTarget)
    {
        using var game = Arena();
        var target = game.Bot.Player!.archer.Rect;
        var area = target.WorldArea;
        for (var shot = 0; shot < 100; shot++)
        {
            var point = AutomaticStickmanController.getRandomPosition(target, randomHit);
            Assert.Equal(isOnTarget, area.Contains(point));
            // A target from 0 to 40 allows heights from -40 to 80.
            Assert.InRange(point.Y, area.Min.Y - area.Height, area.Max.Y + area.Height);
        }
    }

    [Fact]
    public void A_frozen_opponent_drops_the_shot_that_it_was_about_to_take()
    {
        using var game = Arena();
        var shots = 0;
        game.Bot.Opponents[0].archer.OnArrowShoot.Add(() => shots++);
        game.Run(2);
        game.Click("Item Bar/freeze").Run(5);
        Assert.Equal(0, shots);
        game.RunUntil(() => shots == 1, seconds: 3);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Aimed_shots_hit_a_standing_player(int weapon)
    {
        const int trials = 25;
        using var game = Arena(opponent: weapon);
        Difficulty.AimEvery(1, 1);
        var (player, hits) = (game.Bot.Player!, 0);
        for (var trial = 0; trial < trials; trial++)
        {
            var (opponent, wounds, hasShot) = (NextOpponent(game), player.healthChanges.Count, false);
            opponent.archer.OnArrowShoot.Add(() => hasShot = true);
            game.RunUntil(() => hasShot);
            // Freezing the opponent after its first arrow keeps a second one from being counted as
            // a hit of this trial. The player is invulnerable, yet healthChanges still grows when
            // an arrow hits.
            opponent.Object.Above<AutomaticStickmanController>()!.orderFreeze();
            if (game.TryRunUntil(() => player.healthChanges.Count > wounds, seconds: 4)) hits++;
        }
        output.WriteLine($"{WeaponPref.weapons[weapon].resourceName}: {hits} of {trials}");

        // Cards are thrown low, and so reach the player only from high ground.
        Assert.InRange(hits, WeaponPref.weapons[weapon].resourceName.Contains("MagicCard") ? 1 : trials * 4 / 5, trials);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_player_who_does_nothing_dies_within_a_minute(int seed)
    {
        // Arena would not do here, as it makes the player invulnerable.
        using var game = Headless.Launch(seed).IntoEndless();
        game.Bot.WaitForDeath(seconds: 60);
        output.WriteLine($"Dead after {Time.Now:0} s");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_weapon_reaches_the_corners_of_the_opponents_ground(int weapon)
    {
        using var game = Arena(weapon);
        var ground = PlayingSceneController.i!.Pairs.Spawners.Select(spawner => spawner.Rect.WorldArea)
            .Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        var body = Spawner.automaticQuillfen.Rect.Area;
        // Shrinks the ground by the body's reach so that the whole opponent stays on it: ground
        // from 100 to 300 and a body from -10 to 10 leave 110 to 290 for the feet.
        var feet = new Area(ground.Min - body.Min, ground.Max - body.Max);
        Spawner.forGuide = true;
        foreach (var corner in new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight })
        {
            var target = NextOpponent(game);
            Spawner.currentStickman!.Position = feet.PointAt(corner);
            game.Bot.Shoot(target, Aim.Chest);
            game.Run(0.5f);
            Assert.True(target.healthChanges.Count > 0, $"The shot at {feet.PointAt(corner)} missed.");
        }
    }

    /// <summary>A run without pairs, movers, barriers or an end, against one kind of opponent.</summary>
    static Headless Arena(int weapon = 0, int opponent = 0)
    {
        var game = Headless.Launch();
        // The weapon is made active before the run begins, but the spawner is set up after, since
        // it belongs to the running scene. By then the first opponent has come, so a test that
        // needs the chosen kind must take a new one from NextOpponent.
        WeaponPref.weapons[weapon].setActive();
        game.IntoEndless().Invulnerable();
        PlayingSceneController.i!.Pairs.TwoStickanGeneratePeriod = float.MaxValue;
        Array.Fill(Spawner.automaticStickmanList, WeaponPref.weapons[opponent].resourceName);
        (Spawner.isMove, Spawner.dieEvent) = (false, new());
        return game;
    }

    static QuillfenCharacter NextOpponent(Headless game)
    {
        if (game.Bot.Opponents.Count > 0) game.KillOpponent();
        game.RunUntil(() => game.Bot.Opponents.Count > 0);
        game.Step(2);
        return game.Bot.Opponents[0];
    }
}

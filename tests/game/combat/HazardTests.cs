/*
 * Checks the things in an arena that are not fighters: bombs, barriers, the wall at the top and
 * objects that move along a path. Bombs are dropped into a running match and judged by their
 * events and by who still stands. The others are opened in a bare scene or a Lab, run for a set
 * time and measured by position.
 */
namespace Brantle.Tests;

public sealed class HazardTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bomb_that_lands_on_a_fighter_goes_off_once_and_kills_unless_a_shield_is_up(bool shielded)
    {
        // Invulnerable does not cover bombs: without a shield the player is still expected to
        // fall.
        using var game = Headless.Launch().IntoTruce().Invulnerable();
        var (player, blasts) = (game.Bot.Player!, 0);
        var bomb = game.Drop(Hazards.Bomb(), player.Object.Position.X, player.Object.Position.Y + 260);
        // Counted by the event, so a bomb that touches several body parts and goes off twice would
        // show.
        bomb.Need<BoomController>().onExplode.Add(() => blasts++);
        if (shielded) game.Click("shield");
        game.RunUntil(() => !bomb.IsAlive(), 5);

        Assert.Equal((1, shielded), (blasts, Players.IsStanding(player)));
        Assert.Equal(!shielded, player.healthChanges.Contains(QuillfenCharacter.HealthChangeType.boom));
    }

    [Fact]
    public void A_bomb_that_is_shot_takes_the_projectile_with_it_and_spares_those_out_of_reach()
    {
        using var game = Headless.Launch().IntoTruce();
        // Without gravity the bomb hangs where it was put, and the bot has a steady mark.
        var bomb = game.Drop(Hazards.Bomb(), -200, -10).Then(o => o.Need<Body>().GravityScale = 0).Need<BoomController>();
        game.Bot.Shoot(bomb.Object.Need<Collider>());

        Assert.True(bomb.exploded);
        Assert.Null(Scenes.Find<ArrowController>());
        Assert.NotNull(game.Bot.Player);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_barrier_comes_in_moves_stops_rays_and_is_gone_after_its_end(bool vertical)
    {
        using var game = Headless.Launch();
        var barrier = vertical ? Hazards.VerticalBarrier() : Hazards.RotatingBarrier();
        game.Open(barrier.Then(o => o.Active = true)).Run(1);
        // A level ray across the stage has to meet the barrier; if nothing is hit, the null value
        // throws here.
        var part = Physics.Linecast(new(-300, 20), new(300, 20))!.Value.Collider;
        var before = part.Bounds;
        game.Run(1);
        Assert.True(Vector2.Distance(before.Max, part.Bounds.Max) > 50);

        // End starts a way out rather than removing at once, so the barrier gets 1.1 seconds to
        // go.
        barrier.Need<BarrierController>().End();
        game.RunUntil(() => !barrier.IsAlive(), 1.1f);
    }

    [Fact]
    public void The_top_wall_follows_the_banner_only_under_a_resizer()
    {
        var resizer = new RectTransformResizeByAds();
        var (wall, lone) = (Wall(), Wall());
        using var game = Headless.Launch()
            .Open(Kit.Canvas("Stage", Order.Stage, Kit.Group("Field", wall).With(resizer), lone));
        // A wall of height 40 reaches 20 above its centre. Under a resizer that edge starts at 0
        // and moves to 30 with the banner; the lone wall keeps its 20.
        Assert.Equal((0, 20), (wall.Rect.OffsetMax.Y, lone.Rect.OffsetMax.Y));

        resizer.ShowAds();
        Assert.Equal(new(50, 30), wall.Rect.OffsetMax);

        static SceneObject Wall() => Kit.Box("Wall", 100, 40).With(new GameplayWallController());
    }

    [Fact]
    public void A_mover_walks_to_its_path_and_then_back_and_forth_at_its_speed()
    {
        using var lab = new Lab();
        var points = new SceneObject("Path", Lab.Thing(new(0, 120)), Lab.Thing(new(100, 120)), Lab.Thing(new(100, 320)));
        var mover = new MovableObject { speed = 120, points = points, loopType = LoopType.PingPong };
        var carried = Lab.Put(default, mover);

        // At speed 120 the way to the first point is 120 units, so 1 second. The path is 100 + 200
        // = 300 units, so 2.5 seconds out and as many back.
        foreach (var (seconds, place) in new (float, Vector2)[] { (1, new(0, 120)), (2.5f, new(100, 320)), (2.5f, new(0, 120)) })
        {
            lab.Run(seconds);
            Assert.InRange(Vector2.Distance(place, carried.Position), 0, 7);
        }
        mover.stopMove();
        var stopped = carried.Position;
        lab.Run(1);
        Assert.Equal(stopped, carried.Position);
    }
}

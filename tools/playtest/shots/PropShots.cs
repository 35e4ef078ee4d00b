/*
 * Sets up matches to photograph pickups, barriers, a bomb and the item bar. Each shot launches its
 * own headless game, enters a truce, drops objects or presses buttons at fixed places, and passes
 * the game to the album for one settled picture or a strip of successive frames.
 */
namespace Brantle.Playtest;

static class PropShots
{
    [Shots]
    static void PickupsAndBarriers(Album album)
    {
        using var game = Headless.Launch().IntoTruce();
        var templates = Scenes.FindAll<ItemSpawnController>().SelectMany(spawner => spawner.items)
            .Append(Hazards.Bomb()).ToList();
        // Neighbours stand 105 apart: the first at x = -340, the fourth (i = 3) at -25.
        for (var i = 0; i < templates.Count; i++) game.Drop(templates[i], -340 + 105 * i, 260);
        game.Drop(Hazards.VerticalBarrier(), -130, -190);
        game.Drop(Hazards.RotatingBarrier(), 70, -120);
        album.Take(game, "pickups-and-barriers", settle: 1.4f);
    }

    [Shots]
    static void Collecting(Album album)
    {
        using var game = Headless.Launch().IntoTruce();
        // Without gravity the gift hangs where it was dropped, so the area taken from its position
        // below still frames it.
        var gift = game.Drop(Template.Load("Video Gift"), -200, 0).Then(o => o.Need<Body>().GravityScale = 0);
        game.Bot.Shoot(18);
        // The strip starts when an arrow passes x = -300, 100 short of the gift, so its few frames
        // show the hit.
        game.RunUntil(() => Scenes.Find<ArrowController>() is { Object.Position.X: > -300 });
        album.Strip(game, "pickup-strip", Area.Around(gift.Position + new Vector2(0, 20), new(300, 240)), 12, 4, columns: 4);
    }

    [Shots]
    static void Bomb(Album album)
    {
        using var game = Headless.Launch().IntoTruce();
        var feet = game.Bot.Player!.Object.Position;
        game.Drop(Hazards.Bomb(), feet.X, feet.Y + 185);
        game.Run(0.5f);
        album.Strip(game, "bomb-strip", Area.Around(feet + new Vector2(0, 120), new(340, 380)), 18, 5, zoom: 0.8f);
    }

    [Shots]
    static void Bar(Album album)
    {
        using var game = Headless.Launch();
        GamePref.setLeftHand(false);
        ItemPref.addShieldItem(-5);
        ItemPref.addFreezeItem(120);
        album.Take(game.IntoTruce().Click("superarrow"), "item-bar-armed-right-hand");
        album.Strip(game.Click("Item Tab"), "item-bar-strip", new(new(-640, -360), new(-140, -230)), 6, 4, columns: 2);
    }
}

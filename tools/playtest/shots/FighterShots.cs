/*
 * Photographs the fighters and their weapons: a sheet of weapons, throws, a whole exchange of
 * shots, super shots, walking and items. Apart from the sheet, the methods stage a Duel and drive
 * it through pointer input or direct calls on the player. Most results are strips, whose length in
 * steps is the number of frames times the steps between them, since Strip also steps on after the
 * last frame.
 */
namespace Brantle.Playtest;

static class FighterShots
{
    [Shots]
    static void WeaponSheet(Album album)
    {
        using var game = Headless.Launch();
        game.Open(Scenery.Backdrop("endless"), Kit.Canvas("Sheet", Order.Interface, Weapons.All.SelectMany((weapon, i) =>
        {
            // Four columns and two rows: weapon 5 stands at x = -550 + 1 * 310 = -240 and y =
            // -300, with its picture at -70 and -250.
            var place = new Vector2(-550 + i % 4 * 310, i < 4 ? 40 : -300);
            return new[]
            {
                Figures.Preview(weapon, 1.8f, i % 2 == 0 ? Side.First : Side.Second).At(place.X, place.Y),
                Kit.Picture("Picture", $"weapons/{weapon.Name}", 128, 128).At(place.X + 170, place.Y + 50),
            };
        })));
        album.Take(game, "weapons");
    }

    [Shots]
    static void Throws(Album album)
    {
        foreach (var weapon in Weapons.All)
        {
            using var duel = new Duel(weapon.Name);
            duel.Draw(20);
            duel.Game.Engine.Input.Release(Input.Mouse.Position);
            // The view is worked out once, before the first frame, and does not follow the player.
            album.Strip(duel.Game, $"weapon-{weapon.Name}", Duel.Around(duel.Player, 200, 190),
                frames: 8, stepsBetween: 2, columns: 8, zoom: 1.2f);
        }
    }

    [Shots]
    static void Exchange(Album album)
    {
        using var duel = new Duel();
        duel.Game.Engine.Input.Press(new(-100, -100));
        // A step between press and move lets the game see the press at its starting point before
        // the drag begins.
        duel.Game.Step();
        duel.Game.Engine.Input.Move(new(-250, -160));
        album.Strip(duel.Game, "fight-draw", Duel.Around(duel.Player), frames: 6, stepsBetween: 2, zoom: 1.4f);
        // Back at the point of the press, the drag has no length left, which ends this draw before
        // the next one is aimed.
        duel.Game.Engine.Input.Release(new(-100, -100));
        duel.Game.Step();

        duel.Control.showGuide = true;
        duel.Control.guideVector = Maths.Direction(30) * duel.Control.maximumDragDistance;
        duel.DrawAt(duel.PlaceOf(Bone.BackBone));
        album.Take(duel.Game, "fight-aim", settle: 0.1f);
        duel.Loose();
        album.Strip(duel.Game, "fight-flight", new(new(-560, -200), new(520, 180)),
            frames: 4, stepsBetween: 17, columns: 2, zoom: 0.8f);
        // The flight strip has already run 4 * 17 = 68 steps. Waiting for a change of health makes
        // the next strip start from the hit and not from a guessed time.
        duel.Game.RunUntil(() => duel.Target.healthChanges.Count > 0);
        album.Strip(duel.Game, "fight-hit", Duel.Around(duel.Target), frames: 6, stepsBetween: 4, zoom: 1.4f);
        duel.Hit(Bone.Head);
        album.Strip(duel.Game, "fight-fall", Duel.Around(duel.Target, 420, 460).Shifted(50, -50),
            frames: 15, stepsBetween: 7, columns: 5, zoom: 0.9f);
    }

    [Shots]
    static void SuperShots(Album album)
    {
        foreach (var weapon in Weapons.All)
        {
            using var duel = new Duel(weapon.Name, facesRight: false, target: weapon.Name, targetFeet: new(0, -140));
            duel.ArmSuper();
            duel.DrawAt(duel.PlaceOf(Bone.BackBone));
            duel.Game.Engine.Input.Release(Input.Mouse.Position);
            album.Strip(duel.Game, $"super-{weapon.Name}", new(new(-130, -170), new(540, 50)),
                frames: 3, stepsBetween: 23, columns: 3);
        }
    }

    [Shots]
    static void Walk(Album album)
    {
        using var duel = new Duel();
        duel.Player.archer.walkToWard();
        duel.Game.Run(0.2f);
        album.Strip(duel.Game, "fight-walk", Duel.Around(duel.Player), frames: 6, stepsBetween: 6, zoom: 1.4f);
    }

    [Shots]
    static void Items(Album album)
    {
        using var duel = new Duel(targetFeet: new(-150, -140));
        // The loss of 70 comes first, so the 30 given back have room on the health bar. Nothing
        // steps the game until all four calls are made, so their effects start together.
        duel.Player.health.addHealth(-70);
        duel.Player.addHealth(30);
        duel.Player.addShield(force: true, showOnlineItem: false, duration: 5);
        duel.Player.freezeEnemy(force: true);
        album.Take(duel.Game, "fight-items", settle: 0.35f, new(new(-600, -240), new(0, 100)), zoom: 2);
    }
}

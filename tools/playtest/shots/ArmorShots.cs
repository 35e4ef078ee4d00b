/*
 * Photographs the armors on sheets, as shop previews, on fighters of both sides, in their skills
 * and falls, and in a match and at home. TakeAll finds the methods by their Shots attribute and
 * runs them in parallel, so none may count on another having run. Each launches a game or a Duel
 * of its own, brings it to the wanted moment and hands it to the shared album. The names become
 * file names in one folder, so two equal names would overwrite each other.
 */
namespace Brantle.Playtest;

static class ArmorShots
{
    [Shots]
    static void Sheet(Album album)
    {
        using var game = Headless.Launch();
        game.Open(Scenery.Backdrop("endless"), Kit.Canvas("Sheet", Order.Interface, ShopArmorList.armors.SelectMany((armor, i) =>
        {
            // Six columns and two rows: armor 7 gets x = -520 + 1 * 208 = -312 and y = -110. There
            // is room for twelve, as a thirteenth would land on the seventh.
            var place = new Vector2(-520 + i % 6 * 208, i < 6 ? 230 : -110);
            return new[]
            {
                Kit.Picture("Picture", armor.getImage(), 230, 230).At(place.X, place.Y),
                Kit.Text("Name", armor.name, 22).At(place.X, place.Y - 135),
            };
        })));
        album.Take(game, "armors", zoom: 1.5f);
    }

    [Shots]
    static void Previews(Album album)
    {
        using var game = Headless.Launch();
        game.Open(Scenery.Backdrop("home"), Kit.Canvas("Sheet", Order.Interface));
        foreach (var armor in ShopArmorList.armors)
        {
            // The place follows the armor's own index and not the order of the loop: index 5 gives
            // x = -375 + 1 * 250 = -125 and y = 238 - 1 * 238 = 0.
            var showcase = Kit.Surface("Showcase", Skin.Showcase, 244, 232)
                .At(-375 + armor.index % 4 * 250, 238 - armor.index / 4 * 238);
            var preview = armor.getAnimationImage()!.Clone(showcase).Need<ShopCharacterAnimationImageController>();
            preview.SkillDelayTime = new(0.5f);
            game.Find("Sheet").Holding(showcase);
        }
        game.Run(0.75f);
        album.Strip(game, "armor-previews", Area.Around(default, new(1000, 720)), frames: 4, stepsBetween: 7, columns: 2);
    }

    [Shots]
    static void BothSides(Album album)
    {
        using var game = Headless.Launch().Open(Scenery.Backdrop("campaign"), Kit.Canvas("Stage", Order.Stage));
        foreach (var (i, armor) in Armors.All.Index())
        {
            // The armor is put on before the loop builds its two fighters, so both sides show the
            // same one.
            game.Wearing(armor.Id);
            foreach (var side in Enum.GetValues<Side>())
            {
                var feet = new Vector2(-570 + i * 114, side == Side.First ? 90 : -200);
                var player = Fighters.Player(feet, Screen.Stage, side, facesRight: side == Side.First);
                game.Find("Stage").Holding(player);
                var fighter = Players.Spawn(player, Weapons.All[i % 8].Name, () => { }, _ => { });
                game.Step(2);
                if (side == Side.Second) fighter.Below<QuillfenController>()!.bowling(1, i / 10f);
            }
        }
        album.Take(game, "armors-sides", zoom: 1.5f);
    }

    [Shots]
    static void Skills(Album album)
    {
        foreach (var armor in Armors.All.Where(armor => armor.HasSkill))
        {
            using var duel = new Duel(targetFeet: new(-20, -110), armor: armor.Id);
            var (archer, view) = (duel.Player.archer, new Area(new(-550, -190), new(110, 80)));
            duel.Game.RunUntil(() => archer.UsingSkill || archer.CurrentSpecialControllableSkill);
            // An armor without an effect shows its skill only through a shot, so one is aimed at
            // the target's back and let go. The others just need 14 steps to get going.
            if (armor.Effect is null)
            {
                duel.DrawAt(duel.PlaceOf(Bone.BackBone));
                duel.Game.Engine.Input.Release(Input.Mouse.Position);
            }
            else duel.Game.Step(14);
            album.Strip(duel.Game, $"skill-{armor.Id}", view, frames: 6, stepsBetween: armor.Effect is null ? 11 : 7, columns: 3);
        }
    }

    [Shots]
    static void Falls(Album album)
    {
        foreach (var id in (string[])["witch", "chevalier", "hulk"])
        {
            using var duel = new Duel(armor: id);
            duel.Player.beHit(1000, duel.Player.Rect.WorldCenter + new Vector2(200, 0), new(-700, 0));
            // The blow pushes to the left, so the view is moved left and down to keep the falling
            // body in it.
            var view = Duel.Around(duel.Player, 330, 400).Shifted(-25, -40);
            album.Strip(duel.Game, $"armor-fall-{id}", view, frames: 6, stepsBetween: 11);
        }
    }

    [Shots]
    static void InAMatch(Album album)
    {
        using var game = Headless.Launch().Wearing("viking").IntoEndless().Invulnerable();
        album.Take(game, "skill-loading", settle: 5);
        album.Take(game, "skill-ready", settle: 4);
        // With no settling time this shows the same moment as the picture before, only closer.
        album.Take(game, "skill-ready-close", settle: 0, new(new(-640, -360), new(-240, 50)), zoom: 2.4f);
    }

    [Shots]
    static void AtHome(Album album)
    {
        using var game = Headless.Launch().Wearing("chevalier").IntoHome();
        album.Take(game, "home-armored", settle: 1.5f);
    }
}

/*
 * Photographs the pieces that the interface is built from, on one sheet, and the two dialogs for
 * messages and gift codes. Nothing of the game itself is needed: a backdrop and a canvas are
 * opened and filled directly. Take also looks for running labels that are cut off, so a piece
 * whose text has outgrown it makes the whole run fail, and not just look wrong.
 */
namespace Brantle.Playtest;

static class KitShots
{
    [Shots]
    static void Sheet(Album album)
    {
        using var game = Headless.Launch();
        const string words = "Running text wraps, and takes <color=#73d0de>colour tags</color> where it needs them.";
        // Tones and icons are read from their enums, so a new one turns up here by itself, but it
        // also takes up more of the panel's fixed 1220 by 650.
        var pieces = Kit.Column("Column", Theme.Gap,
            Kit.Row(Enum.GetValues<Tone>().Select(tone => Kit.Button($"{tone}", tone, width: 150, height: 60))),
            Kit.Row(
                Kit.Button("Play", Tone.Primary, Icon.Play, height: 88),
                Kit.Button("3,000", Tone.Gold, Icon.Coin, 180, 56),
                Kit.IconButton("Home", Icon.Home),
                Kit.Tile("Shop", Icon.Shop).Holding(Kit.Badge("New", "3", Theme.Coral)),
                Kit.Tile("Goals", Icon.Trophy, Tone.Dusk).Holding(Kit.Badge("Count", "12")),
                Kit.Field("Name", "Your name", 300)),
            Kit.Row(
                Kit.Card("Card", 150, 140,
                    Kit.Surface("Show", Skin.Showcase, 126, 84).At(0, 16),
                    Kit.Text("Name", "Card", 20).At(0, -44)),
                Kit.Surface("Well", Skin.Well, 380, 140, Kit.Paragraph("Words", words, 340, 120)),
                Kit.Column("Column", Theme.Gap,
                    Kit.Counter("Coins", Icon.Coin, "12,450"),
                    Kit.Bar("Bar", 200, 24, Theme.Teal).Then(bar => bar.Child<Image>("Fill").Fill = 0.6f)),
                Kit.Box("Reward", 160, 140, Scenery.Rays(220), Kit.Picture("Chest", "shop/chest-3", 130, 130))),
            Kit.Grid("Icons", 20, 6, Enum.GetValues<Icon>().Select(icon => Kit.Glyph(icon, 52))));
        game.Open(
            Scenery.Backdrop("home"),
            Kit.Canvas("Sheet", Order.Interface, Kit.Panel("Panel", 1220, 650, Kit.Ribbon("The Kit"), pieces).At(0, -14)));
        album.Take(game, "kit");
    }

    [Shots]
    static void Dialogs(Album album)
    {
        using var game = Headless.Launch().Open(Scenery.Backdrop("home"), Kit.Canvas("Canvas", Order.Interface));
        YesNoPopup.ShowPopup("LOVE THIS WEAPON?", "BUY TO PLAY MORE!", ["BUY", "LATER"], _ => { });
        album.Take(game, "message-box");
        // The message box is closed through the last button found in the scene, and a second
        // passes before the next dialog opens, so that the two don't overlap in its picture.
        game.Click(Scenes.FindAll<Button>()[^1].Object).Run(1);
        GiftCodePopupController.ShowPopup();
        album.Take(game.Type("ARROW"), "gift-code");
    }
}

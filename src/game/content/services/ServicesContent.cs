/*
 * Assembles the long-lived services object and registers the views that go with it. Register
 * passes the catalog on to the message views, the house ads and the flags. Root is what a scene
 * asks for: it builds the services, each on a child object, together with the overlay canvas for
 * shop, rating and loading, unless a TesselExecute can already be found. Spinner also serves other
 * screens, such as the leaderboard.
 */
namespace Brantle.Game.Content;

/// <summary>The services object with its overlay canvas, and the views of the outside services.</summary>
static class ServicesContent
{
    /// <summary>
    /// Star indexes run from 0 to 4, while the objects' names run from "Star 1" to "Star 5".
    /// </summary>
    const int StarCount = 5;

    public static void Register(Catalog catalog)
    {
        SystemViews.Register(catalog);
        HouseAdViews.Register(catalog);
        Flags.Register(catalog);
    }

    /// <summary>Every scene lists this first. The services keep themselves, so only a launch's first scene gets them.</summary>
    public static SceneObject Root() => Scenes.Find<TesselExecute>() is null ? Services() : new("No New Services");

    /// <summary>A ring of dots that turns while something is awaited.</summary>
    public static SceneObject Spinner()
    {
        const int Dots = 8;
        // One full turn a second. The end angle of -360 looks the same as the start, so the loop
        // shows no jump.
        var turn = new Clip("Turn", 1) { Loops = true }.Track("", Channel.Angle, (0, 0), (1, -360));
        return Kit.Box("Spinner", 80, 80, Enumerable.Range(0, Dots).Select(Dot)).Playing(turn);

        // Dots shrink and fade along the ring, which makes the turning visible: the first is 18
        // wide and opaque, the last 7.5 wide with an alpha of 0.3. They stand 45 degrees apart at
        // radius 30, so the largest reaches 39 and stays within the box's half width of 40.
        static SceneObject Dot(int index)
        {
            var (place, size) = (Maths.Direction(360f * index / Dots) * 30, 18 - index * 1.5f);
            return Kit.Surface("Dot", Skin.Pill, size, size).Tinted(Theme.Gold.WithAlpha(1 - index * 0.1f)).At(place.X, place.Y);
        }
    }

    /// <summary>
    /// The TesselExecute on the outer object is what Root searches for. Without it, each call of
    /// Root would build a second set of services.
    /// </summary>
    static SceneObject Services() => new SceneObject("Services",
            new SceneObject("Ads").With(new TesselAdsManager()),
            new SceneObject("Database")
                .With(new FirebaseManager { FirebaseUrl = Database.Address })
                .With(new GameFirebaseConfig { Table = Config.Text("leaderboardTable") }),
            new SceneObject("Analytics").With(new FirebaseInitialize()),
            new SceneObject("Social").With(new FBInitialize()),
            SoundContent.Manager(),
            OverlayCanvas())
        .With(new TesselExecute());

    /// <summary>
    /// The canvas starts inactive, and so do the rate panel and the loading shade inside it, so
    /// showing either one means activating the canvas too.
    /// </summary>
    static SceneObject OverlayCanvas()
    {
        var overlay = new CanvasTessel();
        return Kit.Canvas("Overlay", Order.Overlay,
                ShopWindow.Overlay().As(out overlay.panelShop),
                RatePanel().Inactive().As(out overlay.panelRate),
                Kit.Shade("Loading", Spinner()).Inactive().As(out overlay.imageLoading))
            .With(overlay).Inactive();
    }

    /// <summary>
    /// Kit.Dialog supplies the RateManager, whose fields the content fills. The star buttons are
    /// collected only after the row stands below its plate, as AllBelow searches what is already
    /// there.
    /// </summary>
    static SceneObject RatePanel() => Kit.Dialog<RateManager>("Rate Panel", "Rate Brantle", tone: Tone.Gold, content: rate =>
    [
        Kit.Text("Question", "How do you like the game?", 30),
        Kit.Surface("Stars", Skin.Chip, 560, 124, Kit.Row("Row", 12, Enumerable.Range(0, StarCount).Select(Star)))
            .Tinted(Theme.Mist).Then(stars => rate.listButtonRate = [.. stars.AllBelow<ButtonRate>()]),
        Kit.Button("Send", Tone.Primary, Icon.Check).As(out rate.btnSend).OnClick(rate, r => r.SendRate()),
        Kit.Close(rate, r => r.ClosePanel()),
    ]);

    /// <summary>
    /// Each star carries its own index and both of its pictures, and starts with the empty one.
    /// </summary>
    static SceneObject Star(int index) => Kit.Glyph(Icon.StarEmpty, 88, $"Star {index + 1}").Pressable()
        .With(new ButtonRate { StarIndex = index, starActive = Icon.Star.Sprite(), starDeactive = Icon.StarEmpty.Sprite() });
}

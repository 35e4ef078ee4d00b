/*
 * Covers a set of separate helpers: keeping an object's fields in the preferences, loading
 * pictures over HTTP with a cache, casting rays and lines from a box, cutting out a screenshot,
 * and loading a template under a parent. Every test stages its own scene. The two casting tests
 * share one room, whose measures explain the coordinates they expect.
 */
namespace Brantle.Tests;

public class UnusedUtilityTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    [Fact]
    public void An_object_is_read_back_field_by_field_but_for_unknown_kinds()
    {
        using var game = Headless.Launch();
        // Each field is set to something other than its initial value, so one that was not
        // restored would show. Commas, bars, quotes, an empty name and an infinity are there to
        // upset any joining of values into one text.
        Sample stored = new()
        {
            Count = -3,
            Unknown = true,
            Share = 0.1f,
            Text = "a,b|\"c\"",
            Big = long.MaxValue,
            Point = new(1, 2),
            Place = new(1, 2, 3),
            Turn = new(0, 0, 0.6f, 0.8f),
            Tint = Red.WithAlpha(0.5f),
            Numbers = [float.PositiveInfinity, 2],
            Names = ["", "x,y"],
            Palette = [Red, Green],
        };
        Assert.True(PrefsX2.SetObject("slot", stored));
        // The key is made of the slot, the full name of the type and the name of the field, so
        // renaming any of them loses what was stored.
        Assert.Equal(-3, Settings.GetInt($"slot-{typeof(Sample).FullName}-Field-Count"));
        // The bool is the kind that is not known: it is logged and left out, and storing still
        // reports success.
        Assert.Contains(game.Logged, entry => entry.Message == "Un known type.");

        Settings.Flush();
        game.Relaunch();
        // The true was never stored, so the field comes back as false.
        stored.Unknown = false;
        Assert.Equivalent(stored, PrefsX2.GetObject<Sample>("slot"), strict: true);
        // The object passed in lends its type but none of its values. In an empty slot the missing
        // int reads as 0, not as the 7 that a new Sample begins with.
        Assert.Equivalent(new Sample { Count = 0 }, PrefsX2.GetObject("other", stored), strict: true);
        Assert.False(PrefsX2.SetObject("slot", new Sample { Names = null! }));
    }

    [Fact]
    public void A_picture_is_downloaded_once_and_one_at_a_time()
    {
        using var game = Headless.Launch().Configure(new { timeoutSeconds = LoopbackServer.Patience })
            .Open(Kit.Surface("First", null, 9, 9), Kit.Surface("Second", null, 9, 9));
        // The picture served is 8 by 4 while the surfaces are 9 by 9, so a sprite's size tells
        // whether it came from the download.
        var (first, second, file) = (game.Find("First"), game.Find("Second"), game.Capture(new(default, new(8, 4))));
        using var server = new LoopbackServer(_ => new(200, file));
        // The escaped slash would lead out of the cache folder if the address were used as a path;
        // the single file expected in that folder shows that it is not.
        var address = $"{server.Address}/..%2Fprefs.json";

        LoadImage.loadSpriteToObject(address, first);
        // This comes while the first download is still running, so it is dropped, not queued, and
        // the second surface stays without a sprite.
        LoadImage.loadSpriteToObject($"{server.Address}/other.png", second);
        game.RunUntil(() => LoadImage.IsReady);
        Assert.Equal((new Vector2(8, 4), null), (first.Need<Image>().Sprite!.Size, second.Need<Image>().Sprite));
        Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, IconCache.FolderName)));

        LoadImage.loadSpriteToObject(address, first);
        game.RunUntil(() => LoadImage.IsReady);
        LoadImage.loadSpriteToObject("", second);
        game.RunUntil(() => LoadImage.IsReady);
        // One request serves all four calls so far: the second was dropped, and the last two were
        // answered without the server.
        Assert.Equal((new Vector2(8, 4), 1), (second.Need<Image>().Sprite!.Size, server.Requests.Count));

        LoadImage.loadSpriteToObject($"{server.Address}/cut-short.png", second);
        // The scene is replaced in the middle of a download. The loader has to become ready again,
        // or every later picture would be turned away as the second one was.
        game.Open();
        Assert.True(LoadImage.IsReady);
    }

    /// <summary>
    /// The margin of 10 is kept from both ends of a side, and the rays spread over the rest. On the
    /// left side, 40 high, ray 0 of 3 starts at 20 - 10 = 10; on the top, 100 wide, it starts at
    /// -50 + 10 = -40.
    /// </summary>
    [Theory]
    [InlineData(RayDirection.Left, 0, -200, 10)]
    [InlineData(RayDirection.Right, 2, 200, -10)]
    [InlineData(RayDirection.Up, 0, -40, 200)]
    [InlineData(RayDirection.Down, 1, 0, -200)]
    public void A_ray_leaves_its_side_of_the_box(RayDirection direction, int index, float x, float y)
    {
        using var game = InARoom(out var box);
        var hit = TesselRayCast.RayCast(box, index, 3, direction, 500, mask: 1, dimentionSpace: 10, Red, drawGizmo: true);
        Assert.Equal(0, Vector2.Distance(new(x, y), hit!.Value.Point), 0.1f);
        // The drawn line is gone within two frames.
        game.Step(2);
        Assert.False(game.Shows("Debug Line"));
    }

    [Fact]
    public void A_comb_of_lines_begins_at_the_left_edge_and_reports_misses_too()
    {
        using var game = InARoom(out var box);
        List<float?> hits = [];
        // The lines stand 25 apart from the left edge at -50, so three of them reach 0. They go
        // 300 down and meet the floor at -200; the single line after them goes only 100 down, and
        // its miss is reported as null.
        LineCastHelper.CreateLines(box, 3, 0, -300, mask: 1, hit => hits.Add(hit?.Point.X), IsDebug: false);
        LineCastHelper.CreateLines(box, 1, 0, -100, mask: 1, hit => hits.Add(hit?.Point.X), IsDebug: false);
        Assert.Equal([-50, -25, 0, null], hits);
    }

    [Fact]
    public void A_screenshot_holds_its_rectangle_the_right_way_up()
    {
        using var game = Headless.Launch().Open(Kit.Canvas("Canvas", Order.Interface,
            Kit.Surface("Ground", null, 1280, 720).Tinted(Green),
            Kit.Surface("Mark", null, 10, 10).Tinted(Red).Pinned(Anchor.BottomLeft, 100, 50)));
        Texture? shot = null;
        // The corners are given right one first, yet the rectangle has to come out as 40 by 30
        // from (100, 50).
        var part = FuncScreenShoot.lineToRect(new(140, 50), new(100, 80));
        game.Find("Canvas").Rect.StartRoutine(FuncScreenShoot.getScreenShoot(null, part, texture => shot = texture));
        game.Step();
        // The red mark fills the lowest 10 rows of the cut, so row 5 is red and row 25 green;
        // upside down, the two would change places.
        Assert.Equal((40, 30, Red, Green), (shot!.Width, shot.Height, shot.PixelAt(5, 5), shot.PixelAt(5, 25)));
    }

    [Fact]
    public void A_loaded_template_keeps_its_place_in_the_world_under_its_parent()
    {
        using var host = Bare.Launch(catalog =>
            catalog.Template("Props/Crate", () => new SceneObject("") { Position = new(5, 0) }.With(new BlankBehaviour())));
        var shelf = Scenes.Add(new("Shelf") { Position = new(100, 40) });

        var crate = TemplateUtils.LoadTemplate<BlankBehaviour>("Props/Crate", setActive: false, shelf)!.Object;
        // Keeping the world position means that the place relative to the shelf becomes (-95,
        // -40). The template's own object has no name, so "Crate" comes from the end of the
        // template's path.
        Assert.Equal(("Shelf/Crate", false, new Vector2(5, 0)), (crate.Path, crate.Active, crate.Position));
    }

    /// <summary>A box of 100 by 40 on a layer of its own, between four walls that are 200 from its middle.</summary>
    static Headless InARoom(out BoxCollider box)
    {
        // Each wall is 400 wide and centred 400 away, which puts its inner face at 200. The walls
        // stay on the default layer, which mask 1 selects; the box is on another, so rays that
        // start at it do not hit it.
        Vector2[] walls = [new(-400, 0), new(400, 0), new(0, -400), new(0, 400)];
        return Headless.Launch().Open(
        [
            new SceneObject("Box") { Layer = Layers.Scenery }.With(box = new() { Size = new(100, 40) }),
            .. walls.Select(place => new SceneObject("Wall") { Position = place }.With(new BoxCollider { Size = new(400) })),
        ]);
    }

    public sealed class Sample
    {
        /// <summary>
        /// To reflection a constant is a field too, and one that cannot be set, so reading an
        /// object back has to pass over it.
        /// </summary>
        public const int Version = 1;

        /// <summary>
        /// Not zero, so that a count read from an empty slot can be told from one that was left
        /// alone.
        /// </summary>
        public int Count = 7;
        public bool Unknown;
        public float Share;
        public string Text = "";
        public long Big;
        public Vector2 Point;
        public Vector3 Place;
        public Quaternion Turn;
        public Color Tint;
        public float[] Numbers = [];
        public List<string> Names = [];
        public List<Color> Palette = [];
    }
}

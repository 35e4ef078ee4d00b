/*
 * Exercises the fetching, caching and refusal of promotion tile icons in a headless game against a
 * loopback server. Show sets up one promoted app, displays a tile and returns the sprite it ends
 * with, while Serve answers an ordinary target with a picture as many pixels wide as the target is
 * long. The tests compare sprite sizes, files in the cache folder and the count of requests, which
 * together tell a download from a read of the disk or a sprite reused in memory.
 */
using SkiaSharp;

namespace Brantle.Tests;

public sealed class PromotionTileTests : IDisposable
{
    readonly Headless _game = Headless.Launch()
        .Configure(new { storePage = "https://store.example/app?id={package}", timeoutSeconds = LoopbackServer.Patience });

    readonly LoopbackServer _server;
    /// <summary>
    /// Has to be set before the first Show of /large.png, because Serve reads it when the request
    /// comes in.
    /// </summary>
    byte[] _largeIcon = [];

    /// <summary>
    /// A field initializer cannot refer to the instance method Serve, so the server is made here.
    /// </summary>
    public PromotionTileTests() => _server = new(Serve);

    string CacheFolder => Path.Combine(_game.DataFolder, IconCache.FolderName);

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Each_address_gets_its_own_file_in_the_cache_and_shows_again_without_a_network()
    {
        // Two addresses end in the same file name, and three end in names that look like the
        // game's own files, so a cache that named its files after the address would mix up icons
        // or write outside its folder.
        string[] paths = ["/a/icon.png", "/ab/icon.png", "/prefs.json", "/..%2F..%2Fprefs.json", "/x?y=/../../config.json"];
        Settings.Save("score", 3);
        var widths = Array.ConvertAll(paths, path => (float)path.Length);
        Assert.Equal(widths, paths.Select(path => Show(_server.Address + path).Size.X));
        Assert.Equal(paths.Length, Directory.GetFiles(CacheFolder).Length);

        _game.Relaunch();
        // With the network off and the game relaunched, the second round can only come from the
        // disk, and the request count stays at five.
        Network.IsReachable = false;
        Assert.Equal(widths, paths.Select(path => Show(_server.Address + path).Size.X));
        Assert.Equal((paths.Length, 3, null), (_server.Requests.Count, Settings.GetInt("score"), Config.Problem));
    }

    /// <summary>
    /// The body of /gone.png is a real picture, so only its 404 status can get it refused.
    /// </summary>
    [Theory]
    [InlineData("{server}/page.png")]
    [InlineData("{server}/empty.png")]
    [InlineData("{server}/gone.png")]
    [InlineData("file://{file}")]
    [InlineData("{file}")]
    [InlineData("ftp://127.0.0.1/icon.png")]
    public void Anything_but_a_picture_from_the_web_leaves_the_tile_as_it_was(string address)
    {
        var file = Path.Combine(_game.DataFolder, "private.png");
        // A valid picture lies at the local path, so a tile that did read local files would show
        // it and fail the test.
        File.WriteAllBytes(file, Png(7));

        Assert.Equal(Show("").Name, Show(address.Replace("{server}", _server.Address).Replace("{file}", file)).Name);
        Assert.False(Directory.Exists(CacheFolder));
    }

    [Fact]
    public void The_cache_keeps_only_the_latest_icons()
    {
        // The loop runs one past the limit, so one icon has to go, and the last one fetched must
        // not be it.
        for (var i = 0; i <= IconCache.MostIcons; i++) Show($"{_server.Address}/{i}");

        Assert.Equal(IconCache.MostIcons, Directory.GetFiles(CacheFolder).Length);
        Assert.True(File.Exists(IconCache.PathOf($"{_server.Address}/{IconCache.MostIcons}")));
    }

    [Fact]
    public void A_damaged_cache_file_is_fetched_again()
    {
        Show($"{_server.Address}/icon");
        File.WriteAllText(Directory.GetFiles(CacheFolder).Single(), "");
        _game.Relaunch();

        // The target /icon has five characters, hence the width of 5; the second request shows
        // that the emptied file was not accepted.
        Assert.Equal(5, Show($"{_server.Address}/icon").Size.X);
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// The longer side is brought to 168 and the other keeps the proportion: 512 x 2048 becomes 512
    /// * 168 / 2048 = 42 by 168.
    /// </summary>
    [Theory]
    [InlineData(2048, 2048, 8, false, 168, 168)]
    [InlineData(2048, 2048, 16, false, 168, 168)]
    [InlineData(2048, 2048, 8, true, 168, 168)]
    [InlineData(512, 2048, 16, true, 42, 168)]
    public void A_large_icon_is_decoded_once_a_launch_no_larger_than_its_tile_in_the_largest_window(
        int width, int height, int depth, bool interlaced, int shownWidth, int shownHeight)
    {
        _largeIcon = PngFile.Write(width, height, depth, interlaced);
        var address = $"{_server.Address}/large.png";
        var shown = Show(address);
        Assert.Equal(new Vector2(shownWidth, shownHeight), shown.Size);

        // Every visit of a screen shows its tiles anew, and a window made larger shows them at once.
        _game.Resize(2560, 1440);
        // The same sprite object, not merely an equal one, proves that nothing was decoded again.
        Assert.Same(shown, Show(address));

        _game.Relaunch();
        Assert.Equal(new Vector2(shownWidth, shownHeight), Show(address).Size);
        Assert.Single(_server.Requests);
    }

    [Fact]
    public void A_package_name_cannot_steer_the_store_address()
    {
        // Unescaped, the & would start a second query field and the # would cut off the rest.
        Show("", package: "a&next=//evil/#");
        _game.Click("Tile");

        Assert.Equal("https://store.example/app?id=a%26next%3D%2F%2Fevil%2F%23", Assert.Single(_game.Device.Opened).AbsoluteUri);
    }

    // The width of each icon tells which address it came from.
    LoopbackServer.Reply Serve(LoopbackServer.Request request) => request.Target switch
    {
        "/page.png" => new("<html>Not a picture</html>"),
        "/empty.png" => new(""),
        "/gone.png" => new(404, Png(1)),
        "/large.png" => new(200, _largeIcon),
        var target => new(200, Png(target.Length)),
    };

    static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 1);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    Sprite Show(string icon, string package = "app")
    {
        // The app list and Display_Ads have to be in place before Display, which picks what the
        // tile promotes from them.
        _game.OpenServices(OffersContent.PromotionTile("Tile").As(out AdsOther tile));
        (TesselExecute.Instance.Display_Ads, TesselExecute.Instance.listApp) = (1, [new("id", package, icon, "App")]);
        PromotionTiles.Display([tile], isShown: true);
        _game.RunUntil(tile.IsReady);
        return tile.Object.Need<Image>().Sprite!;
    }
}

using System.Security.Cryptography;
using System.Text;

namespace Brantle.Game;

/// <summary>Pictures from the web, downloaded once and then kept in a folder of their own.</summary>
public static class IconCache
{
    public const string FolderName = "icons";

    /// <summary>The icons kept; the addresses come from a record that anyone can write, and may change every day.</summary>
    public const int MostIcons = 64;

    /// <summary>
    /// The largest window, in pixels, that an icon is kept sharp for: it is decoded once a launch for its tile as that window
    /// shows it, so that a window made larger needs no second decoding.
    /// </summary>
    static readonly Vector2 LargestWindow = new(2560, 1440);

    // Pictures already decoded in this launch, or being decoded, by file and size: a screen's every visit shows its tiles.
    static readonly PerLaunch<OrderedDictionary<string, Task<Sprite?>>> Decoded = new(() => []);

    // The decodings take turns, so that they neither crowd the frame loop's thread nor hold the pixels of several large
    // files at once.
    static readonly PerLaunch<Lock> Turn = new(() => new());

    /// <summary>
    /// A routine that hands over the picture at an address, for a tile of so many units; it hands over nothing if none can be
    /// had. The file is read and decoded beside the frame loop, no larger than the tile can show.
    /// </summary>
    public static IEnumerator<Wait> Load(string address, Vector2 tile, Action<Sprite> onLoaded)
    {
        var path = PathOf(address);
        var most = Vector2.Max(Vector2.One, tile * PixelsPerUnit);
        var key = $"{path} {most.X}x{most.Y}";
        var known = Known(key);
        if (known is not null || File.Exists(path))
        {
            Log.Info("load progress from local path");
            var reading = known ?? Remember(key, Task.Run(() => Read(path, most)));
            yield return Wait.For(reading);
            if (reading.Result is { } cached)
            {
                Log.Info("load succes from loacal path");
                onLoaded(cached);
                yield break;
            }
            Forget(key, reading);
        }
        if (!Network.IsReachable)
        {
            Log.Info("No Connection Internet");
            yield return Wait.Frame;
            yield break;
        }

        Log.Info("Download image on progress");
        var download = Http.Get(address).ContinueWith(
            request => request.Result is { Ok: true, Body: { Length: > 0 } file } ? (file, Decode(file, most)) : default,
            TaskScheduler.Default);
        yield return Wait.For(download);
        if (download.Result is not ({ } downloaded, { } icon))
        {
            Log.Info("Download failed");
            yield break;
        }
        Log.Info("Download Succes");
        Keep(path, downloaded);
        Remember(key, Task.FromResult<Sprite?>(icon));
        onLoaded(icon);
    }

    static float PixelsPerUnit => MathF.Min(LargestWindow.X / Screen.Stage.Width, LargestWindow.Y / Screen.Stage.Height);

    // The address comes from a server. Named by its hash, a file can neither leave the folder nor take another's place.
    internal static string PathOf(string address)
    {
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return Path.Combine(Engine.Current.Options.DataFolder, FolderName, name);
    }

    static Task<Sprite?>? Known(string key) => Decoded.Value.GetValueOrDefault(key);

    static Task<Sprite?> Remember(string key, Task<Sprite?> picture)
    {
        var decoded = Decoded.Value;
        decoded[key] = picture;
        if (decoded.Count > MostIcons) decoded.RemoveAt(0);
        return picture;
    }

    static void Forget(string key, Task<Sprite?> picture)
    {
        if (Known(key) == picture) Decoded.Value.Remove(key);
    }

    /// <summary>The picture in a file of the cache; meant for a worker thread.</summary>
    static Sprite? Read(string path, Vector2 most)
    {
        try
        {
            // The folder is the user's, and a file put there in place of an icon may be of any size.
            var file = new FileInfo(path);
            return file.Length <= Http.MostBytes ? Decode(File.ReadAllBytes(path), most) : null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }

    static Sprite? Decode(byte[] file, Vector2 most)
    {
        lock (Turn.Value) return Sprite.Decode(file, most);
    }

    static void Keep(string path, byte[] file)
    {
        try
        {
            Files.Replace(path, file);
            var older = new DirectoryInfo(Path.GetDirectoryName(path)!).GetFiles().Where(kept => kept.FullName != path);
            foreach (var old in older.OrderByDescending(kept => kept.LastWriteTimeUtc).Skip(MostIcons - 1)) old.Delete();
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{path} cannot be written: {exception.Message}");
        }
    }
}

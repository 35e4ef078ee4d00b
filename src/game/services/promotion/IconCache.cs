using System.Security.Cryptography;
using System.Text;

namespace Brantle.Game;

/// <summary>Pictures from the web, downloaded once and then kept in a folder of their own.</summary>
public static class IconCache
{
    public const string FolderName = "icons";

    /// <summary>The icons kept; the addresses come from a record that anyone can write, and may change every day.</summary>
    public const int MostIcons = 64;

    /// <summary>A routine that hands over the picture at an address; it hands over nothing if none can be had.</summary>
    public static IEnumerator<Wait> Load(string address, Action<Sprite> onLoaded)
    {
        var path = PathOf(address);
        if (Read(path) is { } cached)
        {
            Log.Info("load succes from loacal path");
            onLoaded(cached);
            yield break;
        }
        if (!Network.IsReachable)
        {
            Log.Info("No Connection Internet");
            yield return Wait.Frame;
            yield break;
        }

        Log.Info("Download image on progress");
        var request = Http.Get(address);
        yield return Wait.For(request);
        if (request.Result is not { Ok: true, Body: { Length: > 0 } file } || Sprite.Decode(file) is not { } icon)
        {
            Log.Info("Download failed");
            yield break;
        }
        Log.Info("Download Succes");
        Keep(path, file);
        onLoaded(icon);
    }

    // The address comes from a server. Named by its hash, a file can neither leave the folder nor take another's place.
    internal static string PathOf(string address)
    {
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)));
        return Path.Combine(Engine.Current.Options.DataFolder, FolderName, name);
    }

    static Sprite? Read(string path)
    {
        if (!File.Exists(path)) return null;
        Log.Info("load progress from local path");
        try
        {
            return Sprite.Decode(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{path} cannot be read: {exception.Message}");
            return null;
        }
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

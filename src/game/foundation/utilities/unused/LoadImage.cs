namespace Brantle.Game;

/// <summary>Shows a picture from the web in an object's image, one load at a time, through the <see cref="IconCache"/>.</summary>
public sealed class LoadImage : Component
{
    public static readonly PerLaunch<LoadImage?> loadImageObject = new();
    public static readonly PerLaunch<bool> onloadImage = new();

    /// <summary>The address for a load that is given none. After a load from the cache it names the cached file.</summary>
    public string URL = "";

    /// <summary>The web address whose cached file <see cref="URL"/> was last set to.</summary>
    string _cachedAddress = "";

    bool _loading;

    public static bool IsReady => !onloadImage.Value;

    protected override void OnStart() => loadImageObject.Value = this;

    // A load that is cut short must not keep all later ones waiting.
    protected override void OnDisable()
    {
        if (_loading) _loading = onloadImage.Value = false;
    }

    public static void loadSpriteToObject(string? url, SceneObject target)
    {
        if (loadImageObject.Value is not { } loader || !loader.IsAlive())
            loader = loadImageObject.Value = Scenes.Add(new("LoadImageManager")).Add<LoadImage>();
        loader.loadSpriteImage(url, target);
    }

    public void loadSpriteImage(string? url, SceneObject target)
    {
        if (string.IsNullOrEmpty(url)) url = URL == FileAddress(_cachedAddress) ? _cachedAddress : URL;
        if (IsReady) StartRoutine(Load(url, target.Need<Image>()));
    }

    static string FileAddress(string address) => $"file://{IconCache.PathOf(address)}";

    IEnumerator<Wait> Load(string address, Image picture)
    {
        _loading = onloadImage.Value = true;
        if (File.Exists(IconCache.PathOf(address))) (URL, _cachedAddress) = (FileAddress(address), address);
        var steps = IconCache.Load(address, picture.Rect.Size, picture.Show);
        while (steps.MoveNext()) yield return steps.Current;
        _loading = onloadImage.Value = false;
    }
}

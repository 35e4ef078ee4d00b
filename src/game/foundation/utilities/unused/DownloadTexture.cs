namespace Brantle.Game;

/// <summary>Fetches a picture from the web, without keeping it.</summary>
public sealed class DownloadTexture : Component
{
    /// <summary>A routine that hands over the picture at an address, or null when the answer is none.</summary>
    public static IEnumerator<Wait> Download(string url, Action<Sprite?>? callback)
    {
        var picture = Http.Get(url).ContinueWith(
            request => request.Result is { Ok: true, Body: { Length: > 0 } file } ? Sprite.Decode(file) : null,
            TaskScheduler.Default);
        yield return Wait.For(picture);
        callback?.Invoke(picture.Result);
    }
}

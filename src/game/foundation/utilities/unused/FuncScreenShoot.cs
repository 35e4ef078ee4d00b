namespace Brantle.Game;

/// <summary>Pictures of the window. Rectangles are in pixels, from its lower-left corner.</summary>
public static class FuncScreenShoot
{
    public static IEnumerator<Wait> getScreenShoot(Texture? texture, Action<Texture> onFinish) =>
        getScreenShoot(texture, new(default, new(Screen.Width, Screen.Height)), onFinish);

    /// <summary>A routine that reads a rectangle at the frame's end, into a texture or else a new one of its size.</summary>
    public static IEnumerator<Wait> getScreenShoot(Texture? texture, Area rect, Action<Texture> onFinish)
    {
        yield return Wait.EndOfFrame;
        texture ??= new((int)rect.Width, (int)rect.Height);
        texture.ReadScreen(rect);
        onFinish(texture);
    }

    public static Area lineToRect(Vector2 from, Vector2 to) => new(Vector2.Min(from, to), Vector2.Max(from, to));
}

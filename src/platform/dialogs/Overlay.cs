namespace Brantle.Platform;

/// <summary>Opens the views of the outside services, and gives those services a place in the frame loop.</summary>
sealed class Overlay : Component
{
    static readonly PerLaunch<Overlay> Host = new(() => Scenes.Keep(new("Outside Services")).Add<Overlay>());

    /// <summary>Clones a template, whose root is a canvas with the view on it, so that it outlives scene changes.</summary>
    public static T Open<T>(string template) where T : SystemView => Scenes.Keep(Template.Load(template).Clone()).Need<T>();

    public static void NextFrame(Action action) => Host.Value.StartRoutine(Deferred(action));

    static IEnumerator<Wait> Deferred(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}

namespace Brantle.Platform;

/// <summary>The roots of the running scene, and the change from one scene to the next.</summary>
sealed class Stage(Engine engine)
{
    public List<SceneObject> Roots { get; } = [];
    public int SceneIndex { get; private set; } = -1;
    public int? Requested { get; set; }

    public void LoadRequestedScene()
    {
        if (Requested is not { } index) return;
        Requested = null;

        // Built first, so that a scene that fails to build leaves the current one running.
        SceneObject[] roots;
        try
        {
            roots = engine.Options.Catalog.Scenes[index].Build();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return;
        }
        Clear(evenKept: false);
        SceneIndex = index;

        // The whole scene can be found before its first component is created.
        foreach (var root in roots)
        {
            root.Link(null);
            root.SwitchActivity();
        }
        foreach (var root in roots) root.RefreshComponents();
    }

    public void Clear(bool evenKept)
    {
        // Objects that a dying component makes (a sound, a singleton) belong to the dying scene too.
        while (Roots.Find(root => evenKept || !root.Kept) is { } root) root.DestroyNow();
    }
}

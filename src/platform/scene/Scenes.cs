namespace Brantle.Platform;

/// <summary>The running scene: loading another, adding to it and searching it. Searches go in the tree's order.</summary>
public static class Scenes
{
    public static string ActiveName => ActiveIndex < 0 ? "" : All[ActiveIndex].Name;
    public static int ActiveIndex => Stage.SceneIndex;
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    static Stage Stage => Engine.Current.Stage;
    static List<Catalog.SceneEntry> All => Engine.Current.Options.Catalog.Scenes;

    /// <summary>
    /// Replaces the running scene at the start of the next frame. An unknown name is logged and changes nothing.
    /// </summary>
    public static void Load(string name)
    {
        var index = All.FindIndex(scene => scene.Name == name);
        if (index < 0) Log.Error($"There is no scene named \"{name}\".");
        else Stage.Requested = index;
    }

    /// <summary>Loads a scene by its place in the catalog.</summary>
    public static void Load(int index)
    {
        if (index < 0 || index >= All.Count) Log.Error($"There is no scene number {index}.");
        else Stage.Requested = index;
    }

    /// <summary>Makes an object a root of the running scene, which brings it to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null, keepWorldPose: false);
        return root;
    }

    /// <summary>Makes an object a root that survives scene changes.</summary>
    public static SceneObject Keep(SceneObject root)
    {
        root.SetParent(null, keepWorldPose: true);
        root.Kept = true;
        return root;
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Stage.Roots)
        {
            if (root.Active && root.Below<T>() is { } match) return match;
        }
        return null;
    }

    /// <summary>The first component of a kind on an active object that is wanted, as <see cref="FindAll{T}(bool)"/> lists them.</summary>
    public static T? Find<T, TState>(TState state, Func<T, TState, bool> wanted) where T : class
    {
        foreach (var root in Stage.Roots)
        {
            if (root.Active && root.FindBelow(state, wanted) is { } match) return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        FindAll(matches, includeInactive);
        return matches;
    }

    /// <summary>Refills a list with every component of a kind, for a search that is made each frame.</summary>
    public static void FindAll<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        matches.Clear();
        foreach (var root in Stage.Roots)
        {
            if (root.Active || includeInactive) root.Collect(matches, includeInactive);
        }
    }

    /// <summary>The first active object of a name or, given a path, the object (active or not) at that path from one.</summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Split('/', 2);
        return ActiveObjects(candidate => candidate.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.Find(names[1]))
            .FirstOrDefault(match => match is not null);
    }

    public static List<SceneObject> FindTagged(string tag) => ActiveObjects(candidate => candidate.Tag == tag);

    static List<SceneObject> ActiveObjects(Predicate<SceneObject> wanted)
    {
        List<SceneObject> matches = [];
        Visit(Stage.Roots);
        return matches;

        void Visit(List<SceneObject> siblings)
        {
            foreach (var candidate in siblings)
            {
                if (!candidate.Active) continue;
                if (wanted(candidate)) matches.Add(candidate);
                Visit(candidate.ChildList);
            }
        }
    }
}

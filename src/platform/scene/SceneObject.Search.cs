namespace Brantle.Platform;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component without which the object is built wrongly.</summary>
    public T Need<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class
    {
        List<T> matches = [];
        CollectOwn(matches);
        return matches;
    }

    /// <summary>The component of a kind on this object or the nearest ancestor that has one.</summary>
    public T? Above<T>() where T : class => Get<T>() ?? Parent?.Above<T>();

    /// <summary>The first component of a kind at or below this object, depth first.</summary>
    public T? Below<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in ChildList)
        {
            if ((child.Active || includeInactive) && child.Below<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    /// <summary>Every component of a kind at or below this object, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        // Counted first, so that the list is made once at its size rather than grown through smaller ones.
        List<T> matches = new(Count<T>(includeInactive));
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>
    /// Calls an action with every component of a kind at or below this object, depth first, as <see cref="AllBelow"/> lists
    /// them, but without a list: the action may change the components, not the tree.
    /// </summary>
    public void ForEachBelow<T, TState>(TState state, Action<T, TState> action, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) action(match, state);
        }
        foreach (var child in ChildList)
        {
            if (child.Active || includeInactive) child.ForEachBelow(state, action, includeInactive);
        }
    }

    /// <summary>This object and all below it, active or not, depth first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> objects = new(CountSubtree());
        Visit(this);
        return objects;

        void Visit(SceneObject next)
        {
            objects.Add(next);
            foreach (var child in next.ChildList) Visit(child);
        }
    }

    /// <summary>The object, active or not, at a path of child names such as "Panel/Time/Value"; "" is this one.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } match) return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child without which the object is built wrongly.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no \"{path}\".");

    public T Child<T>(string path) where T : class => Child(path).Need<T>();

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        CollectOwn(matches);
        foreach (var child in ChildList)
        {
            if (child.Active || includeInactive) child.Collect(matches, includeInactive);
        }
    }

    internal T? FindBelow<T, TState>(TState state, Func<T, TState, bool> wanted) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && wanted(match, state)) return match;
        }
        foreach (var child in ChildList)
        {
            if (child.Active && child.FindBelow(state, wanted) is { } match) return match;
        }
        return null;
    }

    int Count<T>(bool includeInactive) where T : class
    {
        var count = 0;
        foreach (var component in _components)
        {
            if (component is T) count++;
        }
        foreach (var child in ChildList)
        {
            if (child.Active || includeInactive) count += child.Count<T>(includeInactive);
        }
        return count;
    }

    int CountSubtree()
    {
        var count = 1;
        foreach (var child in ChildList) count += child.CountSubtree();
        return count;
    }

    void CollectOwn<T>(List<T> matches) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) matches.Add(match);
        }
    }
}

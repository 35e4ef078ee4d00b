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
        foreach (var child in _children)
        {
            if ((child.Active || includeInactive) && child.Below<T>(includeInactive) is { } match) return match;
        }
        return null;
    }

    /// <summary>Every component of a kind at or below this object, depth first.</summary>
    public List<T> AllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>This object and all below it, active or not, depth first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> objects = [];
        Visit(this);
        return objects;

        void Visit(SceneObject next)
        {
            objects.Add(next);
            foreach (var child in next._children) Visit(child);
        }
    }

    /// <summary>The object, active or not, at a path of child names such as "Panel/Time/Value"; "" is this one.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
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
        foreach (var child in _children)
        {
            if (child.Active || includeInactive) child.Collect(matches, includeInactive);
        }
    }

    void CollectOwn<T>(List<T> matches) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) matches.Add(match);
        }
    }
}

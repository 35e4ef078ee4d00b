using System.Buffers;

namespace Brantle.Platform;

/// <summary>
/// A named node of the scene tree, with a transform, components and children. A new object is outside the scene and
/// dormant, as a template is; it comes to life when it gets a parent in the scene or is given to <see cref="Scenes.Add"/>.
/// </summary>
public sealed partial class SceneObject : SceneItem
{
    // Shared by every object without children, which is never added to: a leaf makes a list of its own with its first child.
    static readonly List<SceneObject> NoChildren = [];

    readonly List<Component> _components = [];
    List<SceneObject>? _childList;
    bool _inScene;
    bool _switchUntold;

    public SceneObject(string name, params IEnumerable<SceneObject> children)
    {
        Name = name;
        Holding(children);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// Lifts the object and its children above (or, when negative, sinks them below) what the tree's order would draw
    /// around them in the same canvas.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The opacity of everything drawn at and below this object.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The object's own switch; it is live only if its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInScene { get; private set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => ChildList;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among its parent's children; later children are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this)) return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down to this object, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether this object, as a root, survives scene changes.</summary>
    internal bool Kept { get; set; }

    internal List<SceneObject> ChildList => _childList ?? NoChildren;
    internal List<Component> ComponentList => _components;

    List<SceneObject>? Siblings => Parent is { } parent ? parent.ChildList : _inScene ? Engine.Current.Stage.Roots : null;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Puts a component on this object. On a live object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        if (component is UiRect rect) rect.Adopt();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component and answers the object, for building trees.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Appends children, which keep their local placement, and answers the object, for building trees.</summary>
    public SceneObject Holding(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children) child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Makes this the last child of a parent or, with none, a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose)
    {
        if (IsGone) return;
        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\".");

        var pose = keepWorldPose ? WorldPose : default;
        Link(parent);
        if (keepWorldPose) WorldPose = pose;
        RefreshActivity();
    }

    /// <summary>
    /// Copies this object and all below it under a parent (or as a root of the scene), keeping its local placement.
    /// References and wired hooks inside the copy point at the copy. An active copy is created before this returns.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>Destroys the object and all below it at the end of this frame, or after seconds of game time.</summary>
    public void Destroy(float delay = 0) => Engine.Current.Life.Doom(this, delay);

    public override string ToString() => Path;

    internal override void DestroyNow()
    {
        if (IsGone) return;
        Siblings?.Remove(this);
        MarkGone();
        Retire();
    }

    /// <summary>Makes room for the children of a copy, which has none yet.</summary>
    internal void ReserveChildren(int count)
    {
        if (count > 0) _childList ??= new(count);
    }

    internal void Attach(Component component)
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"The component is already on \"{component.Object}\".");
        component.Object = this;
        _components.Add(component);
        if (component is UiRect rect) OwnRect = rect;
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        if (component == OwnRect) OwnRect = null;
    }

    /// <summary>Moves the object in the tree without yet telling its components.</summary>
    internal void Link(SceneObject? parent)
    {
        Siblings?.Remove(this);
        Parent = parent;
        Kept &= parent is null;
        SetInScene(parent?._inScene ?? true);
        if (parent is null) Engine.Current.Stage.Roots.Add(this);
        else (parent._childList ??= []).Add(this);
        Moved();
        OwnRect?.Reflow();
    }

    /// <summary>Hangs a fresh copy below its fresh parent, where nothing about its placement changes.</summary>
    internal void LinkCopy(SceneObject parent)
    {
        Parent = parent;
        parent._childList!.Add(this);
    }

    // The whole subtree is switched before any component hears of it, so that each callback sees the final state.
    void RefreshActivity()
    {
        if (SwitchActivity()) RefreshComponents();
    }

    internal bool SwitchActivity()
    {
        var active = Active && _inScene && !IsGone && (Parent?.ActiveInScene ?? true);
        if (active == ActiveInScene) return false;
        (ActiveInScene, _switchUntold) = (active, true);
        if (!active) Deactivations++;
        foreach (var child in ChildList) child.SwitchActivity();
        return true;
    }

    /// <summary>Counts the times the object went inactive; a routine ends when the count has moved since its start.</summary>
    internal int Deactivations { get; private set; }

    internal void RefreshComponents()
    {
        if (!_switchUntold) return;
        _switchUntold = false;

        // Callbacks may add, remove, move or reorder what is being walked, hence the fresh start and the snapshot.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.Refresh();
            if (i >= _components.Count || _components[i] != component) i = -1;
        }
        if (ChildList.Count == 0) return;
        var count = ChildList.Count;
        var snapshot = ArrayPool<SceneObject>.Shared.Rent(count);
        ChildList.CopyTo(snapshot);
        foreach (var child in snapshot.AsSpan(0, count)) child.RefreshComponents();
        ArrayPool<SceneObject>.Shared.Return(snapshot, clearArray: true);
    }

    void SetInScene(bool inScene)
    {
        if (_inScene == inScene) return;
        _inScene = inScene;
        foreach (var child in ChildList) child.SetInScene(inScene);
    }

    void MarkGone()
    {
        IsGone = true;
        ActiveInScene = false;
        foreach (var child in ChildList) child.MarkGone();
    }

    void Retire()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Retire();
        foreach (var child in ChildList) child.Retire();
    }
}

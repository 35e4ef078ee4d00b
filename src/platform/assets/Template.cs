namespace Brantle.Platform;

/// <summary>Named templates: object trees outside the scene, which are never changed, only cloned.</summary>
public static class Template
{
    public static SceneObject? Find(string name) => Assets.Load<SceneObject>(name);

    /// <summary>Like <see cref="Find"/>, for a template that the game cannot do without.</summary>
    public static SceneObject Load(string name) =>
        Find(name) ?? throw new InvalidOperationException($"There is no template named \"{name}\".");

    /// <summary>The component of a kind on a template's root.</summary>
    public static T Load<T>(string name) where T : Component => Load(name).Need<T>();

    /// <summary>Builds a template and tries a copy of it, so that its first real use costs no more than any other.</summary>
    public static void Prepare(string name) => Cloner.Copy(Load(name));

    /// <summary>Clones a component's object (see <see cref="SceneObject.Clone"/>) and answers the component's copy.</summary>
    public static T Clone<T>(this T component, SceneObject? parent = null) where T : Component =>
        component.Object.Clone(parent).Need<T>();
}

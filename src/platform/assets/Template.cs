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

    /// <summary>
    /// Builds a template and tries a copy of it, so that its first real use costs little more than any other. One that the
    /// game has not asked for yet is then let go: the game's templates weigh several MiB together, most of them fighters and
    /// screens that the home screen never shows, and building one again once its code has run takes a millisecond or two.
    /// </summary>
    public static void Prepare(string name)
    {
        if (Assets.Sample<SceneObject>(name) is { } template) Cloner.Copy(template);
    }

    /// <summary>
    /// Looks up, for every kind of component in some assemblies, the phases of a frame that it takes part in, which its first
    /// start would otherwise do in the middle of a frame; meant for a worker thread. The code that copies a kind is made by
    /// the first copy of a template that holds it, as the warm-up's copy of each one: made for every kind, it would be held
    /// for the whole launch, that of kinds that nothing copies among it.
    /// </summary>
    public static void PreparePhases(params System.Reflection.Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(Component)))
                LifeCycle.Rehearse(type);
        }
    }

    /// <summary>Clones a component's object (see <see cref="SceneObject.Clone"/>) and answers the component's copy.</summary>
    public static T Clone<T>(this T component, SceneObject? parent = null) where T : Component =>
        component.Object.Clone(parent).Need<T>();
}

using System.Reflection;

namespace Brantle.Game;

/// <summary>Delays, the placing of dialogs, and walks of the object tree.</summary>
public static class UniGOFunc
{
    /// <summary>Whether a contact's velocity is the other body's against the own, as the platform reports it.</summary>
    public static bool engineNewVersion => true;

    /// <summary>A routine that runs an action after seconds of game time.</summary>
    public static IEnumerator<Wait> delayRoutine(Action action, float delay) => FuncGO.After(Wait.Seconds(delay), action);

    public static IEnumerator<Wait> delayRoutineRealtime(Action action, float delay) =>
        FuncGO.After(Wait.RealSeconds(delay), action);

    public static IEnumerator<Wait> endFrameRoutine(Action action) => FuncGO.After(Wait.EndOfFrame, action);

    /// <summary>The active canvas with the highest sorting order; the first among equals.</summary>
    public static Canvas? uppderCanvas() => FuncGO.GameCanvases().MaxBy(canvas => canvas.SortingOrder);

    /// <summary>Clones a dialog into the part of the top canvas that a banner leaves free.</summary>
    public static T InstantiatePopupAdsSize<T>(string resourceName) where T : Component
    {
        var canvas = FuncGO.topCanvas()?.Object;
        return Template.Load<T>(resourceName).Clone(canvas?.Below<RectTransformResizeByAds>()?.Object ?? canvas);
    }

    /// <summary>The nearest ancestor that holds a component of a kind; the object itself when none does.</summary>
    public static SceneObject getParent<T>(SceneObject transform) where T : Component =>
        transform.Parent?.Above<T>()?.Object ?? transform;

    /// <summary>The object and its ancestors, up to the root or to the first that holds a component of a kind.</summary>
    public static SceneObject[] getParents(SceneObject transform, Type? clampType = null)
    {
        List<SceneObject> line = [transform];
        for (var ancestor = transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            line.Add(ancestor);
            if (clampType is not null && ancestor.Components.Any(clampType.IsInstanceOfType)) break;
        }
        return [.. line];
    }

    public static SceneObject[] getChildrens(SceneObject parent) => [.. parent.Children];

    /// <summary>Everything below an object, level by level.</summary>
    public static List<SceneObject> getAllChildren(SceneObject parent)
    {
        // Made at its size, since every figure that is spawned lists its bones.
        List<SceneObject> found = new(CountBelow(parent));
        found.AddRange(parent.Children);
        for (var i = 0; i < found.Count; i++) add(found[i].Children, found);
        return found;

        static int CountBelow(SceneObject part)
        {
            var count = part.Children.Count;
            for (var i = 0; i < part.Children.Count; i++) count += CountBelow(part.Children[i]);
            return count;
        }
    }

    public static void add(IEnumerable<SceneObject> objects, List<SceneObject> list) => list.AddRange(objects);

    public static List<Collider> getAllCollider2D(IEnumerable<SceneObject> objects, bool enable) =>
        [.. ComponentsOf(objects, enable).OfType<Collider>()];

    /// <summary>The game's own components on some objects, as against the platform's.</summary>
    public static List<Component> getAllScripts(IEnumerable<SceneObject> objects, bool enable) =>
        [.. ComponentsOf(objects, enable).Where(component => component.GetType().Assembly != typeof(Component).Assembly)];

    public static List<Component> getAllComponents(SceneObject transform, params Type[] types) =>
        [.. types.SelectMany(type => transform.Components.Where(type.IsInstanceOfType))];

    public static List<SceneObject> getAllObjectbyTags(params string[] tags) => [.. tags.SelectMany(Scenes.FindTagged)];

    public static void removeAllComponent<T>(SceneObject transform) where T : Component =>
        transform.GetAll<T>().ForEach(component => component.Remove());

    /// <summary>Puts bodies and colliders into the simulation or takes them out of it.</summary>
    public static void enableRigidBody2D(IEnumerable<Component> components, bool enable)
    {
        foreach (var component in components)
        {
            if (component is Body body) body.Simulated = enable;
            else if (component is Collider) component.Enabled = enable;
        }
    }

    /// <summary>Shows the named children and hides the others.</summary>
    public static void showChilds(SceneObject parent, params string[] childs)
    {
        foreach (var child in getChildrens(parent)) child.Active = childs.Contains(child.Name);
    }

    public static string getPath(SceneObject transform) => transform.Path;

    public static bool IsDestroyed(SceneItem? item) => !item.IsAlive();

    public static bool pointInRectransform(Vector2 point, UiRect rect) => rect.Contains(point);

    public static bool isRectOverlapPoint(UiRect rect, Vector2 point) => rect.Contains(point);

    public static UiRect? getRectOverlapPoint(IEnumerable<UiRect> rects, Vector2 point) =>
        rects.FirstOrDefault(rect => rect.Contains(point));

    public static bool isColliderOverlapPoint(SceneObject transform, Vector2 point) =>
        transform.GetAll<Collider>().Exists(collider => collider.Contains(point));

    public static Vector2 collisionVelocity(Contact contact) =>
        engineNewVersion ? contact.RelativeVelocity : -contact.RelativeVelocity;

    /// <summary>Gives an object a component of the source's type, whose public fields share the source's values.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        // Added before it is filled, so that the copied values hold over whatever its creation sets.
        var copy = destination.Add((T)Activator.CreateInstance(source.GetType())!);
        CopyFields(source, copy);
        return copy;
    }

    /// <inheritdoc cref="FuncIns.updateSameSize"/>
    public static void updateSameSize(SceneObject source, SceneObject copy) => FuncIns.updateSameSize(source, copy);

    internal static void CopyFields(Component source, Component destination)
    {
        foreach (var field in source.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(destination, field.GetValue(source));
    }

    static IEnumerable<Component> ComponentsOf(IEnumerable<SceneObject> objects, bool enabledOnly) =>
        objects.SelectMany(holder => holder.Components).Where(component => component.Enabled || !enabledOnly);
}

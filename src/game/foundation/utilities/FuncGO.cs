using System.Reflection;
using Pointer = Brantle.Platform.Pointer;

namespace Brantle.Game;

/// <summary>Waits, the placing of dialogs, and the wiring of objects at run time.</summary>
public static class FuncGO
{
    /// <inheritdoc cref="UniGOFunc.delayRoutine"/>
    public static IEnumerator<Wait> delayRoutine(Action action, float delay) => UniGOFunc.delayRoutine(action, delay);

    public static IEnumerator<Wait> delayRoutineRealtime(Action action, float delay) =>
        UniGOFunc.delayRoutineRealtime(action, delay);

    /// <summary>A routine that runs an action after a number of frames.</summary>
    public static IEnumerator<Wait> JumpFrame(Action action, int Frames)
    {
        for (var i = 0; i < Frames; i++) yield return Wait.Frame;
        action();
    }

    public static IEnumerator<Wait> WaitRoutine(Func<bool> condition, Action action) => After(Wait.Until(condition), action);

    /// <summary>The active canvas with the highest sorting order; the last among equals.</summary>
    public static Canvas? topCanvas() => GameCanvases().OrderBy(canvas => canvas.SortingOrder).LastOrDefault();

    /// <summary>Clones a dialog into the top canvas.</summary>
    public static T InstantiatePopup<T>(string resourceName) where T : Component =>
        Template.Load<T>(resourceName).Clone(topCanvas()?.Object);

    /// <inheritdoc cref="UniGOFunc.getParents"/>
    public static SceneObject[] getParents(SceneObject transform, Type? clampType = null) =>
        UniGOFunc.getParents(transform, clampType);

    /// <summary>Gives a component the values of another's public fields and settable properties.</summary>
    public static T CopyComponent<T>(T source, T destination) where T : Component
    {
        UniGOFunc.CopyFields(source, destination);
        foreach (var property in source.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property is { CanRead: true, SetMethod.IsPublic: true })
                property.SetValue(destination, property.GetValue(source));
        }
        return destination;
    }

    public static void addEventTrigger(SceneObject transform, PointerEvent type, Action<Pointer> action) =>
        transform.GetOrAdd<PointerTrigger>().On(type).Add(action);

    internal static IEnumerable<Canvas> GameCanvases() =>
        Scenes.FindAll<Canvas>().Where(canvas => canvas.Object.Get<SystemView>() is null);

    internal static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}

namespace TesselGame;

/// <summary>The base of a component of which a scene has one. It neither outlives its scene nor removes a second one.</summary>
public abstract class TesselSingleton<T> : Component where T : TesselSingleton<T>, new()
{
    static readonly PerLaunch<T?> _instance = new();

    /// <summary>The one last answered while it lives, else the first active one in the scene, else a new one.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.Value is { } known && known.IsAlive()) return known;
            if (Scenes.Find<T>() is { } found) return _instance.Value = found;

            var made = _instance.Value = new T();
            Scenes.Add(new SceneObject($"(singleton) {typeof(T).FullName}").With(made));
            return made;
        }
    }
}

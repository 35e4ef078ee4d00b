namespace Brantle.Game;

/// <summary>Clones templates by their paths.</summary>
public static class TemplateUtils
{
    /// <summary>A clone, named after the path's last segment, that stands in the world where the template does.</summary>
    public static SceneObject LoadTemplate(string path, bool setActive, SceneObject? parent)
    {
        var clone = Template.Load(path).Clone();
        clone.Name = path.Split('/', StringSplitOptions.RemoveEmptyEntries)[^1];
        clone.Active = setActive;
        clone.SetParent(parent, keepWorldPose: true);
        return clone;
    }

    public static T? LoadTemplate<T>(string path, bool setActive, SceneObject? parent) where T : Component =>
        LoadTemplate(path, setActive, parent).Get<T>();
}

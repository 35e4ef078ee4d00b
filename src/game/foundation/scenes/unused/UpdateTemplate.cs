namespace Brantle.Game;

/// <summary>A placeholder that, when the scene starts, is replaced by a clone of its template.</summary>
public sealed class UpdateTemplate : Component
{
    public bool resizeByTemplate = true;
    public string templateName = "";

    /// <summary>Used when no template is named <see cref="templateName"/>.</summary>
    public SceneObject? template;

    public SceneObject? Source => Template.Find(templateName) ?? template;

    protected override void OnStart()
    {
        if (Source is { } source) ReplaceWith(source);
        else Log.Info($"There is no template named \"{templateName}\".");
        Remove();
    }

    /// <summary>For whoever lays a scene out: gives the placeholder the pivot and the size of what will replace it.</summary>
    public void Validate()
    {
        if (!resizeByTemplate || Source?.Get<UiRect>() is not { } model) return;
        Rect.Pivot = model.Pivot;
        Rect.Size = model.Size;
    }

    /// <summary>Makes a clone's rectangle, at its own size, coincide with the placeholder's.</summary>
    public void Fit(SceneObject clone)
    {
        if (Object.Get<UiRect>() is not { } placeholder || clone.Get<UiRect>() is not { } rect) return;
        var size = rect.Size;
        (rect.AnchorMin, rect.AnchorMax) = (placeholder.AnchorMin, placeholder.AnchorMax);
        rect.Size = size;
        clone.Position = Object.Position;
        clone.LocalPosition += (rect.Pivot - placeholder.Pivot) * size * clone.LocalScale;
    }

    void ReplaceWith(SceneObject source)
    {
        var clone = source.Clone(Object.Parent);
        UniGOFunc.removeAllComponent<UpdateTemplate>(clone);
        clone.Name = $"[U] {source.Name}_[{Object.Name}]";
        (clone.LocalPosition, clone.LocalAngle, clone.LocalScale) = (Object.LocalPosition, Object.LocalAngle, Object.LocalScale);
        clone.SiblingIndex = Object.SiblingIndex;
        Fit(clone);
        Object.Destroy();
    }
}

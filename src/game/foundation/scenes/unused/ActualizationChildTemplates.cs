namespace Brantle.Game;

/// <summary>An aid for laying a scene out: shows in each placeholder what will replace it. It never acts in play.</summary>
public sealed class ActualizationChildTemplates : Component
{
    const float RemovalDelay = 0.2f;

    public bool isActualizable;

    /// <summary>Adds or removes the previews, as <see cref="isActualizable"/> says.</summary>
    public void Validate()
    {
        foreach (var placeholder in Object.Children.Select(child => child.Get<UpdateTemplate>()).OfType<UpdateTemplate>())
        {
            if (isActualizable) AddPreview(placeholder);
            else RemovePreview(placeholder);
        }
    }

    static void AddPreview(UpdateTemplate placeholder)
    {
        if (placeholder.Object.Children.Count > 0 || placeholder.Source is not { } source) return;
        var preview = source.Clone(placeholder.Object);
        preview.Name = $"[U] {source.Name}_{placeholder.Object.Name}";
        preview.LocalScale = Vector2.One;
        placeholder.Fit(preview);
    }

    static void RemovePreview(UpdateTemplate placeholder)
    {
        foreach (var preview in placeholder.Object.Children) preview.Destroy(RemovalDelay);
    }
}

namespace Brantle.Game;

/// <summary>Fades the titles of the pages that are away from the middle.</summary>
public sealed class ScrollRectChildTitleColor : ScrollRectChildEffect
{
    protected override void Apply(SceneObject page, float value)
    {
        var title = page.Child("Title").Below<Label>()!;
        title.Color = title.Color.WithAlpha(value);
    }
}

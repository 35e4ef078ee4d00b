namespace Brantle.Game;

/// <summary>Shrinks the pages that are away from the middle.</summary>
public sealed class ScrollRectChildScale : ScrollRectChildEffect
{
    protected override void Apply(SceneObject page, float value) => page.LocalScale = new(value);
}

namespace Brantle.Game;

/// <summary>A placeholder that, when created, gives its place to a clone of a template or takes one as a child.</summary>
public sealed class TransformUpdater : Component
{
    public bool UpdateAsChild;
    public bool UpdateScale;
    public SceneObject template = null!;

    protected override void OnCreate()
    {
        var clone = template.Clone(UpdateAsChild ? Object : Object.Parent);
        clone.Name = Object.Name;
        if (UpdateAsChild)
        {
            clone.LocalPosition = Vector2.Zero;
            Remove();
            return;
        }
        clone.LocalPosition = Object.LocalPosition;
        if (UpdateScale) clone.LocalScale = Object.LocalScale;
        clone.SiblingIndex = Object.SiblingIndex;
        Object.Destroy();
    }
}

namespace Brantle.Game;

/// <summary>Cloning with a say in where the clone stands.</summary>
public static class FuncIns
{
    /// <summary>Clones an object under a parent, laid out there as the source is in its own.</summary>
    public static SceneObject Instantiate(SceneObject source, SceneObject? parent)
    {
        var clone = source.Clone(parent);
        updateSameSize(source, clone);
        return clone;
    }

    public static UiRect Instantiate(UiRect source, SceneObject? parent) => Instantiate(source.Object, parent).Rect;

    /// <summary>Clones an object at a position and an angle in the world.</summary>
    public static SceneObject Instantiate(SceneObject source, Vector2 position, float angle, SceneObject? parent = null)
    {
        // Placed while inactive, so that the clone's components are created where it is to stand.
        var wings = Scenes.Add(new("Wings") { Active = false });
        var clone = source.Clone(wings);
        clone.Active = false;
        clone.SetParent(parent, keepWorldPose: false);
        (clone.Position, clone.Angle) = (position, angle);
        clone.Active = source.Active;
        wings.Destroy();
        return clone;
    }

    public static void updateSameSize(SceneObject source, SceneObject copy)
    {
        if (source.Get<UiRect>() is { } rect)
        {
            copy.Rect.SetOffsets(rect.OffsetMin, rect.OffsetMax);
            (copy.Rect.AnchorMin, copy.Rect.AnchorMax) = (rect.AnchorMin, rect.AnchorMax);
        }
        (copy.LocalPosition, copy.LocalAngle, copy.LocalScale) = (source.LocalPosition, source.LocalAngle, source.LocalScale);
    }
}

namespace Brantle.Game;

/// <summary>Names a bone of a rig, and does nothing with it.</summary>
public sealed class BoneFolower : Component
{
    public SceneObject? SkeletonBone;
}

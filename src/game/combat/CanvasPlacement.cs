namespace Brantle.Game;

/// <summary>Where things go that come loose from a fighter or a projectile.</summary>
public static class CanvasPlacement
{
    /// <summary>The object of the nearest canvas at or above this one.</summary>
    public static SceneObject? NearestCanvas(this SceneObject part) => part.Above<Canvas>()?.Object;

    /// <summary>Makes an object a child of its nearest canvas without moving it.</summary>
    public static void MoveToCanvas(this SceneObject part) => part.SetParent(part.NearestCanvas(), keepWorldPose: true);
}

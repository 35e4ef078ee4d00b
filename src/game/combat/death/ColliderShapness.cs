namespace Brantle.Game;

/// <summary>How readily an object draws blood from a body part that strikes it.</summary>
public sealed class ColliderShapness : Component
{
    public float sharpness = 1;

    public ColliderShapness setSharpness(float value)
    {
        sharpness = value;
        return this;
    }
}

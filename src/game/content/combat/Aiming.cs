namespace Brantle.Game.Content;

/// <summary>The one cone and range of speeds in which every fighter aims, and to which the aiming clips are drawn.</summary>
static class Aiming
{
    public const float LowestAngle = -30;
    public const float HighestAngle = 70;
    public const float LeastSpeed = 350;

    /// <summary>What full power adds to the least speed.</summary>
    public const float SpeedSpan = 350;

    /// <summary>World units to one of the drag control's: a pull shoots from 120 units on and has full power at 150.</summary>
    public const float ControlScale = 6;

    /// <summary>An angle's place in the cone, from 0 to 1.</summary>
    public static float ShareOf(float angle) => (angle - LowestAngle) / (HighestAngle - LowestAngle);
}

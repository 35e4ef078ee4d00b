namespace Brantle.Game;

/// <summary>Marks which way a part's picture runs.</summary>
public sealed class StickmanImageInformation : AuthoringTool
{
    public CapsuleColliderFitter.Axis Axis;
}

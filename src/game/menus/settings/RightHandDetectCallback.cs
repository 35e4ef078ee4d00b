namespace Brantle.Game;

/// <summary>Raises a hook, as its object is created, when the player aims with the right hand.</summary>
public sealed class RightHandDetectCallback : Component
{
    public Hook onRightHand = new();

    protected override void OnCreate()
    {
        if (!GamePref.isLeftHand()) onRightHand.Invoke();
        Remove();
    }
}

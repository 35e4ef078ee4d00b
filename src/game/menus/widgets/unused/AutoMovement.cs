namespace Brantle.Game;

/// <summary>Makes its object bob up and down.</summary>
public sealed class AutoMovement : Component
{
    const float OneWaySeconds = 1;

    public float distant = 20;

    // Moved against its parent, so that one inside a dialog stays with the dialog as that opens and closes.
    protected override void OnStart()
    {
        var low = Object.LocalPosition.Y;
        Tween.Value(Object, low, low + distant, OneWaySeconds, y => Object.LocalPosition = Object.LocalPosition with { Y = y })
            .Looping(LoopType.PingPong);
    }
}

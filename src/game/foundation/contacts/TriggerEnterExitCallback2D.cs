namespace Brantle.Game;

/// <summary>Relays the start and the end of an overlap with a trigger.</summary>
public sealed class TriggerEnterExitCallback2D : ColliderCallbackInterface, ITriggerListener
{
    public TriggerCallback2D.TriggerEvent2D onTriggerEnter = new();
    public TriggerCallback2D.TriggerEvent2D onTriggerExit = new();

    public void OnTriggerEnter(Collider other) => Relay(onTriggerEnter, other);

    public void OnTriggerExit(Collider other) => Relay(onTriggerExit, other);
}

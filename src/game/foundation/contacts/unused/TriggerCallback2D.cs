namespace Brantle.Game;

/// <summary>Relays the start, every step and the end of an overlap with a trigger.</summary>
public sealed class TriggerCallback2D : ColliderCallbackInterface, ITriggerListener
{
    public TriggerEvent2D onTriggerEnter = new();
    public TriggerEvent2D onTriggerStay = new();
    public TriggerEvent2D onTriggerExit = new();

    public void OnTriggerEnter(Collider other) => Relay(onTriggerEnter, other);

    public void OnTriggerStay(Collider other) => Relay(onTriggerStay, other);

    public void OnTriggerExit(Collider other) => Relay(onTriggerExit, other);

    public sealed class TriggerEvent2D : Hook<SceneObject, Collider>;
}

namespace Brantle.Platform;

/// <summary>A component that hears, after each step, of the touches of its object's colliders or of its object's body.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Contact contact) { }

    void OnCollisionStay(Contact contact) { }

    void OnCollisionExit(Contact contact) { }
}

/// <summary>
/// Like <see cref="ICollisionListener"/>, for overlaps in which either collider is a trigger and either has a moving body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears when a joint of its object breaks. The joint is removed afterwards.</summary>
public interface IJointListener
{
    void OnJointBreak(Joint joint);
}

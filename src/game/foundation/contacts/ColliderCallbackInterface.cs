namespace Brantle.Game;

/// <summary>The base of the contact relays: says which contacts are passed on.</summary>
public abstract class ColliderCallbackInterface : Component
{
    public string[] ignoreTags = [];
    public string[] acceptTags = [];
    public SceneObject[] ignoreTransforms = [];
    public SceneObject[] acceptTransforms = [];

    /// <summary>Also tests the ancestors of the contacting object.</summary>
    public bool affectToParent;

    protected void Relay(Hook<SceneObject, Contact> hook, Contact contact)
    {
        if (ComponentCallbackFunction.isInvokable(this, contact.Other)) hook.Invoke(Object, contact);
    }

    protected void Relay(Hook<SceneObject, Collider> hook, Collider other)
    {
        if (ComponentCallbackFunction.isInvokable(this, other)) hook.Invoke(Object, other);
    }
}

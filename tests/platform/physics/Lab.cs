/*
 * Stages physics scenarios and records what the engine reports about them. The static helpers of
 * Lab add ready-made objects to the current scene, so a Lab must be running first. A Witness among
 * their parts turns each callback into a word in Heard, which a test can compare with the order it
 * expects.
 */
namespace Brantle.Tests;

/// <summary>An empty stage, and the few things that the physics tests put on it.</summary>
sealed class Lab(LayerMatrix? layers = null) : HeadlessHost(CatalogWith(layers))
{
    public static SceneObject Put(Vector2 place, params Component[] parts) => Scenes.Add(Thing(place, parts));

    public static SceneObject Thing(Vector2 place, params Component[] parts) =>
        parts.Aggregate(new SceneObject("Thing") { LocalPosition = place }, (thing, part) => thing.With(part));

    /// <summary>A weightless shaft with its tip at its origin.</summary>
    public static SceneObject Shaft(Vector2 place, float speed, params Component[] parts) => Put(place,
    [
        new Body { GravityScale = 0, Velocity = new(speed, 0) },
        new BoxCollider { Size = new(8, 2), Offset = new(-4 * Math.Sign(speed), 0) },
        .. parts,
    ]);

    /// <summary>
    /// Runs as an argument of the base constructor, before the instance exists, so it has to be
    /// static.
    /// </summary>
    static Catalog CatalogWith(LayerMatrix? layers)
    {
        var catalog = new Catalog(typeof(Lab).Assembly);
        return layers is null ? catalog : catalog.Asset(LayerMatrix.AssetName, () => layers);
    }
}

/// <summary>Writes down what physics tells its object.</summary>
sealed class Witness : Component, ICollisionListener, ITriggerListener, IJointListener
{
    public List<string> Heard { get; } = [];
    public Contact First { get; private set; }
    public Action<Contact>? OnHit { get; init; }

    public void OnCollisionEnter(Contact contact)
    {
        // Set only if the hit is the very first message: after an "enter", First keeps its
        // default.
        if (Heard.Count == 0) First = contact;
        Heard.Add("hit");
        OnHit?.Invoke(contact);
    }

    public void OnCollisionStay(Contact contact) => NoteOnce("rest");

    public void OnCollisionExit(Contact contact) => Heard.Add("part");

    public void OnTriggerEnter(Collider other) => Heard.Add("enter");

    public void OnTriggerStay(Collider other) => NoteOnce("stay");

    public void OnTriggerExit(Collider other) => Heard.Add("exit");

    public void OnJointBreak(Joint joint) => Heard.Add("break");

    /// <summary>
    /// Collapses repeats, so hit, rest, rest, part is kept as hit, rest, part. Heard must not be
    /// empty here, or the index throws.
    /// </summary>
    void NoteOnce(string news)
    {
        if (Heard[^1] != news) Heard.Add(news);
    }
}

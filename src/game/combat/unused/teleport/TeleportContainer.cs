/*
 * A new container removes the others on its object, and OnStart cuts the joints that tie it to
 * bodies outside. OnUpdate then pulls the object towards one station and, once there, sets it at
 * the other and stops.
 */
namespace Brantle.Game;

/// <summary>Cuts its object loose, draws it into one station and puts it down at another.</summary>
public sealed class TeleportContainer : Component
{
    const float ArrivalDistance = 0.01f;

    public TeleStation from = null!;
    public TeleStation to = null!;
    public float fromSpeed;
    public float toTime;
    public bool moveFrom = true;

    protected override void OnCreate()
    {
        foreach (var other in Object.GetAll<TeleportContainer>())
        {
            if (other != this) other.Remove();
        }
    }

    protected override void OnStart()
    {
        foreach (var joint in Object.AllBelow<Joint>())
        {
            // Joints between the object's own parts stay, as do those with no connected body.
            if (getConnectedRigidbody(joint) is { } body && !isChildOf(body.Object, Object)) joint.Remove();
        }
    }

    protected override void OnUpdate()
    {
        if (!moveFrom) return;
        var way = from.Object.Position - Object.Position;
        // Measured before the move, so the jump comes a frame after arrival: from 5 away at 2 a
        // frame, the distances run 3, 1, 0, then the jump.
        moveFrom = way.Length() > ArrivalDistance;
        Object.Position = moveFrom ? Object.Position + way.ClampLength(fromSpeed * Time.Delta) : to.Object.Position;
    }

    public static void enableSimulation(SceneObject transform, bool enable)
    {
        foreach (var part in transform.AllBelow<PhysicsPart>())
        {
            if (part is Body body) body.Simulated = enable;
            else part.Enabled = enable;
        }
    }

    public static Body? getConnectedRigidbody(Joint joint) => joint.ConnectedBody;

    public static bool isChildOf(SceneObject child, SceneObject parent) => child.IsWithin(parent);
}

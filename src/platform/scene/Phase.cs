namespace Brantle.Platform;

/// <summary>The moments at which a component is called. The first five recur every frame.</summary>
enum Phase
{
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    EndOfFrame,
    Create,
    Enable,
    Start,
    Resize,
    Suspend,
    Resume,
    Disable,
    Destroy,
}

/*
 * Freezes its character by binding to it on start, and after Seconds has the character destroy it
 * and thaw.
 */
namespace Brantle.Game;

/// <summary>The ice that holds a character still.</summary>
public sealed class FreezeElement : CharacterAttachment
{
    public const float Seconds = 3;

    public bool destroyed;

    protected override void OnStart()
    {
        // Finds archer, which the next line needs.
        base.OnStart();
        archer.Bind(Object);
        CallAfter(Seconds, destroy);
    }

    public void destroy()
    {
        if (destroyed) return;
        destroyed = true;
        archer.Unbind(Object);
    }
}

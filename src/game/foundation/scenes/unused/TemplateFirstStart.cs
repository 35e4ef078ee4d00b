/*
 * Clones each template on start, strips the clone of its scripts, silences it and moves it far
 * away under this object. Two frames later the object is destroyed, and the clones go with it.
 */
namespace Brantle.Game;

/// <summary>Warms templates up by holding a lifeless clone of each far off the stage for two frames.</summary>
public sealed class TemplateFirstStart : Component
{
    const int WarmingFrames = 2;

    static readonly Vector2 FarAway = new(1_000_000);

    public SceneObject[] Templates = [];

    protected override void OnStart()
    {
        // Inactive, so that the clones stay dormant until Disarm has stripped them.
        var holder = new SceneObject("Holder") { Active = false };
        Object.Holding(holder);
        foreach (var template in Templates)
        {
            var clone = template.Clone(holder);
            Disarm(clone);
            clone.SetParent(Object, keepWorldPose: false);
            clone.Position = FarAway;
        }
        StartRoutine(FuncGO.JumpFrame(() => Object.Destroy(), WarmingFrames));
    }

    static void Disarm(SceneObject clone)
    {
        var parts = clone.Subtree();
        foreach (var behaviour in UniGOFunc.getAllScripts(parts, enable: false)) behaviour.RemoveAtOnce();
        foreach (var source in clone.AllBelow<AudioSource>(includeInactive: true))
        {
            source.Stop();
            source.PlayOnCreate = false;
        }
        // Comes last: parts switched on earlier could still run scripts or start their sounds.
        foreach (var part in parts) part.Active = true;
    }
}

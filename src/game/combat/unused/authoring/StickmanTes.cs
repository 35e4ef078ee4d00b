namespace Brantle.Game;

/// <summary>Drops a rig as a ragdoll as soon as its scene starts, to try out the joints.</summary>
public sealed class StickmanTes : Component
{
    const float Mass = 3;

    [NotCopied] public FuncHingeJoints.JointedInformation? jointInfo;

    protected override void OnStart()
    {
        foreach (var part in Object.AllBelow<Component>(includeInactive: true))
        {
            if (part is BoxColliderFitter or CapsuleColliderFitter) part.Remove();
        }
        FuncHingeJoints.IgnoreColliderAll(Object);
        jointInfo ??= FuncHingeJoints.addJointsContent(Template.Load(FuncHingeJoints.JointedTemplate), Object, Mass, true);
    }
}

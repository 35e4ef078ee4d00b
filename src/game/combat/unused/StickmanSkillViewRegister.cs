namespace Brantle.Game;

/// <summary>Points the scene's skill view at a character.</summary>
public sealed class StickmanSkillViewRegister : Component
{
    public QuillfenCharacter? Archer;

    protected override void OnStart() => Scenes.Find<StickmanSkillViewController>()?.SetArcher(Archer);
}

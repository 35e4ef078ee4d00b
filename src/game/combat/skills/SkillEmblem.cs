namespace Brantle.Game;

/// <summary>The part of an armor that puts its skill into the match's skill slot whenever its wearer appears.</summary>
public sealed class SkillEmblem : Component
{
    public Sprite Picture = null!;

    protected override void OnStart() => Scenes.Find<SkillSlotController>()?.Show(Object.Above<QuillfenCharacter>()!, Picture);
}

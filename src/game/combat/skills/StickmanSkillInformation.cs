namespace Brantle.Game;

/// <summary>On an armor's template: the skill that it gives its wearer.</summary>
public sealed class StickmanSkillInformation : Component
{
    /// <summary>Seconds between two uses.</summary>
    public float SkillLoadingTime;

    /// <summary>Seconds from the start of the clip to the effect.</summary>
    public float SkillApplyTime;

    /// <summary>Without a clip the skill is the template's own weapon, which the wearer aims like any other.</summary>
    public Clip? SkillClip;
}

namespace Brantle.Game;

/// <summary>An armor's animated preview: it stands idle, and shows off its skill now and then.</summary>
public sealed class ShopCharacterAnimationImageController : Component
{
    const float FarthestShown = 500;

    /// <summary>The visible part, which is hidden while the preview is scrolled out of sight.</summary>
    public SceneObject MainGrapic = null!;

    /// <summary>Holds the two clips, and should play them in real time.</summary>
    public ClipPlayer skeleton = null!;

    /// <summary>The shortest and the longest pause between two skills, in seconds.</summary>
    public Vector2 SkillDelayTime = new(2, 7);

    public string IdleKey = "iddle";
    public string SkillKey = "skill";

    /// <summary>How long the skill is shown; 0 for the length of its clip.</summary>
    public float SkillTime;

    protected override void OnEnable() => StartRoutine(ShowOff());

    protected override void OnUpdate() => MainGrapic.Active = Math.Abs(Object.Position.X) < FarthestShown;

    IEnumerator<Wait> ShowOff()
    {
        while (true)
        {
            skeleton.Play(IdleKey);
            yield return Wait.RealSeconds(Rng.Cosmetic.Range(SkillDelayTime.X, SkillDelayTime.Y));
            skeleton.Play(SkillKey);
            yield return Wait.RealSeconds(SkillTime > 0 ? SkillTime : skeleton[SkillKey].Clip.Length);
        }
    }
}

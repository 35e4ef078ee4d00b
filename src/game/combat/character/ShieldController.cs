namespace Brantle.Game;

/// <summary>A bubble off which projectiles bounce. No projectile sticks in a character that has one.</summary>
public sealed class ShieldController : CharacterAttachment
{
    public const string ShowFlag = "show";

    const float FadeSeconds = 1;

    public Collider objCollider = null!;
    public float duration = 5;

    protected override void OnCreate() => objCollider = Object.Need<Collider>();

    protected override void OnStart()
    {
        base.OnStart();
        Object.Layer = archer.Object.Layer;
        CallAfter(duration - FadeSeconds, () => Object.Get<StateMachine>()?.SetFlag(ShowFlag, false));
        Object.Destroy(duration);
    }
}

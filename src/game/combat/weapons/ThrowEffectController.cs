namespace Brantle.Game;

/// <summary>Shows an image between two events of a clip and then plays an effect.</summary>
public abstract class ThrowEffectController : Component
{
    // A clip that runs just as its object appears should not set off the effect.
    const float SettlingSeconds = 0.5f;

    public Image image = null!;

    /// <summary>The real time of the first frame; 0 until then.</summary>
    [NotCopied] public float startTime;

    protected override void OnUpdate()
    {
        if (startTime == 0) startTime = Time.RealNow;
    }

    public void StartShoot() => image.Enabled = true;

    public void EndShoot()
    {
        image.Enabled = false;
        if (startTime != 0 && Time.RealNow - startTime > SettlingSeconds) PlayEffect();
    }

    protected abstract void PlayEffect();
}

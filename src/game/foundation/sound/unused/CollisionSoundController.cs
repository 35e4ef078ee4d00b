using TesselGame;

namespace Brantle.Game;

/// <summary>Sounds the knocks of a loose body, but neither faint ones nor a rattle of them.</summary>
public sealed class CollisionSoundController : Component, ICollisionListener
{
    /// <summary>The contact speeds of no impact (x) and of a full one (y).</summary>
    public Vector2 ImpactVelocityRange = new(60, 600);

    public float MinimumSoundPeriod = 0.15f;
    public float LastSoundTime = float.NegativeInfinity;
    public string Sound = "ball_bounce";

    public void OnCollisionEnter(Contact contact)
    {
        if (Time.RealNow - LastSoundTime < MinimumSoundPeriod) return;
        LastSoundTime = Time.RealNow;
        var excess = contact.RelativeVelocity.Length() - ImpactVelocityRange.X;
        var strength = Maths.Clamp01(excess / (ImpactVelocityRange.Y - ImpactVelocityRange.X));
        if (strength > 0) SoundManager.Instance.PlaySound(Sound, strength);
    }
}

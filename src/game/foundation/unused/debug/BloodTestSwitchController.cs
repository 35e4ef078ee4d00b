namespace Brantle.Game;

/// <summary>In a test build, leaves out a spray of blood while the blood is switched off.</summary>
public sealed class BloodTestSwitchController : Component
{
    public static readonly GameIntegerPreference BloodType = new("BloodType", 0);

    public ParticleEmitter particle = null!;

    protected override void OnCreate()
    {
        if (!GamePref.isTest.Value) Remove();
        else if (BloodType.value != 0) particle.Object.Active = false;
    }
}

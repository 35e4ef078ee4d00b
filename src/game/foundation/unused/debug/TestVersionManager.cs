namespace Brantle.Game;

/// <summary>The keys of a test build: A shows or hides the interface, and S switches the blood.</summary>
public sealed class TestVersionManager : Component
{
    public static readonly PerLaunch<TestVersionManager?> i = new();

    protected override void OnCreate()
    {
        if (!GamePref.isTest.Value || i.Value.IsAlive())
        {
            Remove();
            return;
        }
        i.Value = this;
        Scenes.Keep(Object);
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed(Key.A))
        {
            UIHideController.isShowUI.value = !UIHideController.isShowUI.value;
            UIHideController.UpdateUIAll();
        }
        if (Input.Pressed(Key.S))
            BloodTestSwitchController.BloodType.value = BloodTestSwitchController.BloodType.value == 0 ? 1 : 0;
    }
}

namespace Brantle.Game;

/// <summary>In a test build, makes its object unseen unless the interface has been switched on.</summary>
public sealed class UIHideController : Component
{
    public static readonly GameBooleanPreference isShowUI = new("ShowUI", false);

    protected override void OnCreate()
    {
        if (GamePref.isTest.Value) UpdateUI();
        else Remove();
    }

    public static void UpdateUIAll() => Scenes.FindAll<UIHideController>(includeInactive: true).ForEach(part => part.UpdateUI());

    void UpdateUI() => Object.Alpha = isShowUI.value ? 1 : 0;
}

namespace Brantle.Game;

/// <summary>The item bar's button that arms and disarms the super arrow.</summary>
public sealed class ItemPanelPowerButtonController : TesselSingleton<ItemPanelPowerButtonController>
{
    public SceneObject IconNormal = null!;
    public SceneObject IconPower = null!;
    public SceneObject? MarkTransform;

    ItemPanelController? _ItemPanel;

    public ItemPanelController ItemPanel => _ItemPanel ??= Object.Above<ItemPanelController>()!;

    protected override void OnUpdate()
    {
        if (GamePref.isTest.Value && Input.Pressed(Key.W)) ButtonTouched();
    }

    /// <summary>Opens the coin shop when the power stays off for lack of means.</summary>
    public void ButtonTouched()
    {
        var (wasOn, testing) = (IconPower.Active, TesselExecute.Instance.TEST_GAME);
        PowerButtonPref.SetPower(!(PowerButtonPref.IsPower() || testing));
        PlayerPowerController.UpdateStateAll();
        LevelPlayingPowerButton.UpdateStateAll();
        if (!wasOn && !IconPower.Active && !testing) ItemPanel.notEnoughCoin();
    }

    public void isPowering(bool on) => (IconNormal.Active, IconPower.Active) = (!on, on);

    public void ActiveButton(bool active) { }
}

namespace Brantle.Game;

/// <summary>The super-arrow power of the endless mode.</summary>
public sealed class PlayerPowerController : PowerController
{
    protected override QuillfenCharacter? Player => PlayingSceneController.Instance.player;
    protected override ItemPanelController Bar => PlayingSceneController.Instance.ItemPanel;

    protected override void OnStart()
    {
        PlayingSceneController.Instance.onPlayerChange += UpdateState;

        // The first player may have been built before this started.
        UpdateState();
    }

    public static void UpdateStateAll() => UpdateAll<PlayerPowerController>();
}

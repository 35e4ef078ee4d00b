namespace Brantle.Game;

/// <summary>The super-arrow power of the campaign.</summary>
public sealed class LevelPlayingPowerButton : PowerController
{
    public LevelPlayingScenePlayerGenerator PlayerGenerator = null!;
    public ItemPanelController ItemPanel = null!;

    protected override QuillfenCharacter? Player => PlayerGenerator.player;
    protected override ItemPanelController Bar => ItemPanel;

    protected override void OnStart()
    {
        PlayerGenerator.onPlayerChange += _ => UpdateState();

        // The first player may have been built before this started.
        UpdateState();
    }

    public static void UpdateStateAll() => UpdateAll<LevelPlayingPowerButton>();
}

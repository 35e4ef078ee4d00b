namespace Brantle.Game;

/// <summary>The test panel: turns a match into a test game, with a full wallet, a bare stage and items on the keyboard.</summary>
public sealed class TestManager : Component
{
    const long TestCoins = 1_000_000;
    const Key Fire3 = Key.LeftShift;

    /// <summary>What <see cref="TestAllActive"/> hides.</summary>
    public SceneObject[] listObj = [];

    /// <summary>What <see cref="TestActiveNotItem"/> hides.</summary>
    public SceneObject[] listObj2 = [];

    public SceneObject backgroundTest = null!;

    static bool IsTestGame => TesselExecute.Instance.TEST_GAME;
    static ItemPanelController? Bar => Scenes.Find<ItemPanelController>();

    protected override void OnUpdate()
    {
        if (!IsTestGame) return;
        if (Input.Pressed(Key.A)) Bar?.touchedHealth();
        else if (Input.Pressed(Key.S)) Bar?.touchedShield();
        else if (Input.Pressed(Fire3)) Bar?.touchedFreeze();
        else if (Input.Pressed(Key.W)) Power();
    }

    public void TestAllActive() => BeginTestGame(listObj);

    public void TestActiveNotItem() => BeginTestGame(listObj2);

    public void Power()
    {
        if (IsTestGame) PowerButtonPref.SetPower(true);
        PlayerPowerController.UpdateStateAll();
        LevelPlayingPowerButton.UpdateStateAll();
    }

    void BeginTestGame(SceneObject[] hidden)
    {
        Wallet.GiveCoins(TestCoins);
        foreach (var part in hidden) part.Active = false;
        backgroundTest.Active = true;
        TesselExecute.Instance.TEST_GAME = true;

        // Searched for, since asking for the instance while the menu is closed would make a second, empty one.
        Scenes.Find<PauseMenuController>()?.Continue();
    }
}

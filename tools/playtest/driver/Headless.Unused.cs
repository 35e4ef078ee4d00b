namespace Brantle.Playtest;

sealed partial class Headless
{
    /// <summary>Goes straight into the trial of a weapon or an armor, and waits for the player to stand.</summary>
    public Headless IntoTrial(int weapon = 0, int armor = 0)
    {
        (TrialSceneController.weaponID.Value, TrialSceneController.armorID.Value) = (weapon, armor);
        ExecuteOnMainThreadController.Init();
        SkipTutorials().Open("TrialScene").Step(5);
        return this;
    }

    /// <summary>A scene with only the diamond label and the diamond revive menu, just opened.</summary>
    public SaveMeMenuController2 OpenDiamondRevive()
    {
        OpenServices(WalletViews.Diamonds(leadsToShop: false).Pinned(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
        var menu = Template.Load<SaveMeMenuController2>("SaveMeMenu2").Clone(Find("Canvas"));
        menu.startUI();
        return menu;
    }

    /// <summary>Adds the test panel to the running scene.</summary>
    public Headless WithTestPanel()
    {
        Template.Load("Test Panel").Clone();
        Step();
        return this;
    }
}

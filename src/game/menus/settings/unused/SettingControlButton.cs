namespace Brantle.Game;

/// <summary>The hand-side switch as two buttons, of which the one that names the present side shows.</summary>
public sealed class SettingControlButton : Component
{
    /// <summary>Whether a change of side reloads the scene once the switch is out of sight.</summary>
    public bool resetScene;

    Button leftHand = null!;
    Button rightHand = null!;
    bool hasChanged;

    protected override void OnStart()
    {
        leftHand = Object.Child("HandLeft").Below<Button>()!;
        rightHand = Object.Child("HandRight").Below<Button>()!;
        leftHand.Clicked.Add(() => setLeftHand(false));
        rightHand.Clicked.Add(() => setLeftHand(true));
        setLeftHand(GamePref.isLeftHand());
        hasChanged = false;
    }

    protected override void OnDisable()
    {
        // A switch that goes down with its scene must not undo the load that is taking the player elsewhere.
        if (resetScene && hasChanged && Object.IsAlive()) GameSceneManager.resetCurrentScene();
    }

    public void setLeftHand(bool isLeftHand)
    {
        GamePref.setLeftHand(isLeftHand);
        (leftHand.Object.Active, rightHand.Object.Active) = (isLeftHand, !isLeftHand);
        hasChanged = true;
    }
}

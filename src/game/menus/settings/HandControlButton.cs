namespace Brantle.Game;

/// <summary>Shows the hand side by one of two children, which the scene wires to change it.</summary>
public sealed class HandControlButton : Component
{
    SceneObject rightHand = null!;
    SceneObject lefthand = null!;

    protected override void OnStart()
    {
        (rightHand, lefthand) = (Object.Child("RightHand"), Object.Child("LeftHand"));
        ShowSide();
    }

    public void setLeftHand(bool isLeftHand)
    {
        GamePref.setLeftHand(isLeftHand);
        ShowSide();
    }

    void ShowSide() => (lefthand.Active, rightHand.Active) = (GamePref.isLeftHand(), !GamePref.isLeftHand());
}

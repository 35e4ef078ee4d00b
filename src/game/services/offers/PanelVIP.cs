namespace Brantle.Game;

/// <summary>The home screen's offer of VIP membership, which doubles the calendar's coins.</summary>
public sealed class PanelVIP : Component
{
    SceneObject bg => Object.Children[0];

    public void ShowPanelVip() => CardFlip.Open(Object);

    public void ClosePanelVip()
    {
        ClickSound.Play();
        CardFlip.Out(bg, () => Object.Active = false);
    }

    public void Buy()
    {
        if (!DataManager.GetVIP()) Purchase.Confirm("VIP membership", Grant);
    }

    void Grant()
    {
        DataManager.SetVIP(true);
        Scenes.Find<HomeManager>()?.SetButtonVip();
        ClosePanelVip();
    }
}

namespace Brantle.Game;

/// <summary>Shows or hides the item bar, and remembers the choice for the next match.</summary>
public sealed class ItemPanelButton : Component
{
    public const float ShownX = -346.2f;
    public const float HiddenX = 126.4f;

    public ItemPanelController panel = null!;
    public StateMachine anim = null!;
    public string panelKey = "panel";

    protected override void OnStart()
    {
        anim = panel.Object.Need<StateMachine>();
        if (isShow()) initShowPanel();
        else initHidePanel();
    }

    // Shown is what an unsaved choice reads as, so there is nothing to save.
    public void initShowPanel() => StartAt(ShownX, shown: true);

    public void initHidePanel() => StartAt(HiddenX, shown: false);

    public void showPanel()
    {
        panel.showPanel(true);
        Slide(shown: true);
    }

    public void hidePanel() => Slide(shown: false);

    public void switchPanel()
    {
        if (isShow()) hidePanel();
        else showPanel();
    }

    public bool isShow() => Settings.GetInt(panelKey, 1) == 1;

    public void setShow(int show) => Settings.Save(panelKey, show);

    void StartAt(float x, bool shown)
    {
        panel.Object.Position = panel.Object.Position with { X = x };
        anim.SetFlag(ItemPanelController.ShowFlag, shown);
        panel.showPanel(shown);
    }

    void Slide(bool shown)
    {
        anim.SetFlag(ItemPanelController.ShowFlag, shown);
        setShow(shown ? 1 : 0);
    }
}

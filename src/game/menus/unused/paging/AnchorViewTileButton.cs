namespace Brantle.Game;

/// <summary>A tile of an <see cref="AnchorPanelController"/>, which turns to its page when it is touched.</summary>
public sealed class AnchorViewTileButton : Component
{
    public AnchorPanelController anchorPanel = null!;

    protected override void OnStart()
    {
        anchorPanel = Object.Above<AnchorPanelController>()!;
        FuncGO.addEventTrigger(Object, PointerEvent.Down, _ => buttonTouched());
    }

    public void buttonTouched() => anchorPanel.affectActiveID(Object.SiblingIndex);
}

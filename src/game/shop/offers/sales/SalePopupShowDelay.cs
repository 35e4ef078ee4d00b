namespace Brantle.Game;

/// <summary>Asks for the reminder of a sale some time after its start, then removes itself.</summary>
public sealed class SalePopupShowDelay : Component
{
    public float delay;

    protected override void OnStart() => StartRoutine(UniGOFunc.delayRoutine(Remind, delay));

    void Remind()
    {
        SalePopupController.showTimelyPopup(0, random: true);
        Remove();
    }
}

/*
 * Listens for the player's arrows from the moment the step is enabled. A miss brings the hint
 * back, while a hit on the opponent reports completion and ends the guidance. Meanwhile each
 * update counts idle time, and shows the hint again after 3.5 seconds without a drag.
 */
namespace Brantle.Game;

/// <summary>The step that teaches the drag: it guides the player's aim until an arrow hits the opponent.</summary>
public sealed class AimingGuideController : MatchGuideStep
{
    const int IdlePoses = 3;
    const float IdlePoseGap = 0.1f;
    const float Patience = 3.5f;

    public Popup aimingGuideView = null!;
    public DragConsoleController player = null!;
    public Action<float, ArrowController, Contact>? playerShootAction;

    float _hesitation;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Runs beside the lesson, setting the opponent idle three times, about 0.1 seconds apart.
        StartRoutine(LowerOpponentsBow());
        player = Scenes.Find<DragConsoleController>()!;
        player.showGuide = true;
        // Kept in a field because removing the listener later needs this same delegate.
        playerShootAction = (_, _, contact) => OnArrowLanded(contact);
        player.archerCharacter.archer.onArrowHit.Add(playerShootAction);
        aimingGuideView.show();
    }

    // The hint also comes back after a shot that never landed, and after a press that was no shot at all.
    protected override void OnUpdate()
    {
        // Dragging or a visible hint resets the count, so only unbroken idle time adds up.
        _hesitation = player.inDrag || aimingGuideView.Object.Active ? 0 : _hesitation + Time.Delta;
        if (_hesitation > Patience && player.showGuide) aimingGuideView.show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveGuidance();
        if (aimingGuideView.IsAlive() && aimingGuideView.Object.Active) aimingGuideView.hide();
    }

    void OnArrowLanded(Contact contact)
    {
        // An arrow that lands on anything outside the opponent's object tree counts as a miss, and
        // the step goes on.
        if (contact.Other.Object.Above<QuillfenController>() is null)
        {
            aimingGuideView.show();
            return;
        }
        onGuideCompleted.Invoke();
        RemoveGuidance();
    }

    /// <summary>
    /// Runs after a hit and again on disable; clearing the delegate makes the second removal a
    /// no-op.
    /// </summary>
    void RemoveGuidance()
    {
        player.showGuide = false;
        if (playerShootAction is not null) player.archerCharacter.archer.onArrowHit.Remove(playerShootAction);
        playerShootAction = null;
    }

    IEnumerator<Wait> LowerOpponentsBow()
    {
        for (var i = 0; i < IdlePoses; i++)
        {
            automaticSpawner.Object.Below<QuillfenController>()?.idle();
            yield return Wait.Seconds(IdlePoseGap);
            yield return Wait.EndOfFrame;
        }
    }
}

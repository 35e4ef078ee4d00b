namespace Brantle.Game;

/// <summary>The step that points out the super arrow; the first shot after its hint was closed completes it.</summary>
public sealed class SuperDamageGuideController : MatchGuideStep
{
    public SceneObject superDamageGuideView = null!;
    public RectTransformTouch? closeTouch;
    public DragConsoleController player = null!;
    public Action<float, float, Vector2> playerShootAction = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        player = Scenes.Find<DragConsoleController>()!;
        playerShootAction = (force, _, _) =>
        {
            // A pull that was too short to shoot reports a negative force.
            if (force >= 0 && !superDamageGuideView.Active) onGuideCompleted.Invoke();
        };
        player.onShootable.Add(playerShootAction);
        superDamageGuideView.Active = true;
    }

    protected override void OnDisable()
    {
        player.onShootable.Remove(playerShootAction);
        base.OnDisable();
    }

    /// <summary>Changes nothing: this step leaves the aiming to the player.</summary>
    public void enablePlayerGuide() { }

    /// <inheritdoc cref="enablePlayerGuide"/>
    public void disablePlayerGuide() { }
}

namespace Brantle.Game;

/// <summary>The step that points at the play button until the player touches it.</summary>
public sealed class PlayButtonGuideController : GuideStep
{
    public RectTransformTouch playTouchGuideButton = null!;
    public SceneObject playTouchGuideView = null!;

    protected override void OnEnable()
    {
        playTouchGuideButton.onTouchDown.Add(itemTouched);
        playTouchGuideView.Active = true;
    }

    protected override void OnDisable() => playTouchGuideButton.onTouchDown.Remove(itemTouched);

    void itemTouched()
    {
        onGuideCompleted.Invoke();
        playTouchGuideButton.onTouchDown.Remove(itemTouched);
    }
}

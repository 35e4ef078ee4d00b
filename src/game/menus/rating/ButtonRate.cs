/*
 * Passes a click's index to the rating panel, which then calls SetStars on each star in its list
 * to redraw the row.
 */
namespace Brantle.Game;

/// <summary>One star of the rating panel.</summary>
public sealed class ButtonRate : Component
{
    public Image stars = null!;
    public Sprite? starActive;
    public Sprite? starDeactive;
    /// <summary>
    /// Must match this star's place in the panel's list, counted from 0: index 2 lights places 0, 1
    /// and 2.
    /// </summary>
    public int StarIndex;

    protected override void OnStart()
    {
        stars = Object.Need<Image>();
        Object.Need<Button>().Clicked.Add(StarsClick);
    }

    public void StarsClick() => RateManager.Instance.setStars(StarIndex);

    public void SetStars(bool isActive) => stars.Sprite = isActive ? starActive : starDeactive;
}

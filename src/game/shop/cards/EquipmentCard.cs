namespace Brantle.Game;

/// <summary>What the weapon and armor cards share: the card of the thing in use scrolls itself into view.</summary>
public abstract class EquipmentCard : Component
{
    protected ShopCoinController? Window => Object.Above<ShopCoinController>();

    /// <summary>Whether this is the card to show when its panel opens.</summary>
    protected abstract bool IsFeatured { get; }

    protected override void OnEnable() => StartRoutine(ScrollIntoView());

    public static IEnumerator<Wait> destroyTween(SceneObject target, float time)
    {
        yield return Wait.RealSeconds(time);
        Tween.StopAll(target);
    }

    protected void MarkEquipmentChanged() => Window?.changedWeapon = true;

    IEnumerator<Wait> ScrollIntoView()
    {
        // The list lays its cards out at the end of the frame in which it appears.
        yield return Wait.Frame;
        if (!IsFeatured || Object.Above<ScrollView>() is not { } list) yield break;

        var (view, content) = (list.Rect.WorldArea, list.Content.WorldArea);
        var offCentre = view.Center.X - Rect.WorldCenter.X;
        var shift = offCentre >= 0
            ? Math.Min(offCentre, view.Min.X - content.Min.X)
            : Math.Max(offCentre, view.Max.X - content.Max.X);
        list.Content.Object.Position += new Vector2(shift, 0);
    }
}

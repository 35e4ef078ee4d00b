namespace Brantle.Game;

/// <summary>Gives each page of a scroll view a look that follows its distance from the middle.</summary>
public abstract class ScrollRectChildEffect : Component
{
    public ScrollView scrollRect = null!;
    public UiRect rectTransform = null!;
    /// <summary>The distance, in halves of the view's width, up to which a page has <see cref="scaleFrom"/>.</summary>
    public float startScale = 0.5f;
    /// <summary>The distance from which on a page has <see cref="scaleTo"/>.</summary>
    public float endScale = 1;
    public float scaleFrom = 1;
    public float scaleTo = 0.5f;

    protected override void OnStart()
    {
        (scrollRect, rectTransform) = (Object.Need<ScrollView>(), Rect);
        scrollRect.Scrolled.Add(UpdatePages);
        foreach (var page in scrollRect.Content.Object.Children)
            page.Add<ContentDimensionChangeCallBack>().onChange.Add(UpdatePages);
    }

    protected abstract void Apply(SceneObject page, float value);

    void UpdatePages()
    {
        var (pages, halfWidth) = (scrollRect.Content.Object.Children, Object.Scale.X * rectTransform.Width / 2);
        for (var i = 0; i < pages.Count; i++)
        {
            var distance = Math.Abs(rectTransform.WorldCenter.X - pages[i].Rect.WorldCenter.X) / halfWidth;
            var share = distance <= startScale ? 0 : (distance - startScale) / (endScale - startScale);
            Apply(pages[i], Maths.Lerp(scaleFrom, scaleTo, share));
        }
    }
}

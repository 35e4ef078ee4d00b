namespace Brantle.Game;

/// <summary>Makes pages of a scroll view's children: they snap to the middle after a drag, and two arrows turn them.</summary>
public sealed class ScrollRectButtonController : Component
{
    const float CoastExponent = 0.2f;

    public ScrollView scrollRect = null!;
    public ScrollRectDrag dragListener = null!;
    public Button next = null!;
    public Button back = null!;
    /// <summary>The pages at each end that cannot be reached.</summary>
    public int clampIndex;
    public float slowDownSpeed = 13000;
    public float buttonMoveTime = 0.25f;
    public float dragStandardSpeed = 2500;
    public float dragMaximumTime = 0.8f;
    /// <summary>The longest drag that can be a flick.</summary>
    public float fastDragTime;
    /// <summary>The slowest drag that can be a flick.</summary>
    public float fastDragVelocity;
    public float beginDragTime;
    public int startChildID;

    SceneObject Content => scrollRect.Content.Object;

    protected override void OnStart()
    {
        scrollRect ??= Object.Above<ScrollView>()!;
        dragListener = scrollRect.Object.GetOrAdd<ScrollRectDrag>();
        dragListener.onBeginDrag.Add(onBeginDrag);
        dragListener.onEndDrag.Add(onEndDrag);
        (next, back) = (Object.Child<Button>("Right"), Object.Child<Button>("Left"));
        next.Clicked.Add(() => nextContent(1));
        back.Clicked.Add(() => nextContent(-1));
    }

    /// <summary>The page that would be nearest to the middle if the middle lay so much further right.</summary>
    public UiRect getChild(float deviation)
    {
        var nearest = Content.Children[0].Rect;
        for (var i = 1; i < Content.Children.Count; i++)
        {
            var page = Content.Children[i].Rect;
            if (Math.Abs(WayToMiddle(page) + deviation) < Math.Abs(WayToMiddle(nearest) + deviation)) nearest = page;
        }
        return nearest;
    }

    public UiRect getMidChild() => getChild(0);

    /// <summary>A page's index; -1 for anything else.</summary>
    public int childID(UiRect child) => child.Object.Parent == Content ? child.Object.SiblingIndex : -1;

    public Vector2 getCenterPosition() => getMidPosition(scrollRect.Rect);

    public static Vector2 getMidPosition(UiRect rect) => rect.WorldCenter;

    public void nextContent(int plus) => setMidChild(childID(getMidChild()) + plus, buttonMoveTime);

    /// <summary>Brings a page, or the nearest one that can be reached, to the middle.</summary>
    public void setMidChild(int _id, float duration)
    {
        var last = Content.Children.Count - 1 - clampIndex;
        var id = Math.Min(Math.Max(_id, clampIndex), last);
        back.Object.Active = id != clampIndex;
        next.Object.Active = id == clampIndex || id != last;
        scrollRect.Velocity = 0;
        stopTween();

        var destination = Content.Position + new Vector2(WayToMiddle(Content.Children[id].Rect), 0);
        if (duration <= 0) Content.Position = destination;
        else Tween.MoveTo(Content, destination, duration).Eased(Ease.OutExpo);
    }

    public void onBeginDrag()
    {
        beginDragTime = Time.Now;
        stopTween();
        startChildID = childID(getMidChild());
    }

    public void onEndDrag()
    {
        var velocity = scrollRect.Velocity;
        var time = Math.Abs(MathF.Pow(Math.Abs(velocity), CoastExponent) / slowDownSpeed);
        var coast = velocity * time + slowDownSpeed * time * time / 2;
        var id = childID(getChild(-coast));
        var isFlick = Time.Now - beginDragTime <= fastDragTime && Math.Abs(velocity) >= fastDragVelocity;
        if (isFlick && id == startChildID) id -= FuncMath.laydau(velocity);
        setMidChild(id, dragMaximumTime);
    }

    public void stopTween() => Tween.StopAll(Content);

    float WayToMiddle(UiRect page) => getCenterPosition().X - getMidPosition(page).X;
}

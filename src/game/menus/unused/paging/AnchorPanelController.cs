/*
 * Creation matches the number of tiles to the pages; from the start on, a relay on one page
 * reports movement, and each report asks the ScrollRectButtonController which page is nearest the
 * middle. Sprites are swapped only when that answer differs from lastActiveID. A touched tile
 * works the other way round: it moves the content, and the highlight follows through the same
 * reports.
 */
namespace Brantle.Game;

/// <summary>A row of tiles, one for each page of the scroll view above it, which shows and chooses the middle page.</summary>
public sealed class AnchorPanelController : Component
{
    const int StartUpChecks = 5;
    const float StartUpCheckPeriod = 0.2f;

    public Sprite activeSprite = null!;
    public Sprite inactiveSprite = null!;
    public Image? image;
    public ScrollView scrollRect = null!;
    public ScrollRectButtonController scrollrectButton = null!;
    public bool firstRun = true;
    public int lastActiveID = -1;

    IReadOnlyList<SceneObject> Pages => scrollRect.Content.Object.Children;

    protected override void OnCreate()
    {
        scrollRect = Object.Above<ScrollView>()!;
        setNumberOfTile(Pages.Count);
    }

    protected override void OnStart()
    {
        image = Object.Get<Image>();
        scrollrectButton ??= Object.Parent!.Below<ScrollRectButtonController>()!;
        // Pages move along with the content, so watching one is enough; it is the second, so there
        // must be at least two.
        var relay = Pages[1].Add<ContentPositionChangeCallBack>();
        relay.onChange.Add(scrollRectContentPositionChange);
        StartRoutine(FollowWhileLaidOut(relay));
    }

    public void setNumberOfTile(int number)
    {
        // Tiles already doomed don't count. With 3 tiles, 5 pages add two clones of the first, and
        // 2 pages destroy the third; growing needs a tile to copy.
        var tiles = Object.Children.Where(tile => !tile.IsDoomed).ToList();
        foreach (var tile in tiles.Skip(number)) tile.Destroy();
        for (var count = tiles.Count; count < number; count++) tiles[0].Clone(Object);
    }

    public void setActiveID(int ID)
    {
        for (var i = 0; i < Object.Children.Count; i++) setActive(Object.Children[i], i == ID);
    }

    public void setActive(SceneObject tile, bool isActive) =>
        tile.Children[0].Need<Image>().Sprite = isActive ? activeSprite : inactiveSprite;

    public void affectActiveID(int ID) => scrollrectButton.setMidChild(ID, scrollrectButton.buttonMoveTime);

    public void scrollRectContentPositionChange(ContentPositionChangeCallBack relay)
    {
        var middle = scrollrectButton.childID(scrollrectButton.getMidChild());
        if (middle != lastActiveID) setActiveID(lastActiveID = middle);
    }

    IEnumerator<Wait> FollowWhileLaidOut(ContentPositionChangeCallBack relay)
    {
        for (var i = 0; i < StartUpChecks; i++)
        {
            yield return Wait.EndOfFrame;
            scrollRectContentPositionChange(relay);
            yield return Wait.Seconds(StartUpCheckPeriod);
        }
    }
}

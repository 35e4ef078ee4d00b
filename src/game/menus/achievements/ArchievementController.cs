/*
 * Builds one row per achievement when created, then reuses the same popup, which
 * showAchievementPopup finds even while it is inactive. Each time it is enabled it withdraws the
 * banner, refreshes the rows and starts a routine that scrolls once the content has reached full
 * size. Calling hide only clears the animation flag; it is deactive that switches the object off,
 * and with that OnDisable allows the banner again.
 */
namespace Brantle.Game;

/// <summary>The achievements popup. It lists the next step of each ladder, and scrolls to the first claimable one.</summary>
public sealed class ArchievementController : Component
{
    public const string TemplateName = "Achievement";

    const int SettlingFrames = 3;
    const float ScrollSeconds = 1;
    const float LongestScrollStep = 0.03f;

    public AchievementItemController[] achievements = [];
    public ScrollView ScrollRect = null!;
    public Curve ScrollCurve = Curve.Linear;

    /// <summary>Stands between the rows that can be earned and those that nothing counts.</summary>
    public SceneObject divider = null!;

    StateMachine Motion => field ??= Object.Need<StateMachine>();

    protected override void OnCreate()
    {
        var template = Object.Below<AchievementItemController>(includeInactive: true)!;
        template.Object.Active = false;
        achievements = [.. ArchievementList.instance.archievements.Select((_, id) => AddRow(template, id))];
        template.Object.Destroy();

        // Each move passes the objects moved before it, so the divider goes first and the
        // uncounted rows end up beyond it in table order.
        divider.MoveToFront();
        foreach (var row in achievements.Where(row => !row.Info.IsCounted)) row.Object.MoveToFront();
    }

    protected override void OnEnable()
    {
        BannerHook.Allow(false);
        UpdateView();
        // A wait left from an earlier opening would otherwise start a second scroll.
        StopRoutines();
        StartRoutine(ScrollOnceOpen());
    }

    protected override void OnDisable() => BannerHook.Allow(true);

    public static ArchievementController showAchievementPopup()
    {
        var popup = Scenes.FindAll<ArchievementController>(includeInactive: true).FirstOrDefault()
            ?? FuncGO.InstantiatePopup<ArchievementController>(TemplateName)!;
        popup.Object.MoveToFront();
        popup.show();
        return popup;
    }

    public void show()
    {
        Object.Active = true;
        Motion.SetFlag(Popup.ShowFlag, true);
    }

    public void hide() => Motion.SetFlag(Popup.ShowFlag, false);

    public void deactive() => Object.Active = false;

    public void UpdateView()
    {
        // Groups keep the table's order, so the first row left is the lowest step not claimed
        // today. With the 50 step of a ladder claimed, 150 is shown and 500 is hidden.
        foreach (var ladder in achievements.Where(row => !row.Info.script.isPickedRewardToday()).GroupBy(row => row.Info.type))
        {
            var next = ladder.First();
            foreach (var row in ladder) row.Object.Active = row == next;
            // A row that was already active gets no OnEnable from the loop above, so it is
            // refreshed here.
            next.UpdateView();
        }
    }

    public void ApplyScrollRect()
    {
        // Enabled before the early return, so the list can be scrolled even when nothing is
        // claimable.
        ScrollRect.Enabled = true;
        if (Object.AllBelow<AchievementItemController>().Find(row => row.IsClaimable) is not { } claimable) return;

        // Two scrolls at once would both write Progress.
        Object.Get<TweenAction>()?.Remove();
        var (row, list) = (claimable.Rect.WorldArea, ScrollRect.Content.WorldArea);
        // The top of the row can move by the list's height less its own. In a list of 1000 with
        // rows of 100, a row 450 below the top gives 450 / 900 = 0.5. A list no taller than the
        // row gives 0, which also avoids dividing by zero.
        var travel = list.Height - row.Height;
        var target = travel > 0 ? Maths.Clamp01((list.Max.Y - row.Max.Y) / travel) : 0;
        var scroll = TweenAction.addTweenAction(
            Object, progress => ScrollRect.Progress = progress, new(ScrollRect.Progress, target), ScrollSeconds, ScrollCurve);
        // The scroll ignores the time scale, so it runs while the game is paused, and the clamp
        // keeps one slow frame from skipping most of it.
        scroll.ignoreTimeScale(true).clampDeltaTime = LongestScrollStep;
    }

    IEnumerator<Wait> ScrollOnceOpen()
    {
        var content = ScrollRect.Content.Object;
        for (var frame = 0; frame < SettlingFrames; frame++)
        {
            // Holds back while the content is scaled below its full size, as during an opening
            // animation; the end of frame then lets the layout catch up before the next pass.
            yield return Wait.Until(() => content.VectorToWorld(Vector2.UnitX).X >= 1);
            yield return Wait.EndOfFrame;
        }
        ApplyScrollRect();
    }

    static AchievementItemController AddRow(AchievementItemController template, int id)
    {
        var row = template.Clone(template.Object.Parent);
        // Set before the row is activated, because its OnEnable reads Info through this index.
        row.achievementID = id;
        row.Object.Active = true;
        return row;
    }
}

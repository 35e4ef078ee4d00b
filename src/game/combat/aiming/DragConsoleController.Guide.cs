namespace Brantle.Game;

public sealed partial class DragConsoleController
{
    static readonly Color PerfectFlight = Color.FromBytes(0xFF, 0xFF, 0xFF, 0x8F);
    static readonly Color MatchingFlight = Color.Hex(0x00FF37);

    /// <summary>Guided mode: the flight is shown in dots, and a pull near <see cref="guideVector"/> snaps to it.</summary>
    public bool showGuide;

    public Vector2 guideVector;
    public GuideVector[] initGuideVectors = [];
    public float guideMagnitudeRange;
    public float guideAngleRange;
    public PerfectShot onPerfectGuideShot = new();

    /// <summary>A second row of dots, which shows the perfect flight.</summary>
    public BowGuideController? guideView;

    public Vector2 dragVectorToGuideVector(Vector2 v)
    {
        var longEnough = Math.Abs(v.Length() - guideVector.Length()) < guideMagnitudeRange;
        return longEnough && Math.Abs(Maths.WrapAngle(v.Angle() - guideVector.Angle())) < guideAngleRange ? guideVector : v;
    }

    public void updateGuideVector()
    {
        var ratio = getScreenRatio();
        if (initGuideVectors.Length > 0)
            guideVector = initGuideVectors.MinBy(entry => Math.Abs(entry.screenRatio - ratio)).guideVector;
    }

    public float getScreenRatio() =>
        Object.Above<RectTransformResizeByAds>()?.Rect is { } screen ? screen.Width / screen.Height : 1;

    public void UpdateGuideView()
    {
        if (Archer.guide is not { } sight) return;
        if (guideView is null)
        {
            guideView = sight.Clone(Object);
            guideView.Object.LocalScale = Vector2.Abs(sight.Object.Scale / Object.Scale);
            guideView.hide();
        }
        guideView.Object.Position = sight.Object.Position;
    }

    public IEnumerator<Wait> endFrameAction(Action action) => UniGOFunc.endFrameRoutine(action);

    Vector2 Guided(Vector2 pull) => showGuide ? dragVectorToGuideVector(pull.ClampLength(maximumDragDistance)) : pull;

    void ShowPerfectFlight()
    {
        if (Archer.guide is not { Object.Parent.ActiveInScene: true } || guideView is { Object.Active: true }) return;
        var value = getValue(guideVector);
        onDragging.Invoke(value.X, value.Y);
        UpdateGuideView();
        if (ProjectileGravity() is { } gravity) guideView!.preview(LaunchVelocity(guideVector), gravity, PerfectFlight);
    }

    void ShowOwnFlight(Vector2 pull)
    {
        if (pull.Length() < minimumDragDistance) Archer.hideGuide();
        else if (ProjectileGravity() is { } gravity) StartRoutine(PreviewOncePosed(pull, gravity));
    }

    IEnumerator<Wait> PreviewOncePosed(Vector2 pull, Vector2 gravity) => endFrameAction(() =>
    {
        // The finger may have lifted later in the same frame.
        if (!inDrag) return;
        Archer.showGuide(LaunchVelocity(pull), gravity, pull == guideVector ? MatchingFlight : Color.White);

        // The perfect flight was laid out while the body was still leaning into the draw.
        if (pull == guideVector) UpdateGuideView();
    });

    Vector2 LaunchVelocity(Vector2 pull)
    {
        var value = getValue(pull);
        return Maths.Direction(Maths.Lerp(LowestAngle, HighestAngle, value.Y)) * Speed(value.X);
    }

    /// <summary>The pull of gravity on the projectile in hand; none during a reload.</summary>
    Vector2? ProjectileGravity() => archerCharacter.Object.Below<WeaponGenerator>() is { } point
        ? Physics.Gravity * point.arrowTemplate.Object.Need<ArrowController>().realGravityScale
        : null;

    /// <summary>The perfect pull for one shape of screen, whose ratio is its width over its height.</summary>
    public readonly record struct GuideVector(float screenRatio, Vector2 guideVector);

    /// <summary>Raised at each release, with whether it was the guided mode's perfect pull.</summary>
    public sealed class PerfectShot : Hook<bool>;
}

namespace Brantle.Game.Content;

/// <summary>What the matches have in common. This file holds the field, which is laid out with the player on the left.</summary>
static partial class MatchKit
{
    /// <summary>Where the player stands.</summary>
    public static readonly Vector2 PlayerFeet = new(-450, -140);

    /// <summary>Where an opponent stands who is only a target.</summary>
    public static readonly Vector2 TargetFeet = new(370, -90);

    // Opponents stay above the item bar and below the coin label, and low shots from their feet's height still reach the player.
    const float Floor = -235;
    const float Ceiling = 265;

    // A drag may begin anywhere, in the margins of an oddly shaped window too.
    static readonly Area Everywhere = Area.Around(default, new(6000));

    // Most stretches of single opponents last half a minute or so; few are very short.
    static readonly Curve PairPeriod = new((0, 0), (0.1f, 0.3f), (1, 1));

    /// <summary>The canvas of the fight, with its bounds. For a right-handed player the two sides change places.</summary>
    public static SceneObject Field(params IEnumerable<SceneObject> parts)
    {
        var field = Kit.Canvas("Field", Order.Stage, [Arena.Bounds(), .. parts]);
        var holders = field.AllBelow<StickmanUpdater>(includeInactive: true);
        SceneObject[] placed =
        [
            .. holders.Select(holder => holder.Object),
            .. field.AllBelow<AutomaticSpawnController>(includeInactive: true).Select(spawner => spawner.Object),
            .. field.Subtree().Where(part => part.Parent?.Name == SpawnerLayout.PairPlacesName),
        ];
        var flip = field.Add(new RectTransformPositionFlip { rectTransforms = [.. placed.Select(part => part.Rect)] });
        var onRightHand = field.Add<RightHandDetectCallback>().onRightHand;
        onRightHand.Wire(flip, f => f.flipAllRectTransforms());
        foreach (var holder in holders) onRightHand.Wire(holder, h => h.watchRight = !h.watchRight);
        foreach (var control in field.AllBelow<DragConsoleController>(includeInactive: true))
            onRightHand.Wire(control, MirrorGuide);
        return field;
    }

    /// <summary>Shows a drawing, which must hold no text, in mirror image to a right-handed player.</summary>
    public static SceneObject Handed(this SceneObject drawing) =>
        drawing.Then(o => o.Add<RightHandDetectCallback>().onRightHand.Wire(o, d => d.LocalScale *= new Vector2(-1, 1)));

    /// <summary>The inactive template of the player, with a path along which a mode may set it moving.</summary>
    public static SceneObject PlayerSide(out SceneObject playerTemplate) =>
        Kit.Group("Player Side", Fighters.Player(PlayerFeet, Everywhere).Holding(Path(-170, 30)).As(out playerTemplate));

    /// <summary>The area from which single opponents come.</summary>
    public static SceneObject Spawner()
    {
        var area = Place("AutomaticStickman", left: 150, right: 610);
        var middle = area.Rect.AnchoredPosition;
        var opponent = Fighters.Opponent().At(TargetFeet.X - middle.X, TargetFeet.Y - middle.Y);
        opponent.Add(new AutomaticStickmanController
        {
            stickmanUpdater = opponent.Need<StickmanUpdater>(),
            minimumAngle = Aiming.LowestAngle,
            maximumAngle = Aiming.HighestAngle,
            minForce = Aiming.LeastSpeed,
            maxForce = Aiming.SpeedSpan,
            minNAngle = 0.42f,
            maxNAngle = 0.58f,
        });
        return area.Holding(opponent, Path(-140 - middle.Y, 110 - middle.Y))
            .With(new AutomaticSpawnController { TwoStickanPeriodCurve = PairPeriod });
    }

    /// <summary>The two areas from which the opponents of a pair come.</summary>
    public static SceneObject PairPlaces() =>
        Kit.Group(SpawnerLayout.PairPlacesName, Place("Side", left: 410, right: 610), Place("Center", left: 130, right: 350));

    static SceneObject Place(string name, float left, float right) =>
        Kit.Box(name, right - left, Ceiling - Floor).At((left + right) / 2, (Floor + Ceiling) / 2);

    /// <summary>The two ends between which a moving stickman goes up and down.</summary>
    public static SceneObject Path(float low, float high) =>
        new(Patrol.PathName, new SceneObject("Low").At(0, low), new SceneObject("High").At(0, high));

    static void MirrorGuide(DragConsoleController control) => control.initGuideVectors =
    [
        .. control.initGuideVectors.Select(guide =>
            new DragConsoleController.GuideVector(guide.screenRatio, guide.guideVector * new Vector2(-1, 1))),
    ];
}

/*
 * Turns a pull of the finger or mouse into an aim and a shot. startDrag notes where the press
 * began, Dragging redraws the line and raises onDragging with power and angle, and stopDrag raises
 * onShootable with a launch speed and a world angle. These come in pairs, one reading the pointer
 * itself and one taking a position, and inDrag links the steps. OnStart has to run first, since it
 * finds the images and connects the archer to both hooks.
 */
namespace Brantle.Game;

/// <summary>The player's aim: press, pull back and let go. Positions and pulls are in the control's own space.</summary>
public sealed partial class DragConsoleController : Component
{
    const int NoFinger = -1;
    /// <summary>
    /// A negative force sends the archer back to idle instead of shooting.
    /// </summary>
    const float NoShot = -1;
    const float SmallestPull = 0.1f;
    const float HalfTurn = 180;

    static readonly Color Ready = Color.Hex(0x1DB600);
    static readonly Color TooShort = Color.Hex(0xF80000);

    public readonly float minimumDragDistance = 20;
    public readonly float maximumDragDistance = 25;
    public float minimumAngle = -50.1f;
    public float maximumAngle = 49.9f;

    /// <summary>The launch speed at no power.</summary>
    public float minForce = 200;

    /// <summary>What full power adds to <see cref="minForce"/>.</summary>
    public float maxForce = 400;

    public bool flipStickman;
    public Image StartImage = null!;
    public Image EndImage = null!;
    public Image LineImage = null!;
    public ShotEvent onShootable = new();
    public DSingleEvent onDragging = new();
    public StickmanDieEvent dieEvent = new();
    public Hook onDie = new();
    public StickmanUpdater stickman = null!;
    public QuillfenCharacter archerCharacter = null!;
    public UiRect pointer_start = null!;
    public UiRect pointer_end = null!;
    public UiRect line = null!;
    public QuillfenCharacter? rival;
    public int fingerID = NoFinger;
    public bool inDrag;
    public Vector2 startPosition;

    public UiRect rectTransform => Rect;

    QuillfenController Archer => archerCharacter.archer;
    /// <summary>
    /// Facing left mirrors the range: -50.1 becomes 230.1 and 49.9 becomes 130.1, so the lowest
    /// angle is then the larger number.
    /// </summary>
    float LowestAngle => Archer.FacesLeft ? HalfTurn - minimumAngle : minimumAngle;
    float HighestAngle => Archer.FacesLeft ? HalfTurn - maximumAngle : maximumAngle;

    Vector2 FingerPosition
    {
        get
        {
            var pointer = Input.Mouse;
            for (var i = 0; i < Input.Touches.Count; i++)
            {
                if (Input.Touches[i].Id == fingerID) pointer = Input.Touches[i];
            }
            return Object.ToLocal(pointer.Position);
        }
    }

    protected override void OnStart()
    {
        StartImage = Object.Child<Image>("Pointer-Start");
        EndImage = Object.Child<Image>("Pointer-End");
        LineImage = Object.Child<Image>("Line");
        (pointer_start, pointer_end, line) = (StartImage.Rect, EndImage.Rect, LineImage.Rect);
        showContent(false);

        // Archer reads archerCharacter, so this comes before the hooks are connected.
        archerCharacter = stickman.stickman;
        onShootable.Add(Archer.shot);
        onDragging.Add(Archer.bowling);
        archerCharacter.health.onDie?.Add(onQuillfenDie);
    }

    public void startDrag()
    {
        // A press can land in the very frame in which the player appears.
        if (!archerCharacter.IsAlive()) return;
        if (showGuide) updateGuideVector();
        if (HasBow(archerCharacter.Object.Name)) SoundManager.Instance.PlaySound("aiming", Object.Position);
        // The last touch on the control wins. With none, as with a mouse, the id stays as it was,
        // and FingerPosition uses the mouse if no touch has that id.
        fingerID = Input.Touches.LastOrDefault(touch => Rect.Contains(touch.Position))?.Id ?? fingerID;
        startDrag(FingerPosition);
    }

    public void Dragging()
    {
        // While no drag is running, each call tries to start one, so a press refused because the
        // archer was not yet alive takes effect later.
        if (inDrag) Dragging(FingerPosition);
        else startDrag();
    }

    public void stopDrag()
    {
        // The position is read before the id is cleared, or the mouse would take the place of the
        // finger.
        stopDrag(FingerPosition);
        fingerID = NoFinger;
    }

    public void startDrag(Vector2 position)
    {
        (inDrag, startPosition) = (true, position);
        showContent(!TesselExecute.Instance.TEST_GAME);
        PlacePointers(position, position);
        UpdateVisible(shootable: false);
    }

    public void Dragging(Vector2 position)
    {
        if (inDrag) setLine(startPosition, position);
        else startDrag(position);
    }

    public void stopDrag(Vector2 position)
    {
        if (!inDrag) return;
        // A preview still waiting for the end of the frame tests this flag and then shows nothing.
        inDrag = false;
        showContent(false);

        var pull = Guided(startPosition - position);
        var value = getValue(pull);
        // A pull of 22.5 is halfway from 20 to 25, so its power is 0.5 and, with the default
        // forces, its speed 200 + 0.5 * 400 = 400.
        var force = pull.Length() < minimumDragDistance ? NoShot : Speed(value.X);
        var angle = Maths.Lerp(LowestAngle, HighestAngle, value.Y);
        if (!archerCharacter.freeze) onShootable.Invoke(force, angle, QuillfenController.NoTarget);
        // Exact equality works here because a pull that snaps is replaced by guideVector itself.
        onPerfectGuideShot.Invoke(showGuide && pull == guideVector);
        Archer.hideGuide();
        guideView?.hide();
    }

    public void setLine(Vector2 start, Vector2 stop)
    {
        var pull = Guided(start - stop);
        // Turns the stickman when the pull heads to the side it does not face. A pull straight up
        // or down has no side and turns nothing.
        if (flipStickman && Heading(pull).X is not 0 and var across && across > 0 == Archer.FacesLeft)
            stickman.setWatchRight(!stickman.watchRight);
        // The pointers follow the raw positions, while color and aim follow the guided pull, which
        // may have been shortened or snapped.
        PlacePointers(start, stop);
        UpdateVisible(pull.Length() >= minimumDragDistance);
        if (archerCharacter.freeze || pull.Length() < SmallestPull) return;

        // Showing the perfect flight can raise onDragging for its own pose, so it comes first and
        // the player's own pull sets the pose that remains.
        if (showGuide) ShowPerfectFlight();
        var value = getValue(pull);
        onDragging.Invoke(value.X, value.Y);
        if (showGuide) ShowOwnFlight(pull);
    }

    /// <summary>The power (x) and the angle (y) of a pull, each from 0 to 1.</summary>
    public Vector2 getValue(Vector2 pull) => Archer.FacesLeft ? getInverseValue(pull) : getValueNormal(pull);

    public Vector2 getValueNormal(Vector2 pull) => ValueWithin(minimumAngle, maximumAngle, pull);

    public Vector2 getInverseValue(Vector2 pull) => ValueWithin(HalfTurn - minimumAngle, HalfTurn - maximumAngle, pull);

    public void UpdateVisible(bool shootable) =>
        StartImage.Color = EndImage.Color = LineImage.Color = shootable ? Ready : TooShort;

    public void showContent(bool show) => pointer_start.Object.Active = pointer_end.Object.Active = line.Object.Active = show;

    /// <summary>
    /// With allCorrect the name has to match exactly; otherwise it need only contain the text, in
    /// any case.
    /// </summary>
    public static List<SceneObject> getAllChildByName(IEnumerable<SceneObject> objects, string name, bool allCorrect) =>
        [.. objects.Where(child =>
            allCorrect ? child.Name == name : child.Name.Contains(name, StringComparison.OrdinalIgnoreCase))];

    static bool HasBow(string name) => name == "Bowman" || name.Contains("archer", StringComparison.OrdinalIgnoreCase);

    float Speed(float power) => minForce + power * maxForce;

    /// <summary>Where a pull points in the world, which differs on a mirrored stage.</summary>
    Vector2 Heading(Vector2 pull) => Object.VectorToWorld(pull).Unit();

    Vector2 ValueWithin(float lowest, float highest, Vector2 pull)
    {
        var power = (pull.Length() - minimumDragDistance) / (maximumDragDistance - minimumDragDistance);
        // Measured from the middle of the range and wrapped, so that a range across 180, such as
        // 130.1 to 230.1, also fits headings given as negative angles.
        var offCenter = Maths.WrapAngle(UniversalFunc.vector2ToAngle(Heading(pull)) - (lowest + highest) / 2);
        // Facing right, a heading of 24.9 is 25 above the middle of -0.1, and 0.5 + 25 / 100 gives
        // 0.75. Facing left, its mirror image 155.1 is 25 below 180.1, but the span is -100 too,
        // so the result is again 0.75.
        return new(Maths.Clamp01(power), Maths.Clamp01(0.5f + offCenter / (highest - lowest)));
    }

    void PlacePointers(Vector2 start, Vector2 stop)
    {
        pointer_start.Object.LocalPosition = line.Object.LocalPosition = start;
        pointer_end.Object.LocalPosition = stop;
        line.Object.LocalAngle = UniversalFunc.vector2toQuaternion(start - stop);
        line.Width = Vector2.Distance(start, stop);
    }

    void onQuillfenDie()
    {
        onDie.Invoke();
        dieEvent.Invoke(archerCharacter);
        Object.Destroy();
    }

    /// <summary>Raised with the force, the angle and the destination of a shot.</summary>
    public sealed class ShotEvent : Hook<float, float, Vector2>;

    /// <summary>Raised with the power and the angle of the aim, each from 0 to 1.</summary>
    public sealed class DSingleEvent : Hook<float, float>;

    /// <summary>Raised with the character that died.</summary>
    public sealed class StickmanDieEvent : Hook<QuillfenCharacter>;
}

/*
 * Turns a press into a lurch, a sound and onTouched, and a completed click into onClicked. With
 * animateonEventTrigger set, both arrive through triggers registered at creation; otherwise
 * OnUpdate works them out from the pointer each frame. Either way a press goes through
 * onPointerEnter, which starts PlayAnimation as a routine in real time.
 */
namespace Brantle.Game;

/// <summary>Gives a pressable element its lurch and its click sound, in a pause too.</summary>
public sealed class ButtonLurchController : Component
{
    const int LurchLayer = 100;

    public Hook onClicked = new();
    public Hook onTouched = new();
    public bool HasSound = true;

    /// <summary>Whether presses come as pointer events; otherwise the element watches the pointer itself.</summary>
    public bool animateonEventTrigger = true;

    /// <summary>What lurches, if not the element itself.</summary>
    public SceneObject? LurchTransform;

    public bool Lurch = true;

    ClipPlayer anim = null!;
    Clip clip = null!;
    bool handon;

    protected override void OnCreate()
    {
        clip = Assets.Load<Clip>("Lurch") ?? throw new InvalidOperationException("There is no clip named \"Lurch\".");
        anim = (LurchTransform ?? Object).GetOrAdd<ClipPlayer>();
        anim.Add(clip).Layer = LurchLayer;
        if (!animateonEventTrigger) return;

        (Object.Get<Image>() ?? Object.Add(new Image { Color = Color.Clear })).TakesPointer = true;
        FuncGO.addEventTrigger(Object, PointerEvent.Down, onPointerEnter);
        FuncGO.addEventTrigger(Object, PointerEvent.Click, onPointerClicked);
    }

    protected override void OnEnable()
    {
        // Returns the element to the clip's opening pose, in case it was disabled in the middle of
        // a lurch.
        anim.Play(clip.Name);
        Pose(anim, clip.Name, 0);
        anim.Stop(clip.Name);
    }

    protected override void OnUpdate()
    {
        if (animateonEventTrigger) return;
        if (Input.PrimaryPressed)
        {
            // Remembered until the release: a press that began outside and slid in before letting
            // go is no click.
            handon = HoldsPointer();
            if (handon) onPointerEnter(Input.Primary);
        }
        if (!Input.PrimaryReleased) return;
        if (handon && HoldsPointer()) onClicked.Invoke();
        handon = false;
    }

    public void onPointerEnter(Pointer pointer)
    {
        if (!Enabled) return;
        // A second press restarts the lurch, so that two routines never pose the same element.
        StopRoutines();
        if (Lurch) StartRoutine(PlayAnimation(anim, clip.Name, useTimeScale: false, onComplete: null));
        onTouched.Invoke();
        SoundManager.Instance.PlaySound("click");
    }

    public void onPointerClicked(Pointer pointer) => onClicked.Invoke();

    /// <summary>Plays a clip: by itself in game time, or stepped by this routine in real time.</summary>
    public static IEnumerator<Wait> PlayAnimation(ClipPlayer player, string clipName, bool useTimeScale, Action? onComplete)
    {
        var state = player[clipName];
        // At speed 0 the clip's own clock stands still, and the loop below sets its time from
        // RealDelta.
        state.Speed = useTimeScale ? 1 : 0;
        player.Play(clipName);
        if (useTimeScale) yield break;

        // A looping clip stays in here until its routine is stopped, so onComplete is not reached.
        for (var progress = 0f; state.Clip.Loops || progress < state.Clip.Length; progress += Time.RealDelta)
        {
            if (progress >= state.Clip.Length) progress = 0;
            Pose(player, clipName, progress);
            yield return Wait.Frame;
        }
        // The loop rarely lands on the end: with a length of 0.5 and frames of 0.2 it poses 0, 0.2
        // and 0.4, and this adds 0.5.
        Pose(player, clipName, state.Clip.Length);
        player.Stop(clipName);
        yield return Wait.Frame;
        onComplete?.Invoke();
    }

    static void Pose(ClipPlayer player, string clipName, float seconds)
    {
        player[clipName].Time = seconds;
        player.Sample();
    }

    bool HoldsPointer()
    {
        var (area, point) = (Rect.WorldArea, Input.Primary.Position);
        return Vector2.GreaterThanAll(point, area.Min) && Vector2.LessThanAll(point, area.Max);
    }
}

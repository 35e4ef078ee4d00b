/*
 * Poses a stickman by moving two motionless clips through their time instead of letting them play:
 * bowling announces and stores the aim, and setBow turns it into clip times. OnStart has to run
 * first, because it sets the layers and zero speeds that this rests on and finds the character
 * above the rig. The methods idle and shotAnim end the aiming pose, while beHit leaves its clips
 * running. Once die clears alive, the aiming calls and idle do nothing.
 */
namespace Brantle.Game;

/// <summary>The rig of a stickman: it poses the aim, releases and reloads projectiles, and relays their hits.</summary>
public sealed partial class QuillfenController : Component
{
    public const string idleState = "Idle";
    public const string bowingState = "Bowing";
    public const string pullingState = "Pulling";
    public const string shotState = "Shot";
    public const string beHitState = "beHit";
    public const string walkToWardState = "WalkToWard";
    public const string walkBackWardState = "WalkBackWard";
    public const string walkStopState = "WalkStop";
    public const string skillState = "Skill";

    const int PullingLayer = 1;
    const int BowingLayer = 2;
    const int FlinchLayer = 3;
    const float IdleWeight = 0.1f;

    public float arrowLoadingTime;
    public float SkillLoadingTime;
    public float SkillApplyTime;
    public StickmanStartGenerator? startGenerator;
    public TriggerEvent2D onArrowTriggerEnter = new();
    public Hook onBowPulling = new();
    public ArrowController.ArrowEvent onArrowHit = new();
    public Hook OnArrowShoot = new();

    /// <summary>Seconds from the death until the rig goes; negative for never.</summary>
    public float destroyDelay;

    /// <summary>Colliders through which the own projectiles pass.</summary>
    public List<Collider> ignoreList = [];

    public QuillfenCharacter parentCharacter = null!;
    public bool alive = true;
    public bool SpecialWeapon;
    public bool SpecialControllableSkill;

    /// <summary>The weapon set in hand: 0 for the normal one, 1 for the super one.</summary>
    public int weaponID;

    public bool controlArrowLayer = true;

    /// <summary>How far into the shot clip the projectile leaves, as a share of the clip's length.</summary>
    public float delayShot = 1;

    public StickmanSkillController? SkillController;
    public string StickmanTemplate = "";
    public string SkillStickmanTemplate = "";
    public StickmanControllableSkillController? StickmanControllableSkillController;
    public float StickmanMass = 1;
    public QuillfenCharacter? rival;
    public bool UsingSkill;
    public Hook OnUseSkill = new();
    public Hook OnApplySkill = new();
    public bool CurrentSpecialControllableSkill;
    public WeaponGenerator[] arrowPosition = [];
    public Action OnPowerChange = () => { };
    public Action onShotArrow = () => { };
    /// <summary>
    /// Holds what bowling last received, before any clamping, so that the overload without
    /// parameters can repeat it.
    /// </summary>
    public float normalizedArrowForce;
    public float normalizedAngle;
    public bool inShooting;

    ClipPlayer? _anim;
    BowGuideController? _guide;

    public UiRect rectTransform => Rect;
    public ClipPlayer anim => _anim ??= Object.Need<ClipPlayer>();
    /// <summary>
    /// A missing guide is not remembered: each access searches again until one is found.
    /// </summary>
    public BowGuideController? guide => _guide ??= Object.Below<BowGuideController>(includeInactive: true);
    public bool FacesLeft => Object.Scale.X < 0;

    protected override void OnStart()
    {
        startGenerator = Object.Get<StickmanStartGenerator>();
        // The joints stay off while clips move the parts; die switches them on again for the
        // ragdoll.
        startGenerator?.enableJoints(false);

        (anim[bowingState].Layer, anim[bowingState].Speed) = (BowingLayer, 0);
        (anim[pullingState].Layer, anim[pullingState].Speed) = (PullingLayer, 0);
        // A layer apart from the two aiming clips lets a flinch play without replacing them.
        anim[beHitState].Layer = FlinchLayer;
        anim[idleState].Weight = IdleWeight;
        SetUpSkill();

        if (startGenerator is null) FuncHingeJoints.IgnoreColliderAll(Object);
        else startGenerator.beStatic(true);

        // The field is null until it is assigned, so code that runs before this line cannot count
        // on it.
        parentCharacter = UniGOFunc.getParent<QuillfenCharacter>(Object).Need<QuillfenCharacter>();
        UpdateWeapon();
    }

    /// <summary>Takes the aiming pose for a power and an angle from 0 to 1; a negative one stays as it is.</summary>
    public void bowling(float normalizedArrowForce, float normalizedAngle)
    {
        if (!alive) return;
        // Listeners run before the new aim is posed or stored, so the two fields still hold the
        // previous aim for them.
        onBowPulling.Invoke();
        setBow(normalizedAngle, normalizedArrowForce);
        (this.normalizedArrowForce, this.normalizedAngle) = (normalizedArrowForce, normalizedAngle);
    }

    public void bowling() => bowling(normalizedArrowForce, normalizedAngle);

    /// <summary>
    /// Takes the angle first and the pull second, the reverse of bowling. Each is a share of its
    /// clip: a pull of 0.5 shows the pulling clip halfway, 1.3 is clamped to its end, and a
    /// negative value leaves that clip where it was.
    /// </summary>
    public void setBow(float bowing, float pulling)
    {
        if (!alive) return;
        // Testing one clip is enough, since both aiming clips are started and stopped together.
        // While they run, further calls only move their times.
        if (!anim.IsPlaying(pullingState))
        {
            anim.Play(pullingState);
            anim.Play(bowingState);
            anim.Stop(idleState);
        }
        if (bowing >= 0) anim[bowingState].NormalizedTime = Maths.Clamp01(bowing);
        if (pulling >= 0) anim[pullingState].NormalizedTime = Maths.Clamp01(pulling);
        // Applies the new times at once, so the parts are in place when the method returns.
        anim.Sample();
    }

    /// <summary>
    /// Also runs on every thaw, through the character's onUnfreeze; the alive check keeps a thaw
    /// from posing a ragdoll.
    /// </summary>
    public void idle()
    {
        if (!alive) return;
        StopAiming();
        anim[idleState].Time = 0;
        anim.Play(idleState);
        anim.Sample();
    }

    public void shotAnim()
    {
        // The aiming clips have speed 0 and would never end by themselves, so they must be stopped
        // before the shot can show.
        StopAiming();
        Replay(shotState);
        anim.PlayQueued(idleState);
    }

    /// <summary>
    /// The character calls this before it subtracts the damage, so on a fatal hit the flinch starts
    /// first and die follows.
    /// </summary>
    public void beHit() => Replay(beHitState);

    public void walkToWard() => anim.Play(walkToWardState);

    public void walkBackWard() => anim.Play(walkBackWardState);

    public void walkStop() => anim.Play(walkStopState);

    public void showGuide(Vector2 v, Vector2 a, Color color) => guide?.preview(v, a, color);

    public void hideGuide() => guide?.hide();

    /// <summary>
    /// An odd draw such as 37 gives -1, an even one such as 0 gives 1.
    /// </summary>
    public static int randomSign() => int.IsOddInteger(Rng.Integer(0, 100)) ? -1 : 1;

    void StopAiming()
    {
        anim.Stop(bowingState);
        anim.Stop(pullingState);
    }

    void Replay(string clip)
    {
        // Stopping rewinds the clip. Without it, a second hit during a flinch would let the
        // running clip go on instead of starting it over.
        anim.Stop(clip);
        anim.Play(clip);
    }

    /// <summary>Raised with a projectile and the trigger that it has entered.</summary>
    public sealed class TriggerEvent2D : Hook<SceneObject, Collider>;
}

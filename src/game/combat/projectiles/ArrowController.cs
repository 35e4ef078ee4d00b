/*
 * Holds a projectile's settings and state, and runs its flight from launch to destruction.
 * OnCreate parks it as idle, shot makes it simulating, and sticking makes it fixedjoint; OnUpdate
 * records poses and steers only while it is simulating. The contact code reads those recorded
 * poses to find the angle and the way in, so the record must hold flight from before the impact.
 * Launching and sticking both restart one shared destruction timer.
 */
namespace Brantle.Game;

/// <summary>The projectile of every weapon: it flies nose first and, on contact, either sticks or bounces off.</summary>
public sealed partial class ArrowController : Component
{
    const float LoudestSilentSpeed = 20;
    /// <summary>
    /// At this speed or below no torque is applied, since the heading of a nearly still projectile
    /// says little.
    /// </summary>
    const float SlowestTurningSpeed = 5;
    const float ParticleLinger = 0.4f;
    const float ShortParticleLinger = 0.2f;

    public string arrowShotSound = "";
    public string arrowFixedSound = "";
    public int weaponID;
    public bool arrowFixedIsTrigger = true;

    /// <summary>Sticks on every contact, shields and tags notwithstanding.</summary>
    public bool forceFixed;

    /// <summary>
    /// Makes the depth ignore the quality of the hit, which must still be good enough to stick.
    /// </summary>
    public bool alwaysMaxPiercing;
    public float sharpness = 1;

    /// <summary>How deep a perfect hit goes in, as a fraction of the projectile's width.</summary>
    public float piercing = 0.3f;

    public float lifeTime = 10;

    /// <summary>Seconds from the launch, and again from sticking, until it is destroyed; negative for never.</summary>
    public float destroyDelay;

    /// <summary>The cap on a computed launch speed.</summary>
    public float maxForce = 800;

    public string[] ignoreTags = [];

    /// <summary>It always bounces off what carries one of these.</summary>
    public string[] collidableTags = [];

    /// <summary>
    /// Contacts with this archer bounce off, unless forceFixed is set. Hitting a shield replaces
    /// it.
    /// </summary>
    public QuillfenController? ignoreArcher;
    public ArrowEvent onHit = new();
    public ArrowStatus status;
    /// <summary>
    /// When false, the projectile sticks in the pose that physics left it in.
    /// </summary>
    public bool refixPosition = true;
    public StateMachine? anim;
    public float damage = 100;
    public readonly float torqueScale = 150;
    /// <summary>
    /// The speed at which a blow counts in full; anything faster adds nothing to its quality.
    /// </summary>
    public readonly float maxVelocity = 800;
    [NotCopied] public TransformRecord record = null!;
    public float ShotForceScale = 1;
    public Collider? CastCollider;
    public bool RaycastCalculate;
    public bool collisionChecking;
    public bool firstCollide;
    public Routine? destroyRoutine;

    UiRect? _rectTransform;
    Body? _rigidBody;
    /// <summary>
    /// NaN means that OnCreate has not stored the scale yet.
    /// </summary>
    float _realGravityScale = float.NaN;

    public enum ArrowStatus { idle, simulating, fixedjoint }

    public UiRect rectTransform => _rectTransform ??= Rect;
    public Body rigidBody => _rigidBody ??= Object.Need<Body>();
    /// <summary>
    /// Once stored, this stays at the scale found on creation, while Acceleration follows later
    /// changes to the body.
    /// </summary>
    public float realGravityScale => float.IsNaN(_realGravityScale) ? rigidBody.GravityScale : _realGravityScale;

    Vector2 Acceleration => Physics.Gravity * rigidBody.GravityScale;

    protected override void OnCreate()
    {
        record = new(Object);
        anim = Object.Get<StateMachine>();
        Idle();
        _realGravityScale = rigidBody.GravityScale;
    }

    /// <summary>
    /// Only colliders that exist at this moment are paired, so objects tagged later need another
    /// call.
    /// </summary>
    protected override void OnStart() => ignoreTagsCollision(ignoreTags);

    protected override void OnUpdate()
    {
        // A paused frame would record the same pose again, and a few of them would leave the
        // recorded path without length.
        if (Time.Scale == 0) return;
        if (collisionChecking) Log.Info("It Update while collider Enter");
        if (status != ArrowStatus.simulating) return;
        if (!collisionChecking) record.updateRecord();
        TurnIntoFlight();
    }

    public void Idle()
    {
        status = ArrowStatus.idle;
        rigidBody.Simulated = false;
        Object.Get<FixedJoint>()?.Enabled = false;
    }

    /// <summary>Launches along its own +x axis, as though <paramref name="forceTime"/> seconds ago.</summary>
    public void shot(float speed, float forceTime = 0)
    {
        status = ArrowStatus.simulating;
        rigidBody.Simulated = true;
        // Unit takes out the object's scale, so speed is in world units. At speed 100 along +x, an
        // acceleration of -50 in y and a forceTime of 0.1, it starts 10 ahead and 0.25 lower, with
        // velocity (100, -5).
        var velocity = Object.VectorToWorld(Vector2.UnitX).Unit() * speed * ShotForceScale;
        (Object.Position, rigidBody.Velocity) = getPositionAfterTime(Object.Position, velocity, Acceleration, forceTime);
        anim?.Trigger("shot");
        Object.Get<FixedJoint>()?.Enabled = false;
        if (destroyDelay >= 0) invokeDestroy(destroyDelay);
        if (speed > LoudestSilentSpeed) PlaySound(arrowShotSound, "arrow_shot");
    }

    public void stopDestroy()
    {
        destroyRoutine?.Stop();
        destroyRoutine = null;
    }

    public void invokeDestroy(float time)
    {
        // The earlier timer must go first, or it would still fire: with a delay of 10, a
        // projectile that sticks after 2 seconds lasts until 12, not 10.
        stopDestroy();
        destroyRoutine = StartRoutine(autoDestroy(time));
    }

    public IEnumerator<Wait> autoDestroy(float time)
    {
        yield return Wait.Seconds(time);
        Object.Destroy();
    }

    public List<Collider> getColliders() => Object.AllBelow<Collider>(includeInactive: true);

    public void ignoreTagsCollision(IReadOnlyList<string> tags)
    {
        if (tags.Count == 0) return;
        var own = getColliders();
        foreach (var other in tags.SelectMany(Scenes.FindTagged).SelectMany(tagged => tagged.GetAll<Collider>()))
        {
            foreach (var collider in own) collider.Ignore(other);
        }
    }

    public void startParticle(string name) => ParticlesOf(name)?.Play();

    public void stopParticle(string name) => ParticlesOf(name)?.Stop();

    public void stopParticleDelay(string name) => StopParticleAfter(name, ParticleLinger);

    public void stopParticleDelay0p2(string name) => StopParticleAfter(name, ShortParticleLinger);

    public void stopParticleDelay0p1(string name) => StopParticleAfter(name, ShortParticleLinger);

    public void enableTrigger() { }

    public void UpdateRaycast() { }

    void TurnIntoFlight()
    {
        var speed = rigidBody.Velocity.Length();
        if (speed <= SlowestTurningSpeed) return;
        // A mirrored projectile flies against its own angle, so its velocity is turned round
        // before the two are compared.
        var heading = (rigidBody.Velocity * Maths.Sign(Object.Scale.X)).Angle();
        // The torque grows with both the turn and the speed: 18 degrees off at speed 100 gives 18
        // / 180 * 100 * 150 = 1500.
        rigidBody.AddTorque(offsetOfAngle(Object.Angle, heading) / 180 * speed * torqueScale);
    }

    void PlaySound(string name, string fallback) =>
        SoundManager.Instance.PlaySound(name.Length > 0 ? name : fallback, Object.Position);

    /// <summary>
    /// Null when the child or its emitter is missing, which makes starting and stopping do nothing.
    /// </summary>
    ParticleEmitter? ParticlesOf(string name) => Object.Find(name)?.Get<ParticleEmitter>();

    void StopParticleAfter(string name, float seconds)
    {
        if (ParticlesOf(name) is not { } particles) return;
        // The tween serves as a timer here: its finish is what stops the emitter.
        particles.Object.Add(new TweenAction { range = new(0, 1), duration = seconds, onFinish = particles.Stop });
    }

    /// <summary>Raised with the damage, the projectile and the contact.</summary>
    public sealed class ArrowEvent : Hook<float, ArrowController, Contact>;

    /// <summary>One pose in the world.</summary>
    public readonly record struct TransformStatus(Vector2 position, float rotation)
    {
        public TransformStatus(SceneObject transform) : this(transform.Position, transform.Angle) { }
    }

    /// <summary>An object's last three poses, oldest first.</summary>
    public sealed class TransformRecord(SceneObject transform)
    {
        /// <summary>
        /// All three begin as the present pose, so the first and last entries can be read before
        /// any update.
        /// </summary>
        public readonly TransformStatus[] statuses = [new(transform), new(transform), new(transform)];
        public readonly SceneObject transform = transform;

        public void updateRecord()
        {
            // Shifts a, b, c to b, c, c, after which the last entry takes the new pose. The array
            // stays the same, so nothing is allocated per frame.
            statuses.AsSpan(1).CopyTo(statuses);
            statuses[^1] = new(transform);
        }
    }
}

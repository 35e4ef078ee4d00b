namespace Brantle.Game;

/// <summary>The root of a stickman: it takes damage, bleeds and dies. Its rig and its health bar hang below it.</summary>
public sealed partial class QuillfenCharacter : Component
{
    const int HeadSearchDepth = 3;
    const float BleedSeconds = 0.12f;
    const float FatalBleedSeconds = 0.13f;
    const float BloodPerDamage = 2 / 140f;
    const float StrongestPush = 1.7f;
    const float TipMargin = 30;

    static readonly Vector2 DeathLift = new(0, 50);
    static readonly Vector2 AimlessPush = new(50, 50);

    /// <summary>The weapon's index in the catalogue.</summary>
    public int weaponID;

    /// <summary>Seconds from the death until the object goes; negative for never.</summary>
    public float destroyDelay;

    /// <summary>The names of the parts that count as the head.</summary>
    public List<string> x2DamageName = [];

    public HealthController health = null!;
    public List<HealthChangeType> healthChanges = [];
    public SceneObject healthUpAnimation = null!;
    public Hook onDie = new();
    public Hook onFreeze = new();
    public Hook onUnfreeze = new();
    public FreezeElement freezeTemplate = null!;
    public ShieldController shieldTemplate = null!;
    public CoinTakeController? coinTakeTemplate;
    public bool immortal;
    public bool dieforCoin;
    public bool forceUseItem = true;

    /// <summary>The aim, from 0 to 1, from which a computer opponent raises its weapon.</summary>
    public float automaticStickmanStartBowing;

    public bool headshot;
    public bool forceUseVideoReward = true;
    public SceneObject blood = null!;
    public SceneObject headShotTemplate = null!;
    public bool lowHealthAlert;
    public LastImpactInfo? lastImpactInfo;
    public bool lastHitHeadshot;

    QuillfenController? _archer;

    public enum HealthChangeType { damage, headshot, boom, buffHealth }

    public UiRect rectTransform => Rect;
    public QuillfenController archer => _archer ??= Object.Below<QuillfenController>(includeInactive: true)!;

    protected override void OnCreate()
    {
        coinTakeTemplate = Template.Find("CoinTake")?.Get<CoinTakeController>();
        freezeTemplate = Template.Load<FreezeElement>("freeze");
        shieldTemplate = Template.Load<ShieldController>("shield");
        blood = Template.Load("Blood");
        headShotTemplate = Template.Load("HeadshotTip");
        healthUpAnimation = Template.Load("HealthUpAnimation");
        health ??= Object.Child<HealthController>("Health");

        archer.onArrowTriggerEnter.Add((arrow, collider) => OnArrowTriggerEnter(arrow, collider));
        health.onDie?.Add(die);

        // Wired, so that a ragdoll that outlives its character reports to no one.
        archer.Object.Add<CharacterDamageReceiver>().onBeHit
            .Wire(this, (character, damage, contact) => character.beHit(damage, contact));
    }

    protected override void OnStart()
    {
        onUnfreeze.Add(archer.idle);
        Object.ForEachBelow<Image, bool>(false, static (image, takes) => image.TakesPointer = takes, includeInactive: true);
        health.lowHealthAlert = lowHealthAlert;
    }

    /// <summary>Damage from a projectile or, without a contact, from a blast.</summary>
    public void beHit(float healthDamage, Contact? contact)
    {
        lastHitHeadshot = contact is { Other.Object: var part } && IsHead(part);
        if (lastHitHeadshot)
        {
            healthDamage *= 2;
            if (archer.alive && IsFatal(healthDamage)) headShotTip();
            headshot = true;
        }
        lastImpactInfo = null;
        if (contact is { } touch) Wound(touch.Other, touch.Point, -UniGOFunc.collisionVelocity(touch), healthDamage);
        Suffer(healthDamage);
    }

    /// <summary>Damage from a skill, which strikes the first part along a ray and passes through shields.</summary>
    public void beHit(float healthDamage, Vector2 point, Vector2 vector)
    {
        (lastHitHeadshot, lastImpactInfo) = (false, null);
        if (Physics.RaycastAll(point, vector).Find(hit => IsOwnPart(hit.Collider)) is { Collider: { } part } found)
            Wound(part, found.Point, vector, healthDamage);
        Suffer(healthDamage);
    }

    /// <summary>Dies of the last hit.</summary>
    public void die()
    {
        destroyComponent<ShieldController>();
        destroyComponent<FreezeElement>();
        if (lastImpactInfo is { } impact) die(impact.Collider, Rng.Range(1, StrongestPush) * (impact.Force + DeathLift));
        else die(null, AimlessPush);
    }

    public void die(Collider? beHitColl, Vector2 force)
    {
        if (!archer.alive) return;
        if (!immortal)
        {
            stopMove();
            beHitSoundPlay(die: true);
            foreach (var part in Object.AllBelow<ObjectBreakout>(includeInactive: true)) part.Enabled = true;
            archer.StopRoutines();
            archer.CancelCalls();
            archer.die(beHitColl, force);
            health.addHealth(-health.maximumHealth);
            if (destroyDelay >= 0) Object.Destroy(destroyDelay);
        }
        onDie.Invoke();
    }

    public void headShotTip()
    {
        PlaySound("headshot");
        var area = Rect.Area;
        var tip = headShotTemplate.Clone(Object);
        tip.LocalPosition = new(archer.Object.LocalScale.X < 0 ? area.Min.X - TipMargin : area.Max.X + TipMargin, area.Max.Y);

        // The word must read the right way round on a mirrored stage too.
        tip.LocalScale *= new Vector2(Maths.Sign(Object.Scale.X), 1);
    }

    public void beHitSoundPlay(bool die)
    {
        if (archer.alive) PlaySound(die ? "die" : "beHit");
    }

    /// <summary>Destroys every object below the character that carries a component of this kind.</summary>
    public void destroyComponent<T>() where T : Component =>
        Object.ForEachBelow<T, int>(0, static (found, _) => found.Object.Destroy());

    public void stopMove()
    {
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is MovableObject mover) mover.Remove();
        }
        Tween.StopAll(Object);
    }

    bool IsFatal(float damage) => health.currentHealth - damage <= 0;

    bool IsHead(SceneObject? part)
    {
        for (var i = 0; i < HeadSearchDepth && part is not null; i++, part = part.Parent)
        {
            if (x2DamageName.Contains(part.Name)) return true;
        }
        return false;
    }

    // A part needs no body of its own: a rig without joints gets its bodies in time for the push.
    bool IsOwnPart(Collider collider) =>
        collider is { IsTrigger: false, Object.Layer: not SkillEffect.SceneryLayer } && collider.Object.IsWithin(archer.Object);

    void Wound(Collider part, Vector2 point, Vector2 force, float damage)
    {
        lastImpactInfo = new() { Rigidbody = part.Body, Collider = part, Force = force };

        var spurt = blood.Clone(part.Object);
        spurt.Position = point;
        spurt.Angle = UniversalFunc.vector2toQuaternion(archer.FacesLeft ? force : -force);
        var flow = spurt.Need<BloodController>();
        flow.duration = IsFatal(damage) ? FatalBleedSeconds : BleedSeconds;
        flow.rateOverTimeScale = damage * BloodPerDamage;
        spurt.Destroy(flow.duration + flow.lifeTime);
    }

    void Suffer(float damage)
    {
        healthChanges.Add(lastHitHeadshot ? HealthChangeType.headshot : HealthChangeType.damage);
        if (!IsFatal(damage)) beHitSoundPlay(die: false);
        archer.beHit();
        health.addHealth(-damage);
    }

    void PlaySound(string name) => SoundManager.Instance.PlaySound(name, Object.Position);

    /// <summary>Where the last hit landed and how it pushed.</summary>
    public sealed class LastImpactInfo
    {
        public Body? Rigidbody;
        public Collider? Collider;
        public Vector2 ContactPoint;
        public Vector2 Force;
    }
}

namespace Brantle.Game;

public sealed partial class QuillfenController
{
    /// <summary>The destination of a shot that is aimed by its force and angle alone.</summary>
    public static readonly Vector2 NoTarget = new(float.NaN);

    const int NormalRegister = 0;
    const int SpecialRegister = 1;
    const float HalfTurn = 180;

    readonly List<WeaponGenerator> _reloading = [];

    // Made once for the rig, rather than once for every projectile that it launches.
    Action<float, ArrowController, Contact>? _onArrowHit;
    Action<float, ArrowController, Contact>? _arrowHit;
    Action<SceneObject, Collider>? _onArrowTriggerEnter;

    /// <summary>Starts a shot at an angle of the world, and as fast as it takes to pass through a destination, if any.</summary>
    public void shot(float arrowForce, float angle, Vector2 destPos)
    {
        if (!alive) return;
        if (arrowForce < 0 || float.IsNaN(arrowForce) || !isShootable())
        {
            idle();
            return;
        }
        StartRoutine(Release(arrowForce, angle, destPos, anim[shotState].Clip.Length * delayShot));
        shotAnim();
    }

    public bool isShootable() => !UsingSkill && Array.Exists(arrowPosition, IsLoaded);

    public void UpdateWeapon()
    {
        SetSpecialControllableSkill(SpecialControllableSkill);
        if (SpecialWeapon) SetRegisterWeapon(SpecialRegister);
        else setWeapon(weaponID);
    }

    /// <summary>Shows one weapon set, or the first if the rig has none of that number, and takes up its spawn points.</summary>
    public void setWeapon(int weaponID)
    {
        SetRegisterWeapon(NormalRegister);
        var sets = Object.AllBelow<WeaponIdentifier>(includeInactive: true);
        if (sets.Count == 0) return;
        var chosen = sets.Exists(set => set.identifier == weaponID) ? weaponID : sets[0].identifier;
        foreach (var set in sets) set.Object.Active = set.identifier == chosen;

        // A point that is hidden only until its reload still counts, or a change of sets just after a shot would lose it.
        arrowPosition = [.. Object.AllBelow<WeaponGenerator>(includeInactive: true).Where(point =>
            !point.Destroyed && point.Object.Parent!.ActiveInScene && (point.Object.Active || _reloading.Contains(point)))];
    }

    public void SetRegisterWeapon(int id)
    {
        foreach (var part in Object.AllBelow<WeaponRegister>(includeInactive: true)) part.Object.Active = part.Identity == id;
    }

    /// <summary>Makes a projectile and lays it over a spawn point, turned to an angle of the world.</summary>
    public UiRect genNewArrow(UiRect template, SceneObject parent, UiRect point, float angle)
    {
        var arrow = template.Object.Clone(parent);
        arrow.Need<ArrowController>().onHit.Add(_onArrowHit ??= OnArrowHit);
        if (FacesLeft) angle -= HalfTurn;
        if (FacesLeft != parent.Scale.X < 0) arrow.LocalScale *= new Vector2(-1, 1);
        arrow.Angle = angle;
        arrow.Position = point.WorldCenter - arrow.VectorToWorld(arrow.Rect.Area.Center);
        arrow.Add<TriggerEnterExitCallback2D>().onTriggerEnter.Add(_onArrowTriggerEnter ??= OnArrowTriggerEnter);

        var shield = parentCharacter.Object.Below<ShieldController>();
        arrow.ForEachBelow<Collider, (List<Collider> Ignored, ShieldController? Shield)>((ignoreList, shield), static (collider, own) =>
        {
            foreach (var ignored in own.Ignored) collider.Ignore(ignored);
            if (own.Shield is not null) collider.Ignore(own.Shield.objCollider);
        }, includeInactive: true);
        arrow.ForEachBelow<Trail, int>(0, static (trail, _) => trail.Clear(), includeInactive: true);
        return arrow.Rect;
    }

    public void OnArrowHit(float damage, ArrowController arrow, Contact contact)
    {
        if (contact.Other.Object.Above<QuillfenCharacter>() is { health.currentHealth: <= 0 } victim)
            victim.health.Object.Active = false;
        onArrowHit.Invoke(damage, arrow, contact);

        // A projectile that is stuck collects no more pickups.
        for (var i = 0; i < arrow.Object.Components.Count; i++)
        {
            if (arrow.Object.Components[i] is ColliderCallbackInterface relay) relay.Remove();
        }
    }

    public void arrowHit(float damage, ArrowController arrow, Contact contact)
    {
        if (contact.Other.Object.Above<CharacterDamageReceiver>() is not { } receiver) return;
        arrow.stopDestroy();
        receiver.beHit(damage, contact);
    }

    public void OnArrowTriggerEnter(SceneObject arrow, Collider collider) => onArrowTriggerEnter.Invoke(arrow, collider);

    static bool IsLoaded(WeaponGenerator point) => point.IsAlive() && point.Object.Active;

    IEnumerator<Wait> Release(float speed, float angle, Vector2 dest, float delay)
    {
        if (inShooting) yield break;
        inShooting = true;
        yield return Wait.Seconds(delay);

        foreach (var point in arrowPosition)
        {
            if (IsLoaded(point)) Launch(point, speed, angle, dest);
        }
        inShooting = false;
        OnArrowShoot.Invoke();
        onShotArrow();
    }

    void Launch(WeaponGenerator point, float speed, float angle, Vector2 dest)
    {
        point.Object.Active = false;

        // Mirrored with the points themselves, or a volley to the left would cross over where it should fan out.
        var heading = angle + (FacesLeft ? -point.angleOffset : point.angleOffset);
        var projectile = genNewArrow(point.arrowTemplate, Object.NearestCanvas()!, point.rectTransform, heading).Object;
        if (controlArrowLayer)
        {
            var layer = Physics.Layer(Object.Layer == Physics.Layer("StickmanA") ? "ArrowA" : "ArrowB");
            foreach (var part in projectile.Subtree()) part.Layer = layer;
        }

        var arrow = projectile.Need<ArrowController>();
        var aimed = arrow.angleToSpeedToDestination(angle, dest);
        arrow.shot(float.IsNaN(aimed) ? speed : aimed);
        StartRoutine(Reload(point));
        arrow.onHit.Add(_arrowHit ??= arrowHit);
    }

    IEnumerator<Wait> Reload(WeaponGenerator fired)
    {
        _reloading.Add(fired);
        yield return Wait.Seconds(arrowLoadingTime);
        _reloading.Remove(fired);
        fired.Object.Active = true;
        foreach (var point in arrowPosition) point.Object.Active = true;
    }
}

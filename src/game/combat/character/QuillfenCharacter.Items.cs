namespace Brantle.Game;

public sealed partial class QuillfenCharacter
{
    const float HealEffectSeconds = 5;
    const float PickupHealth = 100;
    const float PickupShieldSeconds = 5;

    readonly List<SceneObject> _bonds = [];
    bool _freeze;

    enum Boon { Shield, Health, Freeze, Power }

    public bool freeze
    {
        get => _freeze;
        set
        {
            // A thaw must not hand a ragdoll back to its clips.
            if (archer.alive) archer.Object.AllBelow<ClipPlayer>(includeInactive: true).ForEach(clips => clips.Enabled = !value);
            (value ? onFreeze : onUnfreeze).Invoke();
            _freeze = value;
        }
    }

    /// <summary>Freezes the character for as long as something, such as ice or a web, holds it.</summary>
    public void Bind(SceneObject bond)
    {
        _bonds.Add(bond);
        freeze = true;
    }

    /// <summary>Destroys a bond, and thaws the character unless another still holds it.</summary>
    public void Unbind(SceneObject bond)
    {
        bond.Destroy();
        _bonds.RemoveAll(other => other.IsDoomed || !other.IsAlive());
        if (_bonds.Count == 0) freeze = false;
    }

    /// <summary>Heals; false when there is nothing to heal.</summary>
    public bool addHealth(float amount)
    {
        if (!archer.alive || health.currentHealth >= health.maximumHealth) return false;
        PlaySound("item_health");
        healthChanges.Add(HealthChangeType.buffHealth);
        health.addHealth(amount);

        var effect = healthUpAnimation.Clone(Object.NearestCanvas());
        effect.Position = archer.Object.ToWorld(Rect.Area.PointAt(Anchor.Top));
        effect.Destroy(HealEffectSeconds);
        return true;
    }

    /// <summary>Raises a shield; one that is already up is replaced only by <paramref name="force"/>.</summary>
    public bool addShield(bool force, bool showOnlineItem, float duration)
    {
        if (!archer.alive || (!force && Object.Below<ShieldController>() is not null)) return false;
        destroyComponent<ShieldController>();
        var shield = shieldTemplate.Clone(Object);
        shield.Object.Angle = 0;
        shield.Rect.AnchoredPosition = default;
        shield.duration = duration;
        return true;
    }

    public bool addFreeze(bool force)
    {
        if (!archer.alive || (freeze && !force)) return false;
        destroyComponent<FreezeElement>();
        freezeTemplate.Clone(Object);
        PlaySound("item_freeze");
        return true;
    }

    /// <summary>Freezes everyone on the other side; true when anyone froze.</summary>
    public bool freezeEnemy(bool force)
    {
        if (!archer.alive) return false;
        var froze = false;
        foreach (var other in Scenes.FindAll<QuillfenCharacter>())
        {
            if (other.Object.Layer != Object.Layer) froze |= other.addFreeze(force);
        }
        return froze;
    }

    /// <summary>Makes the next shot a super one, free of charge.</summary>
    public void FreePower()
    {
        if (!archer.alive || health.currentHealth <= 0) return;
        if (Scenes.Find<PlayerPowerController>() is { } endless)
        {
            endless.FreePower = 1;
            endless.UpdateState();
        }
        if (Scenes.Find<LevelPlayingPowerButton>() is { } campaign)
        {
            campaign.FreePower = 1;
            campaign.UpdateState();
        }
    }

    /// <summary>Collects the pickup that a projectile or a skill has touched; false when the collider is no pickup.</summary>
    public bool OnArrowTriggerEnter(SceneObject? arrow, Collider collider)
    {
        var touched = collider.Object;
        // The projectiles of a volley reach a pickup in the same step; only the first takes it.
        if (touched.IsDoomed) return true;
        if (touched.Get<HealthItemController>() is { } cure)
        {
            cure.setOwner(Object);
            addHealth(health.maximumHealth);
        }
        else if (touched.Name.Contains("video", StringComparison.OrdinalIgnoreCase))
        {
            if (forceUseVideoReward) Grant(Rng.Pick(Enum.GetValues<Boon>()));
            else VideoRewardController.potentialVideoReward();
            touched.Destroy();
        }
        else if (touched.Above<GameplayShieldItemController>() is { } shield) Collect(Boon.Shield, shield.DestroyItem);
        else if (touched.Above<GameplayHealthItemController>() is { } heart) Collect(Boon.Health, heart.DestroyItem);
        else if (touched.Above<GameplayFreezeItemController>() is { } frost) Collect(Boon.Freeze, frost.DestroyItem);
        else if (touched.Above<GameplaySuperArrowItemController>() is { } power) Collect(Boon.Power, power.DestroyItem);
        else return false;
        return true;
    }

    void Collect(Boon boon, Action destroyItem)
    {
        Grant(boon);
        destroyItem();
    }

    void Grant(Boon boon)
    {
        switch (boon)
        {
            case Boon.Shield: addShield(force: true, showOnlineItem: false, PickupShieldSeconds); break;
            case Boon.Health: addHealth(PickupHealth); break;
            case Boon.Freeze: freezeEnemy(force: true); break;
            case Boon.Power: FreePower(); break;
        }
    }
}

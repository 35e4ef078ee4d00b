namespace Brantle.Game;

/// <summary>The holder of a stickman. When first activated it builds the named one, gives it a side and dresses it.</summary>
public sealed class StickmanUpdater : Component
{
    public string stickmanName = "";

    /// <summary>True for the first side, false for the second.</summary>
    public bool normalType = true;

    public bool dieforCoin;
    public float healthScale = 1;
    public QuillfenCharacter stickman = null!;
    public InitializedEvent onInitialized = new();
    public ArrowController.ArrowEvent onArrowHit = new();
    public bool useTrialArmor;
    public bool useArmor;

    /// <summary>Seconds from the death until the ragdoll goes.</summary>
    public float onDieDestroyTime = 1;

    public HealthChange onHealthChange = new();
    public Hook onDie = new();

    /// <summary>The layers of a template that belong to a side; each side has its own at the same index.</summary>
    public List<int> originLayers = [5];

    public List<int> type1Layers = [8];
    public List<int> type2Layers = [16];
    public bool forceUseVideoReward = true;
    public bool lowHealthAlert;
    public Color BowColor;
    public Color HealthColor;

    public bool watchRight { get; set; } = true;

    ShopArmorList.Armor ChosenArmor => useTrialArmor && ShopArmorList.getWeaponTrial() is >= 0 and var lent
        ? ShopArmorList.armors[Math.Min(lent, ShopArmorList.armors.Length - 1)]
        : ShopArmorList.getCurrentArmor();

    protected override void OnCreate()
    {
        if (Template.Find(stickmanName)?.Get<QuillfenCharacter>() is { } template)
        {
            Build(template);
            RelayEvents();
            Dress();
        }
        onInitialized.Invoke(this);
    }

    public void setWatchRight(bool watchRight)
    {
        this.watchRight = watchRight;
        if (!stickman.IsAlive()) return;
        var rig = stickman.archer.Object;
        rig.LocalScale = rig.LocalScale with { X = float.CopySign(rig.LocalScale.X, watchRight ? 1 : -1) };
    }

    public void updateType(bool normalType)
    {
        this.normalType = normalType;
        Relayer(stickman.Object, normalType ? type1Layers : type2Layers);
        stickman.Object.ForEachBelow<ObjectSwitchImage, bool>(normalType, static (look, first) =>
        {
            if (first) look.type1();
            else look.type2();
        });
    }

    // Walked rather than listed, since every figure is dressed as it is spawned.
    void Relayer(SceneObject part, List<int> layers)
    {
        if (part.ActiveInScene && originLayers.IndexOf(part.Layer) is >= 0 and var index) part.Layer = layers[index];
        for (var i = 0; i < part.Children.Count; i++) Relayer(part.Children[i], layers);
    }

    public void onStickmanDie()
    {
        onDie.Invoke();
        if (stickman.immortal) return;
        stickman.archer.Object.Destroy(Math.Max(onDieDestroyTime, 0));
        Object.Below<ObjectBreakout>(includeInactive: true)?.Enabled = true;
    }

    public void UpdateWeapon(QuillfenCharacter source) => StickmanWeaponUpdateFunction.SetWeapon(stickman, source);

    /// <summary>Dresses the stickman in an armor; false when that has no template.</summary>
    public bool Wear(ShopArmorList.Armor armor, float healthScale)
    {
        if (armor.template?.Get<QuillfenCharacter>() is not { } model) return false;
        StickmanArmorUpdate.ClearStickmanArmor(stickman);
        StickmanArmorUpdate.UpdateStickmanArmor(model, stickman, healthScale);
        updateType(normalType);
        return true;
    }

    void Build(QuillfenCharacter template)
    {
        stickman = Object.Below<QuillfenCharacter>(includeInactive: true) ?? Spawn(template);
        setWatchRight(watchRight);
        stickman.Object.LocalPosition = default;
        stickman.Object.Active = true;
        updateType(normalType);
        stickman.dieforCoin = dieforCoin;
        stickman.forceUseVideoReward = forceUseVideoReward;
        stickman.lowHealthAlert = lowHealthAlert;
        stickman.archer.StickmanTemplate = stickmanName;
    }

    QuillfenCharacter Spawn(QuillfenCharacter template)
    {
        var character = template.Clone(Object);
        character.weaponID = Array.FindIndex(WeaponPref.weapons, weapon => weapon.resourceName == stickmanName);
        return character;
    }

    void RelayEvents()
    {
        stickman.onDie.Add(onStickmanDie);
        stickman.archer.onArrowHit.Add((damage, arrow, contact) => onArrowHit.Invoke(damage, arrow, contact));
        stickman.health.onHealthChange.Add(
            (current, maximum) => onHealthChange.Invoke(current, maximum, stickman.healthChanges.LastOrDefault()));
    }

    void Dress()
    {
        if ((useArmor && Wear(ChosenArmor, healthScale)) || healthScale == 1) return;
        stickman.health.maximumHealth *= healthScale;
        stickman.health.currentHealth = stickman.health.maximumHealth;
    }

    /// <summary>Raised with the holder, once it has built its stickman.</summary>
    public sealed class InitializedEvent : Hook<StickmanUpdater>;

    /// <summary>Raised with the current health, the maximum and the cause of the change.</summary>
    public sealed class HealthChange : Hook<float, float, QuillfenCharacter.HealthChangeType>;
}

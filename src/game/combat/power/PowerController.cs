namespace Brantle.Game;

/// <summary>Arms a mode's player with super arrows, each paid for by a free shot, else a stored item, else coins.</summary>
public abstract class PowerController : Component
{
    public const int PowerCoinPrice = 200;

    const int NormalSet = 0;
    const int SuperSet = 1;

    /// <summary>The free super shots that are left.</summary>
    public int FreePower;

    protected abstract QuillfenCharacter? Player { get; }
    protected abstract ItemPanelController Bar { get; }

    static bool CanPay => ItemPref.getSuperDamageItem() > 0 || GamePref.getCoin() >= PowerCoinPrice;

    /// <summary>Decides whether the player's next shot is a super one.</summary>
    public void UpdateState()
    {
        var armed = PowerButtonPref.IsPower();
        var powered = FreePower > 0 || (armed && CanPay);
        if (armed && !powered) PowerButtonPref.SetPower(false);
        if (powered) SetPlayerPower(Player);
        else RemovePlayerPower(Player);
        Bar.PowerButton.isPowering(powered);
    }

    public void SetPlayerPower(QuillfenCharacter? player) => Equip(player, SuperSet, () => PayForShot(player));

    public void RemovePlayerPower(QuillfenCharacter? player) => Equip(player, NormalSet, () => { });

    public void PowerOn(bool On) { }

    protected static void UpdateAll<T>() where T : PowerController
    {
        foreach (var controller in Scenes.FindAll<T>()) controller.UpdateState();
    }

    static void Equip(QuillfenCharacter? player, int weaponSet, Action afterShot)
    {
        if (!player.IsAlive() || !player.archer.IsAlive()) return;
        player.archer.onShotArrow = afterShot;
        player.archer.weaponID = weaponSet;
        player.archer.UpdateWeapon();
    }

    void PayForShot(QuillfenCharacter? shooter)
    {
        if (!shooter.IsAlive() || shooter != Player) return;
        Settings.Together(Pay);
        UpdateState();
    }

    // What the shot costs and the disarming that follows it are one save.
    void Pay()
    {
        if (FreePower > 0)
        {
            FreePower--;
        }
        else if (ItemPref.getSuperDamageItem() > 0)
        {
            ItemPref.addSuperDamageItem(-1);
            Bar.updateUI();
        }
        else if (CanPay)
        {
            GamePref.addCoin(-PowerCoinPrice);
            Bar.updateCoinUI();
        }
        if (!PowerButtonPref.IsAuto()) PowerButtonPref.SetPower(false);
    }
}

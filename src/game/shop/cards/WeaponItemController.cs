using System.Globalization;

namespace Brantle.Game;

/// <summary>The card that sells one weapon for coins and puts it in use.</summary>
public sealed class WeaponItemController : EquipmentCard
{
    const int ShortOfCoinsPanel = 1;

    public int WeaponID;
    public Image imgDamage = null!;
    public Label textInfo = null!;
    public Label textPrice = null!;

    /// <summary>The plates behind <see cref="textInfo"/>, for a weapon that is only owned and for the one in use.</summary>
    public SceneObject ownedMark = null!, inUseMark = null!;

    public bool isLocked;

    public WeaponPref.WeaponProperty property => WeaponPref.weapons[WeaponID];

    // As a match sees it: with no weapon chosen, the first is the one in use.
    bool InUse => WeaponPref.InUse == property;

    protected override bool IsFeatured =>
        ShopCoinController.PreferWeaponID.Value is >= 0 and var preferred ? preferred == WeaponID : InUse;

    protected override void OnCreate() => imgDamage.Fill = property.damage;

    protected override void OnEnable()
    {
        base.OnEnable();
        updateUI();
    }

    protected override void OnStart() => updateUI();

    public static void updateUIAll() => Scenes.FindAll<WeaponItemController>().ForEach(card => card.updateUI());

    public void updateUI()
    {
        var (owned, active) = (property.isTakeOwn(), InUse);
        textPrice.Object.Parent!.Active = !owned;
        textInfo.Object.Active = owned;
        ownedMark.Active = owned && !active;
        inUseMark.Active = owned && active;
        textInfo.Text = active ? "IN USE" : "EQUIP";
        PriceTag.Show(textPrice, property.price, property.price.ToString("n0", CultureInfo.InvariantCulture));
    }

    public void buyButtonClicked()
    {
        if (!property.isTakeOwn()) Buy();
        else if (!InUse) activeButtonClicked();
    }

    public void activeButtonClicked()
    {
        property.setActive();
        updateUIAll();
        MarkEquipmentChanged();
    }

    public void trialButtonClicked() => RewardedVideo.Watch(() => GameSceneManager.trialScene(WeaponID, 0));

    // The weapon, its price and its use are one save.
    void Buy() => Settings.Together(() =>
    {
        if (!property.buy(free: false))
        {
            GlobalFunction.PushEvent($"Fail Weapon {property.resourceName}");
            Window?.show(ShortOfCoinsPanel);
            CoinViewController.ShakeAll();
            return;
        }
        activeButtonClicked();
        Wallet.RefreshCoins();
        ShopCoinController.ItemBuySound();
        GlobalFunction.PushEvent($"Success Weapon {property.resourceName}");
    });
}

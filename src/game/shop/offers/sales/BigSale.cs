namespace Brantle.Game;

/// <summary>The home screen's sale: six months without advertising, and the spear.</summary>
public sealed class BigSale : TesselSingleton<BigSale>
{
    const string SaleWeapon = "Spearman";

    /// <summary>The buttons of the two offers; each gives way to the mark behind it once its offer is taken.</summary>
    public SceneObject coinButton = null!;

    public SceneObject itemButton = null!;

    public static WeaponPref.WeaponProperty Weapon => WeaponPref.weapons.First(weapon => weapon.resourceName == SaleWeapon);

    SceneObject bg => Object.Children[0];

    public void ShowPanelBigSale()
    {
        ShowWhatIsLeft();
        CardFlip.Open(Object);
    }

    public void ClosePanelBigSale()
    {
        ClickSound.Play();
        CardFlip.Out(bg, () => Object.Active = false);
    }

    public void BuyCoinOffer() => Purchase.Confirm("six months without ads", () =>
    {
        TesselAdsManager.Instance.RemoveAds();
        DailyManager.Instance.SaveAdsday();
        ShowWhatIsLeft();
    });

    public void BuyItemOffer() => Purchase.Confirm($"the {Weapon.name}", () =>
    {
        Weapon.buy(free: true);
        ShowWhatIsLeft();
    });

    void ShowWhatIsLeft()
    {
        coinButton.Active = DataManager.GetHasAds() && !RemoveAdsPref.IsAdRemoved();
        itemButton.Active = !Weapon.isTakeOwn();
    }
}

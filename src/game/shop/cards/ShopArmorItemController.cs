/*
 * Dresses one armor card from the catalogue entry at its sibling index, and takes payment in
 * coins, diamonds or watched videos. Every way of buying ends in BuyWeapon, which grants and wears
 * the armor; equip only wears one. Wardrobe.Wear then calls UpdateUIAll, because putting on one
 * armor also changes the buttons of the card that was worn before.
 */
namespace Brantle.Game;

/// <summary>The card that sells one armor and puts it on. Its place among its siblings says which armor that is.</summary>
public sealed class ShopArmorItemController : EquipmentCard
{
    public Label title = null!;
    public Image image = null!;
    public Label price = null!;
    public Label DiamondPrice = null!;
    public Label videoAdsCount = null!;
    public Label Skill = null!;
    public Label healthPercentage = null!;
    public SceneObject infoGroup = null!;
    public UiRect buyButton = null!;
    public UiRect buyDiamondButton = null!;
    public UiRect buyAdsButton = null!;
    public SceneObject trialButton = null!;
    public SceneObject equipButton = null!;
    public SceneObject usingButton = null!;
    public CountdownController? countdownTemplate;
    public CountdownController? countdown;
    public Label? expiryTime;

    /// <summary>Where the animated preview stands.</summary>
    public SceneObject AnimationImage = null!;

    [NotCopied] public ShopCharacterAnimationImageController? AnimationImageController;

    protected override bool IsFeatured => IsWorn;

    /// <summary>
    /// The order of the cards must match ShopArmorList.armors. An extra sibling placed before them
    /// would make each later card show and sell the next armor, and the last one would index past
    /// the end of the array.
    /// </summary>
    int Index => Object.SiblingIndex;
    ShopArmorList.Armor Armor => ShopArmorList.armors[Index];
    bool IsWorn => Armor == ShopArmorList.getCurrentArmor();

    protected override void OnCreate()
    {
        countdownTemplate?.Object.Active = false;
        // Cloned once, while UpdateUI may run many times. An armor without a preview leaves the
        // controller null, so OnLateUpdate keeps the still picture visible.
        AnimationImageController = Armor.getAnimationImage()?.Clone(AnimationImage).Get<ShopCharacterAnimationImageController>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateUI();
    }

    // The still picture stands in for the preview, which hides itself near the edges of the stage.
    protected override void OnLateUpdate() => image.Object.Active = AnimationImageController is not { MainGrapic.Active: true };

    public static void UpdateUIAll() => Scenes.FindAll<ShopArmorItemController>().ForEach(card => card.UpdateUI());

    public void UpdateUI()
    {
        if (countdown.IsAlive()) countdown.Object.Destroy();
        var armor = Armor;
        image.Show(armor.getImage());
        title.Text = armor.name;
        PriceTag.Show(price, armor.price);
        PriceTag.Show(DiamondPrice, armor.DiamondPrice);
        videoAdsCount.Text = ArmorText.Videos(armor);
        Skill.Text = armor.SkillDescription;
        healthPercentage.Text = ArmorText.Health(armor);
        infoGroup.Active = true;
        ShowButtons(armor);
    }

    public void buy()
    {
        if (Armor.isHasBought()) return;
        var armor = Armor;
        if (!Wallet.TryPayCoins(armor.price, () => BuyWeapon(armor))) Shaker.Shake(buyButton.Object);
    }

    public void BuyDiamond()
    {
        var armor = Armor;
        if (!armor.isHasBought()) Wallet.TryPayDiamonds(armor.DiamondPrice, () => BuyWeapon(armor));
    }

    public void BuyVideoAds()
    {
        // Looked up before the video starts, since the reward may run when the card has already
        // gone and its sibling index can no longer be relied on.
        var armor = Armor;
        RewardedVideo.Watch(() =>
        {
            if (Wardrobe.CountVideo(armor)) BuyWeapon(armor);
            else UpdateUIAll();
        });
    }

    public void BuyWeapon(ShopArmorList.Armor armor)
    {
        Wardrobe.Grant(armor);
        MarkEquipmentChanged();
        ShopCoinController.ItemBuySound();
    }

    public void equip()
    {
        Wardrobe.Wear(Armor);
        MarkEquipmentChanged();
    }

    public void trailButtonClicked()
    {
        // Taken early for the same reason as in BuyVideoAds: the callback may outlive the card.
        var index = Index;
        RewardedVideo.Watch(() => GameSceneManager.trialScene(0, index));
    }

    void ShowButtons(ShopArmorList.Armor armor)
    {
        var (owned, worn) = (armor.isHasBought(), IsWorn);
        // The coin price decides between the two buy buttons: 500 shows the coin button, 0 the
        // diamond button. The video button depends only on a video count above 0 and may stand
        // beside either.
        buyButton.Object.Active = !owned && armor.price > 0;
        buyDiamondButton.Object.Active = !owned && armor.price <= 0;
        buyAdsButton.Object.Active = !owned && armor.video > 0;
        trialButton.Active = !owned;
        equipButton.Active = owned && !worn;
        usingButton.Active = owned && worn;

        // The absolute value makes repeated calls settle on the same layout. A buy button at X
        // -120 moves to 120, the diamond button shares that spot, and the video button mirrors it
        // at -120.
        var spot = buyButton.AnchoredPosition with { X = Math.Abs(buyButton.AnchoredPosition.X) };
        buyButton.AnchoredPosition = buyDiamondButton.AnchoredPosition = spot;
        buyAdsButton.AnchoredPosition = spot with { X = -spot.X };
    }
}

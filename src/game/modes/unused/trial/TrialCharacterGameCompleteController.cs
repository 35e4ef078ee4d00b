/*
 * Ends an armor trial by offering the armor for sale. The coin, diamond and video buttons each
 * lead to BuyComplete, which grants the armor and opens the playing scene, while close returns to
 * the armor shop.
 */
using static Brantle.Game.TrialSceneController;

namespace Brantle.Game;

/// <summary>The end of an armor's trial, which offers it for coins, diamonds or videos.</summary>
public sealed class TrialCharacterGameCompleteController : Component
{
    public UiRect CharacterAnimationImage = null!;
    public SceneObject CoinPriceButton = null!;
    public SceneObject DiamondPriceButton = null!;
    public SceneObject VideoAdsButton = null!;
    public Label price = null!;
    public Label DiamondPrice = null!;
    public Label VideoAds = null!;

    protected override void OnStart()
    {
        Armor.getAnimationImage()?.Clone(CharacterAnimationImage.Object).Rect.AnchoredPosition = Vector2.Zero;
        UpdateUI();
    }

    public void show() => Object.Active = true;

    public void UpdateUI()
    {
        PriceTag.Show(price, Armor.price);
        PriceTag.Show(DiamondPrice, Armor.DiamondPrice);
        VideoAds.Text = ArmorText.Videos(Armor);
        // Coins and diamonds exclude each other: a coin price of 500 shows the coin button alone,
        // and 0 shows the diamond one. The video button depends only on its own count.
        CoinPriceButton.Active = Armor.price > 0;
        DiamondPriceButton.Active = Armor.price <= 0;
        VideoAdsButton.Active = Armor.video > 0;
    }

    public void buyCoin() => Buy(() => Wallet.TryPayCoins(Armor.price));

    public void buyDiamond() => Buy(() => Wallet.TryPayDiamonds(Armor.DiamondPrice));

    /// <summary>
    /// Each video watched is counted, and the armor is granted once CountVideo returns true. Until
    /// then only the labels are refreshed.
    /// </summary>
    public void BuyVideoAds() => RewardedVideo.Watch(() =>
    {
        if (Wardrobe.CountVideo(Armor)) BuyComplete(Armor);
        else UpdateUI();
    });

    public void BuyComplete(ShopArmorList.Armor armor)
    {
        Wardrobe.Grant(armor);
        GameSceneManager.playingScene();
    }

    public void close() => BackToShop(weapons: false, armors: true);

    void Buy(Func<bool> tryPay)
    {
        // An armor already owned is not charged again. A failed payment leaves this screen open.
        if (Armor.isHasBought()) GameSceneManager.playingScene();
        else if (tryPay()) BuyComplete(Armor);
    }
}

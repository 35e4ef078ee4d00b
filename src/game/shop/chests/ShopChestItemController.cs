/*
 * Fills the cell from the chest that ChestID selects whenever it is enabled. A press pays the
 * diamonds, adds one chest to the player's count and opens the dialog on it.
 */
using System.Globalization;

namespace Brantle.Game;

/// <summary>The cell that sells one kind of chest for diamonds.</summary>
public sealed class ShopChestItemController : Component
{
    public int ChestID;
    public Image Image = null!;
    public Label Price = null!;
    public Label RewardCoin = null!;
    public Label RewardChampion = null!;

    ShopChestList.Chest Chest => ShopChestList.chests[ChestID];

    protected override void OnEnable()
    {
        Image.Show(Chest.getImage());
        PriceTag.Show(Price, Chest.price);
        RewardCoin.Text = $"+{Digits.Of(Chest.RewardCoin)} {GameLanguage.getText("ShopCoinItemName")}";
        RewardChampion.Text = string.Create(CultureInfo.InvariantCulture,
            $"+{Chest.RewardChampion}% {GameLanguage.getText("ShopChestRandomCharacter")}");
    }

    public void ButtonClick()
    {
        var chest = Chest;
        // The dialog check comes first, so a press while one is showing costs nothing. The chest
        // must be counted before Open, because OpenButton takes one off.
        if (OpenChestPopupController.IsShowing || !Wallet.TryPayDiamonds(chest.price, () => chest.addNumber(1))) return;
        chest.Open();
        ShopCoinController.ItemBuySound();
    }
}

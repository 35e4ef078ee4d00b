/*
 * Sells the revive for diamonds, showing the price on creation.
 */
namespace Brantle.Game;

/// <summary>The revive offer that is paid for in diamonds.</summary>
public sealed class SaveMeMenuController2 : ReviveMenu
{
    public int diamondCost = 10;
    public Label DiamondNumber = null!;

    protected override float LingerTime => 0.3f;

    protected override void OnCreate() => DiamondNumber.Text = Digits.Of(diamondCost);

    public void buyByDiamond()
    {
        // The completed check comes first, so a second press while the menu lingers costs nothing.
        if (!buyCompleted && Wallet.TryPayDiamonds(diamondCost)) buyComplete();
    }

    public void updateCoinUI() => Wallet.RefreshCoins();
}

/*
 * Ends a weapon trial by offering the weapon for coins. A weapon that is already owned skips
 * payment and goes straight to the playing scene, while close returns to the weapon shop.
 */
using static Brantle.Game.TrialSceneController;

namespace Brantle.Game;

/// <summary>The end of a weapon's trial, which offers it for coins.</summary>
public sealed class TrialGameCompleteController : Component
{
    public UiRect WeaponAnimation = null!;
    public Label price = null!;

    protected override void OnStart() => PriceTag.Show(price, Weapon.price);

    public void show() => Object.Active = true;

    public void buy()
    {
        if (!Weapon.isTakeOwn())
        {
            if (!Weapon.buy(free: false))
            {
                // Leaves before the weapon is made active or the scene changes, so the offer stays
                // open.
                CoinViewController.NotEnoughCoinAll();
                return;
            }
            Weapon.setActive();
            Wallet.RefreshCoins();
        }
        GameSceneManager.playingScene();
    }

    public void close() => BackToShop(weapons: true, armors: false);
}

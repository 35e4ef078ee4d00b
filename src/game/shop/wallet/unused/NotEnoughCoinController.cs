namespace Brantle.Game;

/// <summary>The dialog that leads to the shop when coins fall short.</summary>
public sealed class NotEnoughCoinController : Component
{
    public Popup popup = null!;

    public void GoToShop()
    {
        if (!popup.IsOpen) return;
        ShopCoinController.Create().DestroyOnClose = true;
        popup.hide();
    }

    public void Later() => popup.hide();
}

namespace Brantle.Game;

/// <summary>The dialog that leads to the shop when coins fall short.</summary>
public sealed class NotEnoughCoinController : Component
{
    public Popup popup = null!;

    readonly OncePerShowing _answer = new();

    public void GoToShop()
    {
        if (!_answer.Claim(this)) return;
        ShopCoinController.Create().DestroyOnClose = true;
        popup.hide();
    }

    public void Later() => popup.hide();
}

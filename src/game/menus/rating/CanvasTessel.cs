namespace Brantle.Game;

/// <summary>The overlay canvas of the services object, which hosts a shop window and the rating panel in every scene.</summary>
public sealed class CanvasTessel : TesselSingleton<CanvasTessel>
{
    public SceneObject imageLoading = null!;
    public SceneObject panelRate = null!;
    public SceneObject panelShop = null!;

    // Left on, an empty overlay would be the top canvas, and the scene's dialogs would be put on it and outlive their scene.
    protected override void OnLateUpdate() => Object.Active = Object.Children.Any(static child => child.Active);

    public void ShowShop(int index)
    {
        ShowLoading(false);
        panelShop.Active = true;
        panelShop.Below<ShopCoinController>(includeInactive: true)!.show(index);
    }

    public void ShowRate(bool isShown)
    {
        ShowLoading(false);
        panelRate.Active = isShown;
        if (!isShown) Object.Active = false;
    }

    public void ShowLoading(bool isShown) => imageLoading.Active = isShown;
}

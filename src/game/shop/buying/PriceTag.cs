namespace Brantle.Game;

public enum Currency { Coins, Diamonds }

/// <summary>Dresses a buy button by whether the wallet reaches its price.</summary>
public sealed class PriceTag : Component
{
    public Currency currency;
    public Image face = null!;
    public Sprite affordableFace = null!;
    public Sprite shortFace = null!;
    public Label amount = null!;
    public Color affordableColor;
    public Color shortColor;

    public int Price
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Dress();
        }
    }

    public bool IsAffordable => Price <= (currency == Currency.Coins ? GamePref.getCoin() : GamePref.getDiamond());

    protected override void OnEnable() => Dress();

    public static void RefreshAll() => Scenes.FindAll<PriceTag>().ForEach(tag => tag.Dress());

    /// <summary>Writes a price into a label, and tells the tag that the label stands on, if it stands on one.</summary>
    public static void Show(Label label, int price, string? text = null)
    {
        label.Text = text ?? Digits.Of(price);
        label.Object.Above<PriceTag>()?.Price = price;
    }

    void Dress() => (face.Sprite, amount.Color) = IsAffordable ? (affordableFace, affordableColor) : (shortFace, shortColor);
}

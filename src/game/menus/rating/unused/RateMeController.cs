using System.Globalization;

namespace Brantle.Game;

/// <summary>The popup that offers coins for a rating, on every fifth request until the player rates or refuses.</summary>
public sealed class RateMeController : Component
{
    public const string TemplateName = "Rate Me";
    public const string rateMeKey = "rate me";
    public const string rateMeCountKey = "rate me count";
    public const int coinForRate = 500;
    public const int rateMeClamp = 4;

    public Popup popup = null!;
    public Label Description = null!;

    protected override void OnStart() =>
        Description.Text = string.Format(CultureInfo.InvariantCulture, GameLanguage.getText("RateMeDescription"), coinForRate);

    /// <summary>Counts a request, and answers whether it opened the popup.</summary>
    public static bool showRateMe()
    {
        if (isRated()) return false;
        if (getRateMeCount() < rateMeClamp)
        {
            addRateMeCount(1);
            return false;
        }
        Settings.Save(rateMeCountKey, 0);
        Template.Load(TemplateName).Clone(UniGOFunc.uppderCanvas()?.Object);
        return true;
    }

    public static bool isRated() => Settings.Has(rateMeKey);

    public static void setRated() => Settings.Save(rateMeKey, "rated");

    public static int getRateMeCount() => Settings.GetInt(rateMeCountKey);

    public static void addRateMeCount(int add) => Settings.Save(rateMeCountKey, getRateMeCount() + add);

    public void rate()
    {
        // The button can be pressed again while the popup closes.
        if (isRated()) return;
        GlobalFunction.rateButton();
        setRated();
        popup.hide();
        Wallet.GiveCoins(coinForRate);
    }

    public void later() => popup.hide();

    public void never()
    {
        setRated();
        popup.hide();
    }
}

namespace Brantle.Game;

/// <summary>The popup that presents a package on sale. No sale is ever on, so no screen opens it.</summary>
public sealed class SalePopupController : Component
{
    public const string key = "salePopup";
    public const string todayKey = "salePopupToday";
    public const string timelyPopupKey = "salePopupTimeShow";

    static readonly GameLongPreference LastShown = new(timelyPopupKey, 0);

    public ShopItemPackagesPref.ItemPackageInfo topSalePackage = null!;
    public Label saleText = null!;

    StateMachine Machine => Object.Need<StateMachine>();

    public static bool isHasSale() => false;

    /// <summary>Shows the popup that a canvas already holds, or a new one, over its siblings.</summary>
    public static SalePopupController showSalePopup(bool random)
    {
        var popup = Scenes.FindAll<Canvas>()
            .SelectMany(canvas => canvas.Object.AllBelow<SalePopupController>(includeInactive: true))
            .FirstOrDefault() ?? UniGOFunc.InstantiatePopupAdsSize<SalePopupController>("SalePopup");
        popup.Object.MoveToFront();
        popup.show(random);
        return popup;
    }

    /// <summary>The reminder of a running sale. With no sale there is nothing to remind of.</summary>
    public static void showTimelyPopup(int checkTime, bool random) { }

    public static bool isTimelyPopupShowable(int minutes) =>
        LocalClock.Milliseconds - LastShown.value >= minutes * TimeSpan.MillisecondsPerMinute;

    public static void resetTimelyPopupShowable() => LastShown.value = LocalClock.Milliseconds;

    /// <summary>A count that starts from 0 every day.</summary>
    public static int getCurrentPrefKey() => Settings.GetString(todayKey) == LocalClock.Today ? Settings.GetInt(key) : 0;

    public static void addCurrentPrefKey()
    {
        Settings.SetInt(key, getCurrentPrefKey() + 1);
        Settings.Save(todayKey, LocalClock.Today);
    }

    public void show(bool random)
    {
        resetTimelyPopupShowable();
        Object.Active = true;
        Machine.SetFlag(Popup.ShowFlag, true);
    }

    public void hide() => Machine.SetFlag(Popup.ShowFlag, false);

    public void deactive() => Object.Active = false;

    public void Buy()
    {
        if (!Machine.GetFlag(Popup.ShowFlag)) return;
        Purchase.Confirm(topSalePackage.title, () =>
        {
            topSalePackage.script?.buyPackage();
            hide();
        });
    }
}

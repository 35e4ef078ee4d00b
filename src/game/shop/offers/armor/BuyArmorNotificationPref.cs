namespace Brantle.Game;

/// <summary>How often the affordable-armor offer was asked for since an armor was last offered.</summary>
public static class BuyArmorNotificationPref
{
    static readonly GameIntegerPreference Requests = new("ArmorNotificationCount", 0);

    public static int GetArmorNotificationCount() => Requests.value;

    public static void SetArmorNotificationCount(int count) => Requests.value = count;
}

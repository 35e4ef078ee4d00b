namespace Brantle.Game;

/// <summary>The six kinds of offer, which take turns on the home screen; no kind comes twice in a row.</summary>
public static class StartScreenNotificationController
{
    public const string StartScreenNotificationKey = "SSN";

    const string QueueKey = StartScreenNotificationKey + "queue";

    public static readonly IReadOnlyList<NotificationInfo> Notifications =
    [
        new("N_SP", _ => SalePopupController.showSalePopup(random: false), OneIf(SalePopupController.isHasSale)),
        new("N_RA", _ => RemoveAdsPopupController.ShowPopup(), OneIf(() => !RemoveAdsPref.IsAdRemoved())),
        new("N_BC", _ => BuyArmorNotificationController.ShowNotification(), BuyArmorNotificationController.GetNotificationLength),
        new("N_FP", _ => FreeVideoBenefitController.ShowNotification(), OneIf(FreeVideoBenefitController.isAvailable)),
        new("N_NC", _ => CharacterFreeTrialController.ShowNotification(), CharacterFreeTrialController.getNotificationCount),
        new("N_DC", _ => DuplicateCoinNotificationController.ShowNotification(),
            OneIf(DuplicateCoinNotificationController.isNotificationAvailable)),
    ];

    /// <summary>The place in the queue of the last offer shown in this launch.</summary>
    public static readonly PerLaunch<int> count = new(() => -1);

    public static readonly PerLaunch<bool> initialized = new();

    public static void InitNotification() => initialized.Value = true;

    /// <summary>Opens the first available offer after the last one shown, if there is one.</summary>
    public static void ShowNotification()
    {
        var queue = GetNotificationQueue();
        for (var ahead = 1; ahead < queue.Length; ahead++)
        {
            var place = (count.Value + ahead) % queue.Length;
            var kind = Notifications[queue[place]];
            var available = kind.NotificationCount();
            Log.Info($"Show notification{count.Value}_{available}");
            if (available <= 0) continue;
            kind.ShowNotification(Rng.Integer(0, available));
            count.Value = place;
            return;
        }
        Log.Info("Show nothing");
    }

    /// <summary>The stored order of the kinds, without entries that name none; their own order if none can be read.</summary>
    public static int[] GetNotificationQueue()
    {
        InitNotification();
        var kinds = Enumerable.Range(0, Notifications.Count);
        return [.. Json.Read<StoredQueue>(Settings.GetString(QueueKey))?.value?.Where(kinds.Contains) ?? kinds];
    }

    public static void SetNotificationQueue(int[] queue) =>
        Settings.Save(QueueKey, Json.Write(new StoredQueue { value = queue }));

    static Func<int> OneIf(Func<bool> isAvailable) => () => isAvailable() ? 1 : 0;

    /// <summary>One kind of offer: how to open it, and how many of it are available.</summary>
    public sealed record NotificationInfo(string NotificationPrefKey, Action<int> ShowNotification, Func<int> NotificationCount)
    {
        public int getCount() => Settings.GetInt(NotificationPrefKey);

        public void setCount(int Count) => Settings.Save(NotificationPrefKey, Count);
    }

    sealed class StoredQueue
    {
        public int[]? value;
    }
}

namespace Brantle.Game;

/// <summary>The popup of the seven daily gifts: one a day, and the next day's at once for a video.</summary>
public sealed class DailyRewardController : Component
{
    public const string TemplateName = "Daily Reward";

    public static readonly IReadOnlyList<Gift> Gifts =
    [
        new(Coins: 100),
        new(SuperDamage: 2),
        new(Shield: 1, Freeze: 1),
        new(SuperDamage: 1, Shield: 1, Coins: 200),
        new(Shield: 2, Coins: 300),
        new(Health: 1, Shield: 2, Coins: 300),
        new(Health: 2, Shield: 2, Coins: 500),
    ];

    public Popup popup = null!;
    public SceneObject collectButton = null!;
    public SceneObject freeCollectButton = null!;

    /// <summary>Takes the video button's place after the last gift, when a video would pay nothing.</summary>
    public SceneObject farewell = null!;

    public DailyRewardItemController[] items = [];
    public bool freeButton;
    public bool isFreeBought;

    protected override void OnEnable() => BannerHook.Allow(false);

    protected override void OnStart() => Show(DailyRewardPref.getDayID(), collected: false);

    protected override void OnDisable() => BannerHook.Allow(true);

    public static bool isAvailable() => !DailyRewardPref.isTodayRewarded() && DailyRewardPref.getDayID() < Gifts.Count;

    public static void checkDailyReward()
    {
        if (isAvailable()) ShowDailyReward();
    }

    public static DailyRewardController ShowDailyReward() => InstantiatePopup<DailyRewardController>(TemplateName);

    public static T InstantiatePopup<T>(string resourceName) where T : Component => FuncGO.InstantiatePopup<T>(resourceName)!;

    public static void applyReward(int index)
    {
        if (Gifts.ElementAtOrDefault(index) is { } gift)
            applyReward(gift.Health, gift.SuperDamage, gift.Shield, gift.Freeze, gift.Coins);
    }

    public static void applyReward(int health, int superdamage, int shield, int freeze, int coin) => Settings.Together(() =>
    {
        if (health > 0) ItemPref.addHealthItem(health);
        if (superdamage > 0) ItemPref.addSuperDamageItem(superdamage);
        if (shield > 0) ItemPref.addShieldItem(shield);
        if (freeze > 0) ItemPref.addFreezeItem(freeze);
        if (coin > 0) GamePref.addCoin(coin);
        Wallet.RefreshCoins();
    });

    /// <summary>Marks the row of the gift that is next to be taken, and those before it.</summary>
    public void UpdateUI(int dayID)
    {
        foreach (var (index, row) in items.Index())
        {
            row.setTick(index == dayID);
            row.taken.Active = index < dayID;
        }
    }

    public void CollectButton()
    {
        var today = DailyRewardPref.getDayID();
        if (!DailyRewardPref.isTodayRewarded())
        {
            // The gift and the day's mark are one save: never granted and offered again, nor granted in part.
            Settings.Together(() =>
            {
                applyReward(today);
                DailyRewardPref.setTodayRewarded();
            });
        }
        Show(today + 1, collected: true);
    }

    public void FreeCollectButton() => RewardedVideo.Watch(() =>
    {
        if (!isFreeBought) TakeTomorrowsGift();
        if (popup.IsAlive()) popup.hide();
    });

    void TakeTomorrowsGift()
    {
        isFreeBought = true;
        var tomorrow = DailyRewardPref.getDayID() + 1;
        applyReward(tomorrow);
        DailyRewardPref.setDayID(tomorrow + 1);
    }

    void Show(int dayID, bool collected)
    {
        UpdateUI(dayID);
        collectButton.Active = !collected;
        freeCollectButton.Active = collected && dayID < Gifts.Count;
        farewell.Active = collected && dayID >= Gifts.Count;
    }

    /// <summary>What one day gives.</summary>
    public sealed record Gift(int Health = 0, int SuperDamage = 0, int Shield = 0, int Freeze = 0, int Coins = 0);
}

using System.Globalization;

namespace Brantle.Game;

/// <summary>The data asset of one achievement, with its stored progress.</summary>
public abstract class ArchievementInterface
{
    /// <summary>The progress at which it can be claimed.</summary>
    public int maximumValue;

    public int defaultValue;
    public int bonusCoins;

    /// <summary>A key whose stored number, if there is one, is paid instead of <see cref="bonusCoins"/>.</summary>
    public string bonusCoinPrefKey = "";

    /// <summary>The kind of chest that comes with the coins; -1 for none.</summary>
    public int chestID = -1;

    public int completedOrder;
    public string prefKey = "";

    /// <summary>Whether it starts again each day and pays once a day, rather than starting again after each claim.</summary>
    public bool rewardOnceADay = true;

    public int Progress => StoredProgress.value;
    public int TimesClaimed => StoredClaims.value;
    public bool IsReached => Progress >= maximumValue;
    public bool IsDoneForToday => rewardOnceADay && isPickedRewardToday();
    public ShopChestList.Chest? Chest => ShopChestList.chests.ElementAtOrDefault(chestID);

    GameIntegerPreference StoredProgress => field ??= new($"{prefKey}value", defaultValue);
    GameIntegerPreference StoredClaims => field ??= new($"{prefKey}count", 0);
    GameStringPreference ClaimDay => field ??= new($"{prefKey}time", "");
    GameStringPreference ResetDay => field ??= new($"{prefKey}check", "");

    public abstract string description();

    /// <summary>What a kind does, beyond dropping its progress, when a new day begins.</summary>
    public virtual void resetArchievement() { }

    public void init() => UpdateTodayAchievement();

    public void UpdateTodayAchievement()
    {
        if (!rewardOnceADay || ResetDay.value == LocalClock.Today) return;
        ResetDay.value = LocalClock.Today;
        StoredProgress.value = defaultValue;
        resetArchievement();
    }

    public void addCount(int add) => StoredProgress.value = int.CreateSaturating((long)Progress + add);

    public int getBonusCoin() => bonusCoinPrefKey.Length > 0 ? Settings.GetInt(bonusCoinPrefKey, bonusCoins) : bonusCoins;

    public bool isPickedRewardToday() => ClaimDay.value == LocalClock.Today;

    /// <summary>Pays the reward, in one save with the claim: a goal is never claimed unpaid, nor paid and still open.</summary>
    public void setPicked() => Settings.Together(() =>
    {
        if (IsDoneForToday) return;
        ClaimDay.value = LocalClock.Today;
        GamePref.addCoin(getBonusCoin());
        if (Chest is { } chest)
        {
            chest.addNumber(1);
            chest.Open();
        }
        Wallet.RefreshCoins();
        StoredClaims.value++;
        if (!rewardOnceADay) StoredProgress.value = defaultValue;
    });

    protected static string Text(string id, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, GameLanguage.getText(id), values);
}

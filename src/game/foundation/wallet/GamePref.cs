namespace Brantle.Game;

/// <summary>The wallet, the best endless score and the aiming hand. Callers refresh the labels that show them.</summary>
public static class GamePref
{
    public const string scoreKey = "score";
    public const string coinKey = "coin";
    public const string diamondKey = "diamond";
    public const string shieldKey = "shield";
    public const string healthKey = "health";
    public const string freezeKey = "freeze";
    public const string saKey = "superArrow";
    public const string handControlKey = "Hand";

    const int RightHand = 1;
    const int LeftHand = 2;
    const long TestCoins = 1_000_000;

    public static readonly PerLaunch<bool> isTest = new();
    public static readonly GameBooleanPreference isDiamondRevive = new("DiamondRevive", false);

    public static long getCoin() => isTest.Value && !Settings.Has(coinKey) ? TestCoins : Balance<long>(coinKey);
    public static void addCoin(long number) => SaveBalance(coinKey, Tally.Add(getCoin(), number));

    public static int getDiamond() => Balance<int>(diamondKey);
    public static void addDiamond(int number) => SaveBalance(diamondKey, Tally.Add(getDiamond(), number));

    // No run scores below 0, so a spoilt save that says so reads as no run.
    public static int getScore() => Tally.Stored(scoreKey);

    public static void updateScore(int score)
    {
        if (score > getScore()) Settings.Save(scoreKey, score);
    }

    public static bool isLeftHand() => Settings.GetInt(handControlKey, LeftHand) == LeftHand;
    public static void setLeftHand(bool leftHand) => Settings.Save(handControlKey, leftHand ? LeftHand : RightHand);

    public static int getShield() => Settings.GetInt(shieldKey);
    public static void addShield(int number) => Tally.AddStored(shieldKey, number);

    public static int getHealth() => Settings.GetInt(healthKey);
    public static void addHealth(int number) => Tally.AddStored(healthKey, number);

    public static int getFreeze() => Settings.GetInt(freezeKey);
    public static void addFreeze(int number) => Tally.AddStored(freezeKey, number);

    public static int getSA() => Settings.GetInt(saKey);
    public static void addSA(int number) => Tally.AddStored(saKey, number);

    // No balance that the game writes is below 0, so a spoilt save that says so reads as none, as an item count does.
    static T Balance<T>(string key) where T : struct, IBinaryInteger<T> =>
        Settings.Has(key) ? T.Max(T.Zero, Digits.Read<T>(EncryptString.SimpleDecrypt(Settings.GetString(key)))) : T.Zero;

    static void SaveBalance(string key, long balance) => Settings.Save(key, EncryptString.SimpleEncrypt(Digits.Of(balance)));
}

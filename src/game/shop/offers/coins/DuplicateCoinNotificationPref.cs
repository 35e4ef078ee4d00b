namespace Brantle.Game;

/// <summary>Which coin pack the double-coins offer shows; -1 for none.</summary>
public static class DuplicateCoinNotificationPref
{
    public const string DuplicateCoinKey = "X2Coin";

    static readonly GameIntegerPreference Package = new(DuplicateCoinKey, -1);
    static readonly PerLaunch<bool> requested = new();

    /// <summary>The stored pack, which the first call of a launch asks the services for.</summary>
    public static int getDuplicatePackage()
    {
        if (!requested.Value)
        {
            requested.Value = true;
            GlobalFunction.requestX2Coin(setDuplicatePackage);
        }
        return Package.value;
    }

    public static void setDuplicatePackage(int packageID) => Package.value = packageID;
}

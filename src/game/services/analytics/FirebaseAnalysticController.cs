namespace Brantle.Game;

/// <summary>Switches analytics on, under a random user id that lasts as long as the install.</summary>
public sealed class FirebaseAnalysticController : Component
{
    public const string usernameKey = "userID";

    const string IdCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const int IdLength = 12;

    public static readonly PerLaunch<bool> initialized = new();
    static readonly PerLaunch<string> _randomUserID = new(LoadOrDrawUserId);

    public DependencyStatus dependencyStatus;

    public static string randomUserID => _randomUserID.Value;

    protected override void OnStart()
    {
        // Reading the id stores it, even if the check should fail.
        _ = randomUserID;
        AnalyticsStart.Check(status => dependencyStatus = status, InitializeFirebase);
    }

    public static void init()
    {
        if (initialized.Value) return;
        initialized.Value = true;
        Scenes.Keep(new("Firebase Analystic")).Add<FirebaseAnalysticController>();
    }

    public void InitializeFirebase()
    {
        AnalyticsStart.EnableCollection();
        Log.Info("Set user properties.");
        Analytics.SetUserProperty("sign_up_method", "Google");
        Analytics.UserId = randomUserID;
    }

    static string LoadOrDrawUserId()
    {
        if (Settings.GetString(usernameKey) is { Length: > 0 } stored) return stored;

        // From the second stream, so that a seed plays the same on a fresh install and on a used one.
        var drawn = Rng.Cosmetic.GetString(IdCharacters, IdLength);
        Settings.Save(usernameKey, drawn);
        return drawn;
    }
}

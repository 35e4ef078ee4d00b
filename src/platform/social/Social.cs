using System.Text.RegularExpressions;

namespace Brantle.Platform;

/// <summary>How a login ended; the error is null for a success.</summary>
public sealed record LoginResult(string? Error);

/// <summary>The answer to a <see cref="Social.Get"/>: an error, a name or a picture.</summary>
public sealed record GraphResult(string? Error = null, string? Name = null, Sprite? Picture = null);

/// <summary>The social login, served by a profile on this machine. Every callback comes on the main thread.</summary>
public static partial class Social
{
    public const string PromptTemplate = "Login Prompt";

    const string NoNetwork = "There is no network. Please try again when you are online.";

    static readonly PerLaunch<Session> Own = new(() => new());

    public static bool IsInitialized => Own.Value.Initialized;
    public static bool IsLoggedIn => Own.Value.Profile is not null;

    /// <summary>The id of the user who has logged in during this launch; else empty.</summary>
    public static string UserId => Own.Value.Profile?.Id ?? "";

    [GeneratedRegex(@"^/(?<id>[^/?]+)/picture(\?|$)")]
    private static partial Regex PicturePath { get; }

    /// <summary><paramref name="onGameShown"/> gets false when the login prompt covers the game, and true afterwards.</summary>
    public static void Init(Action onDone, Action<bool>? onGameShown = null)
    {
        Own.Value.OnGameShown += onGameShown;
        Overlay.NextFrame(() =>
        {
            Own.Value.Initialized = true;
            onDone();
        });
    }

    public static void ActivateApp() => Analytics.LogEvent("activate_app");

    public static void LogAppEvent(string name, float valueToSum, params IEnumerable<(string Name, object Value)> parameters) =>
        Analytics.LogEvent(name, [("valueToSum", valueToSum), .. parameters]);

    /// <summary>Asks for a display name. A local profile holds nothing else, whatever the permissions ask for.</summary>
    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action<LoginResult> onResult)
    {
        var session = Own.Value;
        session.Profile = null;
        if (!Network.IsReachable)
        {
            onResult(new(NoNetwork));
            return;
        }
        Log.Info($"The login asks for {string.Join(", ", permissions)}.");
        var profile = LocalProfile.Load();
        session.OnGameShown?.Invoke(false);
        Overlay.Open<LoginPrompt>(PromptTemplate).Ask(profile, name =>
        {
            session.OnGameShown?.Invoke(true);
            if (name is not null) session.Profile = profile.Rename(name);
            onResult(new(name is null ? "The login was cancelled." : null));
        });
    }

    /// <summary>Answers, on the next frame, "/me" with the user's name and "/ID/picture" with anyone's avatar.</summary>
    public static void Get(string path, Action<GraphResult> onResult) => Overlay.NextFrame(() => onResult(Answer(path)));

    static GraphResult Answer(string path)
    {
        if (!Network.IsReachable) return new(NoNetwork);
        if (PicturePath.Match(path) is { Success: true } match)
            return new(Picture: Avatar.Of(Uri.UnescapeDataString(match.Groups["id"].Value)));
        return path.Split('?')[0] == "/me" && Own.Value.Profile is { } me ? new(Name: me.Name) : new($"There is no \"{path}\".");
    }

    sealed class Session
    {
        public bool Initialized;
        public LocalProfile? Profile;
        public Action<bool>? OnGameShown;
    }
}

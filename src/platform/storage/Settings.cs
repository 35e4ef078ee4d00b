namespace Brantle.Platform;

/// <summary>The launch's <see cref="SettingsStore"/>. A missing key, or a value of another type, reads as the fallback.</summary>
public static class Settings
{
    public const string CannotSaveTitle = "Progress not saved";

    static readonly PerLaunch<SettingsStore> Store =
        new(() => new(Engine.Current.Options.DataFolder) { OnCannotSave = TellPlayer });

    public static int GetInt(string key, int fallback = 0) => Store.Value.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Value.Set(key, value);

    public static float GetFloat(string key, float fallback = 0) => Store.Value.Get(key, fallback);

    public static void SetFloat(string key, float value) => Store.Value.Set(key, value);

    public static string GetString(string key, string fallback = "") => Store.Value.Get(key, fallback);

    public static void SetString(string key, string value) => Store.Value.Set(key, value);

    public static bool Has(string key) => Store.Value.Has(key);

    public static void Delete(string key) => Store.Value.Delete(key);

    public static void DeleteAll() => Store.Value.DeleteAll();

    /// <inheritdoc cref="SettingsStore.Flush"/>
    public static void Flush() => Store.Value.Flush();

    /// <inheritdoc cref="SettingsStore.Together"/>
    public static void Together(Action change) => Store.Value.Together(change);

    /// <inheritdoc cref="SettingsStore.AfterChange"/>
    public static void AfterChange(Action action) => Store.Value.AfterChange(action);

    /// <summary>Sets a value and flushes.</summary>
    public static void Save(string key, int value)
    {
        SetInt(key, value);
        Flush();
    }

    /// <summary>Sets a flag as 1 or 0 and flushes.</summary>
    public static void Save(string key, bool value) => Save(key, value ? 1 : 0);

    /// <summary>Sets a value and flushes.</summary>
    public static void Save(string key, string value)
    {
        SetString(key, value);
        Flush();
    }

    /// <summary>
    /// Says so in the game's own dialog, a frame later, so that the change that failed ends first. A player who is not told
    /// would buy and earn in vain.
    /// </summary>
    static void TellPlayer(string reason)
    {
        if (Template.Find(MessageDialog.TemplateName) is null) return;
        Overlay.NextFrame(() => MessageDialog.Show(
            CannotSaveTitle,
            $"{reason}, so your progress is not being kept. You can play on; each save tries again."));
    }
}

/*
 * Serves settings by key from one table of JSON values. Load fills it from the shipped asset, then
 * has Overlay check the user's file and merge it in, and keeps the table together with any fault
 * text in Loaded. Text, Flag and Integer look keys up through Find and give their fallback when
 * the value is absent or of another kind.
 */
using System.Globalization;
using System.Text.Json;

namespace Brantle.Platform;

/// <summary>The values of assets/config.json, overlaid by those of the data folder's config.json if the user made one.</summary>
public static class Config
{
    public const string FileName = "config.json";

    static readonly JsonDocumentOptions HandWritten =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    static readonly PerLaunch<(Dictionary<string, JsonElement> Values, string? Problem)> Loaded = new(Load);

    /// <summary>Why the user's file is ignored, in words for the user; null when it is sound or absent.</summary>
    public static string? Problem => Loaded.Value.Problem;

    public static string Text(string key) =>
        Find(key) is { ValueKind: JsonValueKind.String } value ? value.GetString()! : "";

    public static bool Flag(string key, bool fallback = false) =>
        Find(key) is { ValueKind: JsonValueKind.True or JsonValueKind.False } value ? value.GetBoolean() : fallback;

    /// <summary>
    /// A number that is no 32-bit integer, such as 2.5 or 3000000000, also gives the fallback.
    /// </summary>
    public static int Integer(string key, int fallback = 0) =>
        Find(key) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var whole) ? whole : fallback;

    /// <summary>
    /// A missing key yields a default element of kind Undefined, which matches none of the callers'
    /// patterns.
    /// </summary>
    static JsonElement Find(string key) => Loaded.Value.Values.GetValueOrDefault(key);

    static (Dictionary<string, JsonElement>, string?) Load()
    {
        // Parsed outside Overlay's catches, so a mistake in the shipped text throws rather than
        // becoming a Problem.
        var values = Parse(Assets.Text(FileName) ?? "{}");
        var path = Path.Combine(Engine.Current.Options.DataFolder, FileName);
        if (!File.Exists(path) || Overlay(values, path) is not { } fault) return (values, null);

        var problem = $"{path} {fault}. The default settings are used.";
        Log.Error(problem);
        return (values, problem);
    }

    /// <summary>Applies all of a file or, answering what is wrong with it, none.</summary>
    static string? Overlay(Dictionary<string, JsonElement> values, string path)
    {
        Dictionary<string, JsonElement> own;
        try
        {
            own = Parse(File.ReadAllText(path));
        }
        catch (JsonException exception)
        {
            // The exception counts from zero, and its column in bytes, so a letter outside ASCII
            // moves it by more than one.
            return string.Create(CultureInfo.InvariantCulture,
                $"has a mistake at line {exception.LineNumber + 1}, column {exception.BytePositionInLine + 1}");
        }
        catch (InvalidOperationException)
        {
            // EnumerateObject throws this when the root is, say, a list.
            return "must hold one object of names and plain values";
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return $"cannot be read ({exception.Message})";
        }

        // Checks every key before the loop below writes any, so a fault leaves the shipped values
        // whole. Keys that the asset lacks pass unchecked.
        foreach (var (key, value) in own)
        {
            if (values.TryGetValue(key, out var shipped) && KindOf(shipped) != KindOf(value))
                return $"has a mistake at \"{key}\", which must be {KindOf(shipped)}";
        }
        foreach (var (key, value) in own) values[key] = value;
        return null;
    }

    static Dictionary<string, JsonElement> Parse(string json)
    {
        using var document = JsonDocument.Parse(json, HandWritten);
        Dictionary<string, JsonElement> values = [];
        // Clone lets the value outlive the disposed document. Of duplicate names the last wins.
        foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.Clone();
        return values;
    }

    /// <summary>
    /// Both the wording for the user and the test of equal kinds: a shipped 5 refuses 5.5, while
    /// true and false count as one kind.
    /// </summary>
    static string KindOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => "a text in quotes",
        JsonValueKind.Number => value.TryGetInt32(out _) ? "a whole number" : "a fraction",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "a list or an object",
    };
}

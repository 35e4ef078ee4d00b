namespace Brantle.Game;

/// <summary>The game's texts by id, in the user's language where there is a file for it and otherwise in English.</summary>
public static class GameLanguage
{
    public const string languageFolder = "Language/";

    static readonly PerLaunch<GameTexts> _gameTexts = new(() => loadLanguage(Languages.OfDevice));

    public static GameTexts gameTexts => _gameTexts.Value;

    public static string getText(string? nameID) => gameTexts.getText(nameID);

    public static GameTexts loadLanguage(Language language) =>
        new(loadLanguageFile(language) is { Length: > 0 } file ? file : loadLanguageFile(Language.English));

    public static string loadLanguageFile(Language language)
    {
        string[] names = [Digits.Of((int)language), language.ToString().ToLowerInvariant(), language.ToString()];
        return names.Select(name => Assets.Text(languageFolder + name)).FirstOrDefault(file => file is not null) ?? "";
    }

    /// <summary>One language's table, read from lines of the form "id|text". Ids ignore case, and the first one wins.</summary>
    public sealed class GameTexts(string file)
    {
        public readonly string? defaultFont;

        public readonly GameText[] values =
        [
            .. file.Split('\n')
                .Select(line => line.Split('|'))
                .Where(parts => parts is [{ Length: > 0 }, { Length: > 0 }, ..])
                .Select(parts => new GameText(parts[0], parts[1].Replace(@"\n", "\n"))),
        ];

        public string getText(string? name) => string.IsNullOrEmpty(name) ? "" : Find(name, "text")?.text ?? "";

        public string? getFont(string name) => Find(name, "FONT") is { } entry ? entry.font : "";

        GameText? Find(string name, string wanted)
        {
            var entry = Array.Find(values, value => value.name.Equals(name, StringComparison.OrdinalIgnoreCase));
            if (entry is null) Log.Error($"Error {wanted} at nameID={name}");
            return entry;
        }
    }

    /// <summary>One text and its id.</summary>
    public sealed record GameText(string name, string text, string? font = null);
}

using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brantle.Playtest;

/// <summary>Spoils the keys of a well-used save one at a time, and has a stranger tour the game with each.</summary>
static class SavesTrial
{
    const int MinutesOfUse = 10;

    /// <summary>Keys that rightly change when another reads as never set: a new month, a new day, a tutorial to do.</summary>
    static readonly (string Leader, string Followers)[] Followers =
    [
        ("^daily_month$", "^data_daily$"),
        ("Archievement.*check$", "Archievement.*value$"),
        ("^(AimGuide|BoomGuide|AimItem)Key$", @"^(Hand|WP\.a|panel)$"),

        // Drawn by chance, which any difference may turn.
        ("", "^Achievement_WeaponID$"),
    ];

    public static int Run(int seed, int keys)
    {
        var (save, now) = UsedSave(seed);
        var chosen = save.Select(entry => entry.Key).ToArray();
        new Random(seed).Shuffle(chosen);

        // The tour itself moves counters and queues on; only the keys that it leaves alone can be expected to stay.
        var toured = Tour(seed, save, now, new());
        var steady = save.Where(entry => JsonNode.DeepEquals(entry.Value, toured[entry.Key]))
            .ToDictionary(entry => entry.Key, entry => entry.Value!.ToJsonString());

        List<(string Key, string Json, JsonObject Save)> cases =
            [.. chosen.Take(keys).SelectMany(key => Nonsense(save[key]!).Select(json => (key, json, With(save, key, json))))];
        Console.WriteLine($"seed {seed}: {Math.Min(keys, chosen.Length)} of {chosen.Length} keys, spoilt in {cases.Count} ways");
        return Soak.Failures(cases, spoilt => $"seed {seed}, \"{spoilt.Key}\": {spoilt.Json}", (spoilt, journal) =>
        {
            var after = Tour(seed, spoilt.Save, now, journal);
            var changed = steady.Keys
                .Where(key => !Follows(key, spoilt.Key) && after[key]?.ToJsonString() != steady[key]).ToList();
            if (changed.Count > 0) throw new SoakFailure($"Other keys lost their values: {string.Join(", ", changed)}.");
        });
    }

    static bool Follows(string key, string leader) =>
        key == leader || Followers.Any(rule => Regex.IsMatch(leader, rule.Leader) && Regex.IsMatch(key, rule.Followers));

    /// <summary>Values of other types, and values of the right type that the game would never have written.</summary>
    static IEnumerable<string> Nonsense(JsonNode value)
    {
        if (!value.AsValue().TryGetValue(out string? text))
            return ["\"seven\"", "null", "-7", $"{int.MinValue}", $"{int.MaxValue}"];

        List<string> texts = ["nonsense", text[..(text.Length / 2)], $"{long.MinValue}", $"{long.MaxValue}"];
        if (text is ['{' or '[', ..])
        {
            texts.AddRange("{}", "[null]");
            texts.AddRange(Regex.Replace(text, @"\{[^{}]*\}", "null"), Regex.Replace(text, ":\"[^\"]*\"", ":null"));
            texts.AddRange(new[] { -7, int.MaxValue }.Select(number => Regex.Replace(text, @"(?<=[:,\[])\d+", $"{number}")));
        }
        return ["7.5", "[true]", .. texts.Distinct().Select(nonsense => JsonValue.Create(nonsense).ToJsonString())];
    }

    static JsonObject With(JsonObject save, string key, string json)
    {
        var copy = save.DeepClone().AsObject();
        copy[key] = JsonNode.Parse(json);
        return copy;
    }

    static (JsonObject Save, DateTime Now) UsedSave(int seed)
    {
        using var game = Headless.Launch(seed).AsRegular();
        ShopArmorList.updateArmorsInformation(ShopArmorList.armors);
        MonkeyTrial.Play(game, seed, MinutesOfUse, new());
        return (SaveOf(game), game.Clock.Now);
    }

    /// <summary>Launches on a save, opens the screens that show it, starts a match, and answers the save as it then is.</summary>
    static JsonObject Tour(int seed, JsonObject save, DateTime now, Journal journal)
    {
        using var game = Headless.Launch(seed);
        File.WriteAllText(Path.Combine(game.DataFolder, SettingsStore.FileName), save.ToJsonString());
        game.Clock.Now = now;
        var stranger = new Stranger(game, journal).GoHome();
        foreach (var panel in (string[])["Errands/Shop", "Daily", "Goals", "Gifts"])
        {
            if (game.Shows(panel)) stranger.Click(panel);
        }
        stranger.Click("Modes/Campaign").Click("Mode/Ranking").Click("Mode/Play").GoHome().StartMatch();
        var saveInMatch = SaveOf(game);
        stranger.Shoot();
        MonkeyTrial.CheckBalances();
        return saveInMatch;
    }

    static JsonObject SaveOf(Headless game)
    {
        Settings.Flush();
        return JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, SettingsStore.FileName)))!.AsObject();
    }
}

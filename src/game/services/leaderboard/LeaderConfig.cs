using System.Globalization;
using System.Text.Json;

namespace Brantle.Game;

/// <summary>One player's leaderboard record, in the database and as the local best.</summary>
public sealed class LeaderConfig
{
    public const string DefaultCountry = "US";

    public string CountryCode = "";
    public string FbId = "";
    public int Level;
    public int Level_Score;
    public int Endless_Score;
    public int Online_Win;
    public string UserName = "";

    public LeaderConfig() { }

    public LeaderConfig(string fbId, string userName, string? Contry) =>
        (FbId, UserName, CountryCode) = (fbId, userName, CountryOr(Contry));

    /// <summary>
    /// The record in a value of the database, or null when it is not one. Anyone can write there, so whole answers of
    /// records that cannot be read are to be expected, and they are told apart here at a glance rather than by failing.
    /// </summary>
    public static LeaderConfig? Read(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object || !value.EnumerateObject().All(Fits)) return null;
        return Json.Read<LeaderConfig>(value);

        static bool Fits(JsonProperty field) => field.Name switch
        {
            nameof(CountryCode) or nameof(FbId) or nameof(UserName) =>
                field.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null,
            nameof(Level) or nameof(Level_Score) or nameof(Endless_Score) or nameof(Online_Win) => IsWholeNumber(field.Value),
            _ => true,
        };

        static bool IsWholeNumber(JsonElement value) => value.ValueKind switch
        {
            JsonValueKind.Number => value.TryGetInt32(out _),
            JsonValueKind.String =>
                int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _),
            var kind => kind == JsonValueKind.Null,
        };
    }

    /// <summary>
    /// The given code or, when it is missing or is not two capital letters, <see cref="DefaultCountry"/>. Codes come from a
    /// lookup service and from the database, and what the player keeps and uploads must not grow with what they say.
    /// </summary>
    public static string CountryOr(string? code) => code is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? code : DefaultCountry;

    public void SetLevel(int level, int score) => (Level, Level_Score) = (level, score);

    public void SetEndless(int score) => Endless_Score = score;

    public void SetOnline(int win) => Online_Win = win;

    /// <summary>What ranks this record on a board; the greater is the better.</summary>
    public (int Result, int TieBreak) StandingOn(TYPE_MODE board) => board switch
    {
        TYPE_MODE.LEVEL => (Level, Level_Score),
        TYPE_MODE.ENDLESS => (Endless_Score, 0),
        _ => (Online_Win, 0),
    };

    /// <summary>Takes over another record's result on a board if that is the better one, and answers whether it was.</summary>
    public bool RiseTo(LeaderConfig other, TYPE_MODE board)
    {
        if (other.StandingOn(board).CompareTo(StandingOn(board)) <= 0) return false;
        if (board == TYPE_MODE.LEVEL) SetLevel(other.Level, other.Level_Score);
        else if (board == TYPE_MODE.ENDLESS) SetEndless(other.Endless_Score);
        else SetOnline(other.Online_Win);
        return true;
    }
}

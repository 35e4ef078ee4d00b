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

    /// <summary>The given code or, when it is missing or empty, <see cref="DefaultCountry"/>.</summary>
    public static string CountryOr(string? code) => string.IsNullOrEmpty(code) ? DefaultCountry : code;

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

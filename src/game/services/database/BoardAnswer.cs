namespace TesselGame;

/// <summary>Why a board's request brought no records, if it brought none.</summary>
public enum BoardFault { None, Unreached, Blank, Unreadable }

/// <summary>
/// What one answer of the database says about a board, read and ranked beside the frame loop. Anyone can write to the
/// database, so each record is read on its own, and one that cannot be read is left out alone.
/// </summary>
sealed class BoardAnswer
{
    // A record that the game writes is flat, and well under 2 KB even with names of 64 escaped letters.
    const int LongestRecord = 16 * 1024;
    const int DeepestRecord = 16;

    // The JSON null with some white space about it: a longer answer is never turned into text just to be told from it.
    const int LongestNull = 16;

    BoardAnswer(BoardFault fault, OrderedDictionary<string, LeaderConfig>? records, int values, TYPE_MODE board)
    {
        Fault = fault;
        Records = records;
        Values = values;
        Ranked = records is null ? null : Rank(board, records.Values);
        LowestLevel = records is { Count: > 0 } ? records.Values.Min(record => record.Level) : null;
    }

    public BoardFault Fault { get; }

    /// <summary>The best of the readable records, in the board's order; null when the answer held no object.</summary>
    public List<LeaderConfig>? Ranked { get; }

    /// <summary>How many values the answer held, readable or not, which tells whether the database cut the query short.</summary>
    public int Values { get; }

    public int? LowestLevel { get; }

    /// <summary>The readable records by their keys, in the answer's order; null when the answer held no object.</summary>
    public OrderedDictionary<string, LeaderConfig>? Records { get; }

    /// <summary>
    /// An answer for a board. The JSON null, which the database gives for a node that holds nothing, is no fault: it is a
    /// board that nobody has joined yet, though it holds no list either.
    /// </summary>
    public static BoardAnswer Read(HttpAnswer answer, TYPE_MODE board)
    {
        if (!answer.Ok) return new(BoardFault.Unreached, null, 0, board);
        if (answer.Body.Length == 0) return new(BoardFault.Blank, null, 0, board);
        if (IsNull(answer)) return new(BoardFault.None, null, 0, board);
        var values = ReadValues(answer);
        return values is null
            ? new(BoardFault.Unreadable, null, 0, board)
            : new(BoardFault.None, RecordsOf(values), values.Count, board);
    }

    /// <summary>The readable records of an answer by their keys, in its order; null for an answer that is no object.</summary>
    public static OrderedDictionary<string, LeaderConfig>? ReadRecords(HttpAnswer answer) =>
        answer.Ok && ReadValues(answer) is { } values ? RecordsOf(values) : null;

    public static bool IsNull(HttpAnswer answer) =>
        answer is { Ok: true, Body.Length: <= LongestNull } && answer.Text.Trim() == "null";

    /// <summary>The best of some records on a board, at most a board's length; equal ones keep their order.</summary>
    public static List<LeaderConfig> Rank(TYPE_MODE board, IEnumerable<LeaderConfig> records) =>
        [.. records.OrderByDescending(record => record.StandingOn(board)).Take(GameFirebaseConfig.NUMBER_PLAYER)];

    /// <summary>
    /// This answer with the records of another for the same board, which replace those of the same key. When the other
    /// holds no object, as when it was over the size limit, this answer stands as it is.
    /// </summary>
    public BoardAnswer With(BoardAnswer other, TYPE_MODE board)
    {
        if (Records is null || other.Records is null) return this;
        OrderedDictionary<string, LeaderConfig> records = new(Records);
        foreach (var (key, record) in other.Records) records[key] = record;
        return new(BoardFault.None, records, records.Count, board);
    }

    static List<KeyValuePair<string, LeaderConfig?>>? ReadValues(HttpAnswer answer) =>
        Json.ReadValues(answer.Body, LongestRecord, DeepestRecord, LeaderConfig.Read);

    static OrderedDictionary<string, LeaderConfig> RecordsOf(List<KeyValuePair<string, LeaderConfig?>> values)
    {
        OrderedDictionary<string, LeaderConfig> records = [];
        foreach (var (key, record) in values)
        {
            if (record is not null) records[key] = record;
        }
        return records;
    }
}

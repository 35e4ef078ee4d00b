using System.Text.Json;
using static TesselGame.FirebaseManager;

namespace TesselGame;

/// <summary>The game's queries: the remote configuration, and the leaderboards, which are kept for the run.</summary>
public sealed class GameFirebaseConfig : TesselSingleton<GameFirebaseConfig>
{
    public const int NUMBER_PLAYER = 50;

    /// <summary>The code of a <see cref="GetLeaderMe"/> that got no readable answer, as opposed to finding no record.</summary>
    public const int Unanswered = -1;

    const int ExportedPlayers = 2000;
    const int NotableResult = 10;
    const string ExportFile = "players.jsonl";

    /// <summary>The node that holds one record per player.</summary>
    public string Table = "";

    public TYPE_MODE TypeMode;
    public LeaderConfig? topPlayerLevel;
    public LeaderConfig? topPlayerEndless;
    public LeaderConfig? topPlayerOnline;
    public LeaderConfig? playerMe;

    readonly List<LeaderConfig> _listRankByLevel = [];
    readonly List<LeaderConfig> _listRankByEndless = [];
    readonly List<LeaderConfig> _listRankByOnline = [];

    static FirebaseManager Client => FirebaseManager.Instance;

    public void GetConfigGame(Action<int, string> callback) => Client.GetAllData("Config").StartBuild(callback);

    public void GetTopRankLevel(Action<int, LeaderConfig?> callback) => GetTopRank(TYPE_MODE.LEVEL, callback);

    public void GetTopRankEndless(Action<int, LeaderConfig?> callback) => GetTopRank(TYPE_MODE.ENDLESS, callback);

    public void GetTopRankOnline(Action<int, LeaderConfig?> callback) => GetTopRank(TYPE_MODE.ONLINE, callback);

    public void GetRankByLevel(Action<int, List<LeaderConfig>?>? callback) => GetRank(TYPE_MODE.LEVEL, callback);

    public void GetRankByEndless(Action<int, List<LeaderConfig>?>? callback) => GetRank(TYPE_MODE.ENDLESS, callback);

    public void GetRankByOnline(Action<int, List<LeaderConfig>?>? callback) => GetRank(TYPE_MODE.ONLINE, callback);

    public void GetLeaderMe(string fbId, Action<int, LeaderConfig?>? callback)
    {
        if (playerMe is not null)
        {
            callback?.Invoke(Success, playerMe);
            return;
        }
        Client.GetAllData(Table).OrderBy(nameof(LeaderConfig.FbId)).EqualTo(fbId).StartBuild((code, body) =>
        {
            // The JSON null is a database that has no players yet.
            var records = code > 0 && body.Trim() == "null" ? [] : ReadRecords(code, body);

            // A server may answer more than was asked for, and anyone may write a record that claims our id: the record
            // under our own key is ours, and one that claims it elsewhere is taken only while there is none.
            var record = records?.GetValueOrDefault(fbId) ?? records?.Values.FirstOrDefault(found => found.FbId == fbId);
            callback?.Invoke(records is null ? Unanswered : CodeFor(record), record);
        });
    }

    /// <summary>Uploads a record under the stored id. With none stored, nothing is sent and nothing is answered.</summary>
    public void SaveScore(LeaderConfig record, Action<int>? callback)
    {
        if (DataManager.GetFbId() is { Length: > 0 } id) Client.SaveData(record, Table, id, callback);
    }

    public void SaveScore(LeaderConfig record)
    {
        if (DataManager.GetFbId() is { Length: > 0 } id) Client.SendData(record, Table, id);
    }

    public void ResetList()
    {
        foreach (var board in Enum.GetValues<TYPE_MODE>()) ListOf(board).Clear();
    }

    /// <summary>For developers: appends all players to a file in the data folder, and answers those who got somewhere.</summary>
    public void GetAllUser(Action<int, List<LeaderConfig>?> callback) => Query(TYPE_MODE.LEVEL, ExportedPlayers, (code, body) =>
    {
        if (ReadRecords(code, body)?.Values is not { } records)
        {
            callback(Failure, null);
            return;
        }
        var players = records.Where(record => record.FbId.Length > 0).DistinctBy(record => record.FbId).ToList();
        new BoundedFile(Path.Combine(Engine.Current.Options.DataFolder, ExportFile))
            .AppendLine(Json.Write(players.ToDictionary(player => player.FbId)));
        callback(Success, players.FindAll(player =>
            player.UserName.Length > 0 && Math.Max(player.Level, player.Endless_Score) > NotableResult));
    });

    void GetTopRank(TYPE_MODE board, Action<int, LeaderConfig?> callback)
    {
        if (TopOf(board) is { } known)
        {
            callback(Success, known);
            return;
        }
        Query(board, NUMBER_PLAYER, (code, body) =>
        {
            if (code <= 0 || body.Length == 0) return;
            var records = ReadRecords(code, body)?.Values;
            var top = records is { Count: > 0 } ? TopOf(board) = Rank(board, [.. records])[0] : null;
            callback(CodeFor(top), top);
        });
    }

    void GetRank(TYPE_MODE board, Action<int, List<LeaderConfig>?>? callback)
    {
        if (ListOf(board).Count > 0)
        {
            MergeLocalBest(board);
            callback?.Invoke(Success, ListOf(board));
            return;
        }
        Query(board, NUMBER_PLAYER, (code, body) =>
        {
            var list = ReadRecords(code, body) is { } records ? Rank(board, [.. records.Values]) : null;
            callback?.Invoke(CodeFor(list), list);
        });
    }

    void MergeLocalBest(TYPE_MODE board)
    {
        if (DataManager.GetFbId() is not { Length: > 0 } id || DataManager.GetBestLeader() is not { } best) return;

        // A local best that was begun anew after the login has no id, and would be added again at every request.
        best.FbId = id;
        var list = ListOf(board);
        if (list.Find(entry => entry.FbId == id) is { } own) own.RiseTo(best, board);
        else list.Add(best);
        Rank(board, list);
    }

    /// <summary>Makes the best of some records a board's list; equal ones keep their order.</summary>
    List<LeaderConfig> Rank(TYPE_MODE board, List<LeaderConfig> records)
    {
        var ranked = records.OrderByDescending(record => record.StandingOn(board)).Take(NUMBER_PLAYER).ToArray();
        var list = ListOf(board);
        list.Clear();
        list.AddRange(ranked);
        return list;
    }

    void Query(TYPE_MODE board, int count, Action<int, string> callback) =>
        Client.GetAllData(Table).OrderBy(KeyOf(board)).LimitToLast(count).StartBuild(callback);

    List<LeaderConfig> ListOf(TYPE_MODE board) => board switch
    {
        TYPE_MODE.LEVEL => _listRankByLevel,
        TYPE_MODE.ENDLESS => _listRankByEndless,
        _ => _listRankByOnline,
    };

    ref LeaderConfig? TopOf(TYPE_MODE board)
    {
        if (board == TYPE_MODE.LEVEL) return ref topPlayerLevel;
        return ref board == TYPE_MODE.ENDLESS ? ref topPlayerEndless : ref topPlayerOnline;
    }

    static string KeyOf(TYPE_MODE board) => board switch
    {
        TYPE_MODE.LEVEL => nameof(LeaderConfig.Level),
        TYPE_MODE.ENDLESS => nameof(LeaderConfig.Endless_Score),
        _ => nameof(LeaderConfig.Online_Win),
    };

    /// <summary>The readable records of an answer by their keys, in its order; null for an answer that is no object.</summary>
    static OrderedDictionary<string, LeaderConfig>? ReadRecords(int code, string body)
    {
        if (code <= 0) return null;
        try
        {
            using var answer = JsonDocument.Parse(body);
            if (answer.RootElement.ValueKind != JsonValueKind.Object) return null;
            OrderedDictionary<string, LeaderConfig> records = [];
            foreach (var value in answer.RootElement.EnumerateObject())
            {
                if (LeaderConfig.Read(value.Value) is { } record) records[value.Name] = record;
            }
            return records;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static int CodeFor(object? result) => result is null ? Failure : Success;
}

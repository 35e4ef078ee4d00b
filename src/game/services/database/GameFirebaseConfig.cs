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
    readonly Dictionary<TYPE_MODE, BoardFault> _faults = [];

    static FirebaseManager Client => FirebaseManager.Instance;

    public void GetConfigGame(Action<int, string> callback) => Client.GetAllData("Config").StartBuild(callback);

    /// <summary>Like <see cref="GetConfigGame(Action{int, string})"/>, with the answer read beside the frame loop.</summary>
    public void GetConfigGame<T>(Func<HttpAnswer, T> read, Action<int, T> callback) =>
        Client.GetAllData("Config").StartBuild(read, callback);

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
        Client.GetAllData(Table).OrderBy(nameof(LeaderConfig.FbId)).EqualTo(fbId).StartBuild(
            answer => OwnRecord(answer, fbId), (_, own) => callback?.Invoke(own.Code, own.Record));
    }

    /// <summary>Why the last request for a board brought no records, if it brought none.</summary>
    public BoardFault FaultOf(TYPE_MODE board) => _faults.GetValueOrDefault(board);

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
    public void GetAllUser(Action<int, List<LeaderConfig>?> callback) => Query(TYPE_MODE.LEVEL, ExportedPlayers, answer =>
    {
        if (answer.Records is not { } records)
        {
            callback(Failure, null);
            return;
        }
        var players = records.Values.Where(record => record.FbId.Length > 0).DistinctBy(record => record.FbId).ToList();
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
        Fetch(board, answer =>
        {
            if (answer.Fault is BoardFault.Unreached or BoardFault.Blank) return;
            var top = answer.Ranked is [var best, ..] ? TopOf(board) = best : null;
            if (top is not null) Keep(board, answer.Ranked!);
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
        Fetch(board, answer =>
        {
            var list = answer.Ranked is { } ranked ? Keep(board, ranked) : null;
            callback?.Invoke(CodeFor(list), list);
        });
    }

    /// <summary>
    /// A board's best, read beside the frame loop. The database cuts a query among records of equal value by their keys,
    /// so when the campaign's board comes back full, all who share its lowest level are asked for as well, and ranked by
    /// their scores with the rest.
    /// </summary>
    void Fetch(TYPE_MODE board, Action<BoardAnswer> take)
    {
        Query(board, NUMBER_PLAYER, first =>
        {
            if (board != TYPE_MODE.LEVEL || first.Values < NUMBER_PLAYER || first.LowestLevel is not { } lowest)
            {
                Settle(first);
                return;
            }
            Client.GetAllData(Table).OrderBy(KeyOf(board)).EqualTo(lowest)
                .StartBuild(answer => first.With(BoardAnswer.Read(answer, board), board), (_, all) => Settle(all));
        });

        void Settle(BoardAnswer answer)
        {
            _faults[board] = answer.Fault;
            take(answer);
        }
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
    List<LeaderConfig> Rank(TYPE_MODE board, List<LeaderConfig> records) => Keep(board, BoardAnswer.Rank(board, records));

    List<LeaderConfig> Keep(TYPE_MODE board, List<LeaderConfig> ranked)
    {
        var list = ListOf(board);
        list.Clear();
        list.AddRange(ranked);
        return list;
    }

    void Query(TYPE_MODE board, int count, Action<BoardAnswer> take) =>
        Client.GetAllData(Table).OrderBy(KeyOf(board)).LimitToLast(count)
            .StartBuild(answer => BoardAnswer.Read(answer, board), (_, read) => take(read));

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

    /// <summary>
    /// The record of a player in an answer, read beside the frame loop, with the code for it: <see cref="Unanswered"/>
    /// when the answer was none that could be read.
    /// </summary>
    static (int Code, LeaderConfig? Record) OwnRecord(HttpAnswer answer, string fbId)
    {
        // The JSON null is a database that has no players yet.
        var records = BoardAnswer.IsNull(answer) ? [] : BoardAnswer.ReadRecords(answer);

        // A server may answer more than was asked for, and anyone may write a record that claims our id: the record
        // under our own key is ours, and one that claims it elsewhere is taken only while there is none.
        var record = records?.GetValueOrDefault(fbId) ?? records?.Values.FirstOrDefault(found => found.FbId == fbId);
        return (records is null ? Unanswered : CodeFor(record), record);
    }

    static int CodeFor(object? result) => result is null ? Failure : Success;
}

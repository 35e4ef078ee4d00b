/*
 * A LocalDatabase file answers through Serve behind a loopback server. Tests seed it with Host and
 * read it back with Hosted, both of which go straight to the file and so leave no trace among the
 * recorded requests. The constructor writes a local profile with OwnId, which becomes the player's
 * id at a login. To bring about a failure a test replaces the server's Answer or disposes the
 * server, and it puts Serve back where a retry has to work.
 */
namespace Brantle.Tests;

/// <summary>Plays the leaderboard face against a database that is served over real HTTP.</summary>
public sealed class LeaderboardTests : IDisposable
{
    const string OwnId = "42";
    /// <summary>
    /// The tests turn these labels, from here to OverTheLimit, into the content or the server state
    /// they describe, which would be too large or impossible to write in an attribute.
    /// </summary>
    const string Deep = "a field nested 63 deep";
    const string Long = "a record of 20 KB";
    const string TinyRecords = "tiny records";
    const string OneKeyAgain = "one key again and again";
    const string ManyKeys = "one record of many keys";
    const string Down = "a server that is down";
    const string OverTheLimit = "an answer over the size limit";
    const string NoScores = "No scores to show yet.";
    const string Unreached = "The leaderboard could not be reached.";
    const string Unreadable = "The leaderboard's answer could not be read.";

    readonly Headless _game = Headless.Launch();
    readonly LocalDatabase _hosted;
    readonly LoopbackServer _server;

    /// <summary>The text of a record that every answer holding records holds as well, as the database can be made to.</summary>
    string? _stranger;

    public LeaderboardTests()
    {
        _hosted = new(Path.Combine(_game.DataFolder, "hosted.json"));
        // Serve reads the server's address only when a request comes in, by which time the field
        // has been assigned.
        _server = new(Serve);
        _game.Configure(new { database = _server.Address, timeoutSeconds = LoopbackServer.Patience });
        File.WriteAllText(Path.Combine(_game.DataFolder, LocalProfile.FileName), Json.Write(new LocalProfile { Id = OwnId }));
    }

    int Uploads => _server.Requests.Count(request => request.Method == "PUT");

    /// <summary>
    /// Evaluated anew at each use, so it gives the rows on show at that moment, from the top down.
    /// </summary>
    static IEnumerable<string> Names => Headless.FindAll("Rows/Name").Select(name => name.Need<Label>().Text);

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// A level outranks its score, so Cy's 9 leads, and Al's 8 points then beat the 7 of Bo and Di.
    /// Those two tie completely and stand in the order of their keys, as do the three without a win
    /// on the online board.
    /// </summary>
    [Theory]
    [InlineData(TYPE_MODE.LEVEL, "Cy Al Bo Di", "Level: 9\n\nScore: 1")]
    [InlineData(TYPE_MODE.ENDLESS, "Bo Di Al Cy", "Score: 1,234")]
    [InlineData(TYPE_MODE.ONLINE, "Di Al Bo Cy", "Win: 2")]
    public void Each_board_ranks_by_its_own_result(TYPE_MODE board, string names, string best)
    {
        Host(new("1", "Al", "FR") { Level = 5, Level_Score = 8, Endless_Score = 3 });
        Host(new("2", "Bo", "FR") { Level = 5, Level_Score = 7, Endless_Score = 1234 });
        Host(new("3", "Cy", "FR") { Level = 9, Level_Score = 1 });
        Host(new("4", "Di", "FR") { Level = 5, Level_Score = 7, Endless_Score = 4, Online_Win = 2 });

        _game.OpenLeaderboard(board);

        Assert.Equal(names, string.Join(' ', Names));
        Assert.Equal(best, _game.TextOf("Rows/Result"));
        Assert.Equal((true, false), (_game.Shows("Log In"), _game.Shows("Own Row")));
    }

    /// <summary>
    /// The hosted record is level 3, score 500, endless 20. Level and score move as a pair: level 2
    /// with 900 loses to level 3 with 500, and level 4 with 10 wins. The endless score is judged
    /// apart, so the third row keeps the hosted pair, takes the local 25 and uploads.
    /// </summary>
    [Theory]
    [InlineData(3, 700, 5, 3, 700, 20, 1)]
    [InlineData(2, 900, 5, 3, 500, 20, 0)]
    [InlineData(2, 900, 25, 3, 500, 25, 1)]
    [InlineData(4, 10, 5, 4, 10, 20, 1)]
    public void A_login_keeps_the_better_of_each_result_and_uploads_only_a_gain(
        int localLevel, int localScore, int localEndless, int level, int score, int endless, int uploads)
    {
        Host(new(OwnId, "Old Name", "FR") { Level = 3, Level_Score = 500, Endless_Score = 20 });
        DataManager.SetBestLeader(new() { Level = localLevel, Level_Score = localScore, Endless_Score = localEndless });

        _game.OpenLeaderboard(TYPE_MODE.LEVEL).LogIn("Robin");

        Assert.Equal($"Level: {level}\n\nScore: {score}", _game.TextOf("Own Row/Result"));
        Assert.Equal((uploads, 1f), (Uploads, Time.Scale));
        // The relaunch makes the local record come from what was stored and not from memory.
        _game.Relaunch();
        var (local, remote) = (DataManager.GetBestLeader()!, Hosted(OwnId)!);
        // Only the local record is held to the new name, since a login without a gain uploads
        // nothing and leaves Old Name in the database.
        Assert.Equal((OwnId, "Robin", "GB"), (DataManager.GetFbId(), local.UserName, local.CountryCode));
        Assert.All([local, remote], record =>
            Assert.Equal((level, score, endless), (record.Level, record.Level_Score, record.Endless_Score)));
    }

    /// <summary>
    /// The first row's body alone would read as a player with no record yet. Taken that way, the
    /// login could upload the local level 1 over the hosted 30, so the status has to count as well.
    /// </summary>
    [Theory]
    [InlineData(500, "null")]
    [InlineData(200, "")]
    [InlineData(200, "<html>")]
    public void A_login_whose_lookup_fails_keeps_no_id_uploads_nothing_and_can_be_tried_again(int status, string body)
    {
        Host(new(OwnId, "Robin", "FR") { Level = 30 });
        DataManager.SetBestLeader(new() { Level = 1 });
        _game.OpenLeaderboard(TYPE_MODE.LEVEL);
        _server.Answer = _ => new(body, status);

        _game.LogIn("Robin");
        GameFirebaseConfig.Instance.SaveScore(DataManager.GetBestLeader()!, _ => Assert.Fail("A score was sent without an id."));

        Assert.StartsWith("The login failed", _game.TextOf("Message Dialog/Message"));
        Assert.Equal(("", 0), (DataManager.GetFbId(), Uploads));

        _server.Answer = Serve;
        _game.Click("Accept").LogIn("");
        // The 30 can only have come from the hosted record, which shows that the failed attempt
        // neither spoiled it nor blocked the second lookup.
        Assert.Equal(30, DataManager.GetBestLeader()!.Level);
    }

    [Fact]
    public void A_login_that_fails_once_its_face_has_gone_says_so_in_the_log_alone()
    {
        _game.OpenLeaderboard(TYPE_MODE.ENDLESS);
        var face = Scenes.Find<LeaderManager>()!;
        _game.IntoEndless();

        // As the answer to a login would, that was started on the face and ends in the match.
        face.AuthCallback(new("The connection was lost."));
        _game.Run(1);

        // A message here would interrupt a match that has nothing to do with the login.
        Assert.Null(MessageDialog.Current);
        Assert.Equal(1, Time.Scale);
        Assert.Contains(_game.Logged, entry => entry.Message.EndsWith("The connection was lost.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, false, 4)]
    [InlineData(false, false, 4)]
    [InlineData(true, true, 3)]
    [InlineData(false, true, 50)]
    public void A_login_takes_the_record_under_its_own_key_and_a_strangers_never(bool wholeTable, bool ownless, int level)
    {
        // The real database answers a filtered query as an object in no order, and some servers ignore the filter.
        Host(new("1", "Stranger", "FR") { Level = 50 });
        // With the filter at work this record claims the player's id under a foreign key. It must
        // lose to the record under the player's own key, but is taken, level 50, when there is
        // none. With the whole table answered it belongs to player 1 and must never be taken.
        Host(new(wholeTable ? "1" : OwnId, "Impostor", "FR") { Level = 50 }, key: "0");
        if (!ownless) Host(new(OwnId, "Robin", "FR") { Level = 4 });
        DataManager.SetBestLeader(new() { Level = 3, Endless_Score = 10 });
        // Cutting the query off makes the database answer with the whole table, as a server that
        // ignores the filter would.
        if (wholeTable) _server.Answer = request => Serve(request with { Target = request.Target.Split('?')[0] });

        _game.OpenLeaderboard(TYPE_MODE.ENDLESS).LogIn("Robin");

        Assert.All([DataManager.GetBestLeader()!, Hosted(OwnId)!],
            record => Assert.Equal((level, 10), (record.Level, record.Endless_Score)));
        Assert.Equal((50, 50), (Hosted("1")!.Level, Hosted("0")!.Level));
    }

    /// <summary>
    /// Each row spoils one thing: a fraction or a number beyond the int range of 2,147,483,647, a
    /// wrong type, a record that is no object, or too much depth or length.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":99.5}""")]
    [InlineData("""{"Level":9,"Level_Score":3000000000}""")]
    [InlineData("""{"Level":9,"UserName":5}""")]
    [InlineData("""{"Level":9,"CountryCode":["FR"]}""")]
    [InlineData("""{"Level":true}""")]
    [InlineData("[9]")]
    [InlineData(Deep)]
    [InlineData(Long)]
    public void A_record_that_cannot_be_read_is_left_out_alone_and_the_boards_and_the_login_stand(string malformed)
    {
        Host(new("1", "Al", "FR") { Level = 5 });
        Host(new("2", "Bo", "FR") { Level = 7 });
        Host(new(OwnId, "Robin", "FR") { Level = 4 });
        // The deep and the long record carry the player's own id and level 60. If either were
        // accepted it would lead the board, and the login would end at 60 instead of 4.
        _stranger = malformed switch
        {
            Deep => $$"""{"FbId":"{{OwnId}}","Level":60,"Nest":{{new string('[', 63)}}{{new string(']', 63)}}}""",
            Long => $$"""{"FbId":"{{OwnId}}","Level":60,"UserName":"{{new string('W', 20_000)}}"}""",
            _ => malformed,
        };
        LeaderConfig? top = null;

        _game.OpenLeaderboard(TYPE_MODE.LEVEL);
        GameFirebaseConfig.Instance.GetTopRankLevel((_, record) => top = record);
        _game.Step();
        Assert.Equal(["Bo", "Al", "Robin"], Names);
        Assert.Equal("Bo", top?.UserName);

        _game.LogIn("Robin");
        Assert.Equal((OwnId, 4), (DataManager.GetFbId(), DataManager.GetBestLeader()!.Level));
    }

    [Theory]
    [InlineData(TinyRecords)]
    [InlineData(OneKeyAgain)]
    [InlineData(ManyKeys)]
    public void An_answer_at_the_size_limit_leaves_its_sound_records_standing(string filler)
    {
        // The 1000 bytes left free hold the two real records, the braces and the last filler part,
        // which may run past the room. The answer thus comes close to the limit without crossing
        // it.
        var room = Http.MostBytes - 1000;
        var rest = filler switch
        {
            TinyRecords => Repeated(room, i => $"\"t{i}\":{{}}"),
            OneKeyAgain => Repeated(room, _ => "\"t\":{}"),
            _ => $"\"big\":{{{Repeated(room, i => $"\"k{i}\":0")}}}",
        };
        var (al, bo) = (new LeaderConfig("1", "Al", "FR") { Level = 5 }, new LeaderConfig("2", "Bo", "FR") { Level = 7 });
        _server.Answer = _ => new($$"""{"1":{{Json.Write(al)}},"2":{{Json.Write(bo)}},{{rest}}}""");
        LeaderConfig? top = null;

        _game.OpenLeaderboard(TYPE_MODE.LEVEL);
        GameFirebaseConfig.Instance.GetTopRankLevel((_, record) => top = record);
        _game.RunUntil(() => top is not null);

        // Only the first two rows are compared, because filler records may be listed below them.
        Assert.Equal(["Bo", "Al"], Names.Take(2));
        Assert.Equal("Bo", top!.UserName);
    }

    [Fact]
    public void A_cancelled_login_says_so_and_lets_the_time_run_again_once_that_is_read()
    {
        // A name of blanks is not accepted: the prompt stays open after Enter and the time stays
        // stopped.
        _game.OpenLeaderboard(TYPE_MODE.LEVEL).Click("Log In").Type("  ").Press(Key.Enter);
        Assert.Equal(0, Time.Scale);

        _game.Press(Key.Back);

        // Cancelling does not restart the time by itself. It stays at 0 under the message and
        // returns to 1 once that is dismissed.
        Assert.Equal(("Brantle", 0f), (_game.TextOf("Message Dialog/Ribbon"), Time.Scale));
        _game.Press(Key.Enter).Run(0.5f);
        Assert.Equal(("", 1f), (DataManager.GetFbId(), Time.Scale));
    }

    [Theory]
    [InlineData(1, 49)]
    [InlineData(500, 0)]
    [InlineData(0, -1)]
    public void A_known_list_takes_in_the_local_best_and_stays_fifty_long(int ownScore, int ownIndex)
    {
        // The rivals score 98, 96 and so on down to 2, which fills 49 places, and the fiftieth
        // goes to one of those with 0. A score of 1 therefore takes index 49, 500 takes index 0,
        // and 0 does not displace a tied rival.
        for (var i = 0; i < 60; i++) Host(new($"rival{i}", "Rival", "FR") { Endless_Score = Math.Max(0, i - 10) * 2 });
        _game.OpenLeaderboard(TYPE_MODE.ENDLESS);
        var requests = _server.Requests.Count;
        DataManager.SetFbId(OwnId);
        DataManager.SetBestLeader(new(fbId: "", "Robin", "GB") { Endless_Score = ownScore });

        // Opening twice would show a player who is added again each time, since LastIndexOf finds
        // the lower of two rows. The unchanged request count shows that the list already fetched
        // is used.
        _game.OpenLeaderboard(TYPE_MODE.ENDLESS).OpenLeaderboard(TYPE_MODE.ENDLESS);

        Assert.Equal((50, ownIndex), (Names.Count(), Names.ToList().LastIndexOf("Robin")));
        Assert.Equal(requests, _server.Requests.Count);
    }

    [Theory]
    [InlineData(503, "{}", null, Unreached)]
    [InlineData(200, Down, null, Unreached)]
    [InlineData(200, OverTheLimit, null, Unreached)]
    [InlineData(200, "", null, Unreadable)]
    [InlineData(200, "<html>", 0, Unreadable)]
    [InlineData(200, "null", 0, NoScores)]
    [InlineData(200, """{"a":null}""", 0, NoScores)]
    [InlineData(200, """{"a":[1]}""", 0, NoScores)]
    public void A_board_that_could_not_be_had_says_why_and_an_empty_one_invites_the_first_score(
        int status, string body, int? topCode, string panel)
    {
        _server.Answer = _ => new(body == OverTheLimit ? new string(' ', Http.MostBytes + 1) : body, status);
        if (body == Down) _server.Dispose();
        // Still null at the end means that the callback was never called, as happens when the
        // server is not reached or the body is empty. An answer without a usable record calls it
        // with 0.
        int? code = null;
        _game.OpenLeaderboard(TYPE_MODE.LEVEL);
        GameFirebaseConfig.Instance.GetTopRankLevel((answer, _) => code = answer);
        _game.Step();

        Assert.Equal(topCode, code);
        Assert.Empty(Names);
        Assert.StartsWith(panel, _game.TextOf("Leaderboard/No Rows"));
        Assert.True(_game.CanClick("Log In"));
    }

    [Theory]
    [InlineData(true, false, 60)]
    [InlineData(true, true, 50)]
    [InlineData(false, false, 60)]
    public void Players_tied_on_the_level_are_ranked_by_their_scores(bool hosted, bool tiesOverTheLimit, int best)
    {
        // The database cuts a query among equal levels by the records' keys, and the best of these has the first key.
        var database = hosted ? _hosted : new LocalDatabase(Path.Combine(_game.DataFolder, LocalDatabase.FileName));
        // Without a server address the game uses its own database file, which is the one filled
        // here. No request may then reach the server.
        if (!hosted) _game.Configure(new { });
        for (var i = 0; i < 60; i++)
        {
            var record = new LeaderConfig($"p{i:00}", $"P{i}", "FR") { Level = 202, Level_Score = 60 - i };
            database.Answer(HttpMethod.Put, AddressOf(record.FbId), Json.Write(record));
        }
        // The query for all players on level 202 is answered with too much to accept. What remains
        // is the list cut by key to p10 through p59, whose best score is 50, while p00 with 60 is
        // lost.
        if (tiesOverTheLimit)
            _server.Answer = request => request.Target.Contains("equalTo", StringComparison.Ordinal)
                ? new(new string(' ', Http.MostBytes + 1)) : Serve(request);
        LeaderConfig? top = null;

        _game.OpenLeaderboard(TYPE_MODE.LEVEL);
        GameFirebaseConfig.Instance.GetTopRankLevel((_, record) => top = record);
        _game.RunUntil(() => top is not null);

        Assert.Equal((50, $"Level: 202\n\nScore: {best}"), (Names.Count(), _game.TextOf("Rows/Result")));
        Assert.Equal(best, top!.Level_Score);
        var asked = _server.Requests.Select(request => request.Target).ToList();
        Assert.Equal(hosted, asked.Contains("/Leaderboard.json?orderBy=%22Level%22&equalTo=202"));
        Assert.Equal(hosted, asked.Count > 0);
    }

    [Fact]
    public void A_hostile_record_is_shown_as_plain_text_with_no_flag()
    {
        var hostile = $"<color=#ff0000>\n{new string('W', 5000)}";
        // The key is given apart because this id, with its slash and question mark, would change
        // the address the record is stored under.
        Host(new("x", hostile, "") { FbId = "../me?x", CountryCode = "../icons/skull" }, key: "x");

        _game.OpenLeaderboard(TYPE_MODE.LEVEL);

        var name = _game.Find("Rows/Name").Need<Label>();
        // The line break is gone and the name is cut to 18 characters with the ellipsis. Rich is
        // off, so the tag appears as letters.
        Assert.Equal(("<color=#ff0000>WW…", false), (name.Text, name.Rich));
        // The country code would lead out of the flag folder if it were simply appended to the
        // path, so it has to end at the unknown flag.
        Assert.Same(Flags.Unknown, _game.Find("Rows/Flag").Need<Image>().Sprite);
        Assert.Equal("United States", CountryItem.ToCountryCode("ZZ"));
    }

    [Fact]
    public void With_the_shipped_settings_a_player_joins_the_local_board_and_tops_it_at_once_and_after_a_relaunch()
    {
        _game.Configure(new { });
        DataManager.SetBestLeader(new() { Endless_Score = 12 });
        _game.IntoHome().Click("SinglePlayer").Run(1);
        // With nobody on the board the card names an unknown player and hides the country.
        Assert.Equal(("Unknown", false), (_game.TextOf("Top Player/Name"), _game.Shows("Top Player/Country")));

        _game.Click("Ranking").LogIn("Robin");
        Assert.Equal(["Robin"], Names);

        _game.Click("Leaderboard/Back").Run(1);
        Assert.Equal("Robin", _game.TextOf("Top Player/Name"));

        _game.Relaunch().IntoHome().Click("SinglePlayer").Run(1);
        string[] card = ["Name", "Result", "Country"];
        Assert.Equal(["Robin", "Score: 12", "United Kingdom"], card.Select(part => _game.TextOf($"Top Player/{part}")));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void The_export_writes_every_player_with_an_id_and_answers_the_notable_ones()
    {
        Host(new("1", "Al", "FR") { Level = 11 });
        Host(new("2", "Bo", "FR") { Level = 10, Endless_Score = 10 });
        Host(new("3", "", "FR") { Endless_Score = 50 });
        Host(new("", "No Id", "FR") { Level = 50 }, key: "4");
        List<LeaderConfig>? notable = null;
        _game.OpenServices();

        GameFirebaseConfig.Instance.GetAllUser((_, players) => notable = players);
        _game.RunUntil(() => notable is not null);

        // The export is a single line holding one object keyed by player id, so the record with an
        // empty id is left out.
        var line = Assert.Single(File.ReadLines(Path.Combine(_game.DataFolder, "players.jsonl")));
        Assert.Equal(["1", "2", "3"], Json.Read<Dictionary<string, LeaderConfig>>(line)!.Keys.Order());
        // Al passes with level 11, while Bo with 10 in both results does not. The third player is
        // exported but, without a name, is not among the notable ones despite an endless score of
        // 50.
        Assert.Equal("Al", Assert.Single(notable!).UserName);
    }

    [Fact]
    public void Every_country_has_a_flag()
    {
        // The count is pinned because the check below sees only the codes present and would not
        // notice a lost one.
        Assert.Equal(239, CountryItem.COUTRY_CODES.Count);
        Assert.All(CountryItem.COUTRY_CODES.Keys, code => Assert.NotNull(Sprite.Find(CountryItem.FlagFolder + code)));
    }

    LoopbackServer.Reply Serve(LoopbackServer.Request request)
    {
        var answer = _hosted.Answer(new(request.Method), new(_server.Address + request.Target), request.Body);
        // The extra record goes in right after the opening brace, with a comma only if others
        // follow: {} becomes {"stranger":…}. Answers that are not objects, such as null, pass
        // unchanged, and so do uploads.
        if (_stranger is null || request.Method != "GET" || answer.Text is not ['{', _, ..] text)
            return new(answer.Status, answer.Body);
        return new($$"""{"stranger":{{_stranger}}{{(text == "{}" ? "" : ",")}}{{text[1..]}}""", answer.Status);
    }

    static string Repeated(int length, Func<int, string> part)
    {
        List<string> parts = [];
        // Each part counts with its comma, so the text ends within one part of the wanted length.
        // For length 10 and parts of 7 characters the total goes 8, 16, and two parts give 15
        // characters.
        for (var (i, total) = (0, 0); total < length; total += parts[i++].Length + 1) parts.Add(part(i));
        return string.Join(',', parts);
    }

    /// <summary>
    /// A key other than the record's own id files it where its FbId says it does not belong, which
    /// the login tests rely on.
    /// </summary>
    void Host(LeaderConfig record, string? key = null) =>
        _hosted.Answer(HttpMethod.Put, AddressOf(key ?? record.FbId), Json.Write(record));

    /// <summary>
    /// Reads past Serve, so neither a replaced answer nor the added stranger can colour what a test
    /// finds stored.
    /// </summary>
    LeaderConfig? Hosted(string id) => Json.Read<LeaderConfig>(_hosted.Answer(HttpMethod.Get, AddressOf(id), null).Text);

    Uri AddressOf(string id) => new($"{_server.Address}/Leaderboard/{id}.json");
}

/*
 * Checks what FirebaseManager puts on the wire and how it reports the answers, using a loopback
 * server that records each request. The constructor points the game at the server before the
 * services open, then clears the requests so that a test sees only its own.
 */
namespace Brantle.Tests;

public sealed class FirebaseManagerTests : IDisposable
{
    readonly LoopbackServer _server = new(_ => new(""));
    readonly Headless _game;

    public FirebaseManagerTests()
    {
        _game = Headless.Launch().Configure(new { database = _server.Address, timeoutSeconds = LoopbackServer.Patience });
        _game.OpenServices();
        _server.Requests.Clear();
    }

    static FirebaseManager Client => FirebaseManager.Instance;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Each_of_several_queries_goes_to_its_own_escaped_address()
    {
        Client.GetAllData("T").OrderBy("FbId").EqualTo("a&b\"").StartBuild(null);
        Client.GetAllData("T").LimitToLast(50).StartBuild(null);
        Client.GetDataById("T", "../x?y").StartBuild(null);
        _game.Step();

        // The three are started before one step and may arrive in any order, hence the sorting. A
        // value is quoted as JSON first and percent-escaped after, so the quote in a&b" becomes
        // %5C%22.
        Assert.Equal(
            ["/T.json?limitToLast=50", "/T.json?orderBy=%22FbId%22&equalTo=%22a%26b%5C%22%22", "/T/..%2Fx%3Fy.json"],
            _server.Requests.Select(request => request.Target).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(401, 0)]
    public void A_record_is_put_as_its_fields_in_order_without_credentials(int status, int code)
    {
        _server.Answer = _ => new("", status);
        int? result = null;
        Client.SaveData(new LeaderConfig("7", "Åsa", null) { Level = 3 }, "T", "7", answer => result = answer);
        _game.Step();

        var request = Assert.Single(_server.Requests);
        Assert.Equal(("PUT", "/T/7.json", code), (request.Method, request.Target, result));
        // The country passed as null is written as US, and results never set are written as 0
        // instead of being left out.
        Assert.Equal(
            """{"CountryCode":"US","FbId":"7","Level":3,"Level_Score":0,"Endless_Score":0,"Online_Win":0,"UserName":"Åsa"}""",
            request.Body);
        Assert.Equal(["Content-Length", "Content-Type", "Host"], request.Headers.Keys.Order());
    }

    [Fact]
    public void An_empty_body_is_a_success_and_a_server_that_is_down_a_failure()
    {
        List<(int Code, string Text)> answers = [];
        Client.GetAllData("T").StartBuild((code, text) => answers.Add((code, text)));
        _game.Step();
        // The teardown disposes the server again, so a second Dispose has to be harmless.
        _server.Dispose();
        Client.GetAllData("T").StartBuild((code, text) => answers.Add((code, text)));
        _game.Step();

        Assert.Equal((1, ""), answers[0]);
        Assert.True(answers[1] is (0, { Length: > 0 }));
    }
}

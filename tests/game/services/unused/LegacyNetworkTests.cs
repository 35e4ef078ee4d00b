/*
 * Covers the country lookup over several addresses, the REST client, the bridge to the store and
 * the games service sign-in. The network tests point the configuration at a loopback server and
 * collect what the callbacks receive, so both the content and the number of answers can be
 * checked.
 */
namespace Brantle.Tests;

public class LegacyNetworkTests
{
    /// <summary>
    /// Some bodies are not strict JSON, as they have a comma before the closing brace. The first
    /// row ends at US although the second address would say NZ. In the third, a blank code is
    /// passed over, the third address fails with status 500, and the first bold text of the fourth
    /// page gives FR.
    /// </summary>
    [Theory]
    [InlineData("""{"country": "US", "a": 1}""", """{"countryCode":"NZ","a":1}""", "", "US")]
    [InlineData("""{"countryName":"Peru",}""", """{"a":1,"countryCode":"NZ"}""", "", "NZ")]
    [InlineData("", """{"countryCode":" ",}""", "<p>Your Country Code: <b>FR</b> <b>x</b>", "FR")]
    [InlineData("", "{}", "<p>", null)]
    public void The_first_country_found_is_the_only_answer(string first, string second, string fourth, string? country)
    {
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/1" => new(first),
            "/2" => new(second),
            "/4" => new(fourth),
            _ => new("""{"countryCode":"XX",}""", status: 500),
        });
        using var game = Headless.Launch()
            .Configure(Enumerable.Range(1, 4).ToDictionary(n => $"countryTracer{n}", object (n) => $"{server.Address}/{n}")
                .Append(new("timeoutSeconds", LoopbackServer.Patience)).ToDictionary());
        List<string> answers = [];
        GetCountryID.getCountryID(answers.Add);
        game.Open();

        // SingleOrDefault throws when there is more than one answer, and gives null when the
        // callback never ran.
        Assert.Equal(country, answers.SingleOrDefault());
        Assert.False(game.Shows("Get Country ID"));
    }

    [Fact]
    public void The_client_encodes_its_fields_hands_over_failures_and_logs_no_values()
    {
        // The reply repeats the method, and only GET succeeds, so the POST shows that a failed
        // response still reaches its callback with its text.
        using var server = new LoopbackServer(request => new(request.Method, status: request.Method == "GET" ? 200 : 503));
        using var game = Headless.Launch()
            .Configure(new { restServer = $"{server.Address}/api", timeoutSeconds = LoopbackServer.Patience });
        game.Open();
        // Logging has to be on, or the later check that the log lacks the key's value would prove
        // nothing.
        LogUtils.ENABLE.Value = true;
        var fields = HTTPData.CreateData(["user name", "key"], ["a&b", "s3cret"]);
        List<(string, bool)> answers = [];
        HTTPClientMain.Instance.GET("/find", fields, response => answers.Add((response.text, response.data.Ok)));
        game.Step();
        HTTPClientMain.Instance.POST("/save", fields, response => answers.Add((response.text, response.data.Ok)));
        game.Step();

        const string Encoded = "user%20name=a%26b&key=s3cret";
        // GET carries the fields in its address and leaves the body empty; POST does the reverse
        // with the same encoding.
        Assert.Equal(
            [($"/api/find?{Encoded}", ""), ("/api/save", Encoded)],
            server.Requests.Select(sent => (sent.Target, sent.Body)));
        Assert.Equal([("GET", true), ("POST", false)], answers);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("s3cret"));
        // Two names with only one value make no fields at all, which leaves a bare question mark.
        Assert.Equal("?", HTTPData.GenerateURL(HTTPData.CreateData(["a", "b"], ["1"])));
    }

    [Fact]
    public void The_bridge_knows_only_this_game_and_finds_the_others_in_the_store()
    {
        using var game = Headless.Launch().Configure(new { storePage = "https://store.invalid/{package}" }).Open();
        Assert.Equal((true, false), (Utils.Installed(Utils.PackageName()), Utils.Installed("other")));

        Utils.OpenMarket("a/b");
        // The slash is escaped to %2F, so the package name stays one segment of the path.
        Assert.Equal("https://store.invalid/a%2Fb", Assert.Single(game.Device.Opened).AbsoluteUri);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_games_service_calls_back_only_when_signed_in(bool online)
    {
        using var game = Headless.Launch().Open();
        Network.IsReachable = online;
        var called = false;
        GPSManager.Instance.Authenticate(() => called = true);
        game.Step(2);
        // Offline, the callback is simply not called, so a caller cannot wait for it to learn of a
        // failure.
        Assert.Equal(online, called);
    }
}

/*
 * Sends requests through Http to a LoopbackServer and checks both what the server received and the
 * HttpAnswer that comes back. Failures are expected as answers with Ok false, not as exceptions,
 * and the server's request list shows whether anything was sent at all.
 */
namespace Brantle.Tests;

public sealed class HttpTests
{
    [Fact]
    public void A_form_is_posted_with_its_fields_escaped()
    {
        using var server = new LoopbackServer(_ => new("thanks"));
        using var game = Headless.Launch().Configure(new { timeoutSeconds = LoopbackServer.Patience });

        var answer = Finish(Http.PostForm($"{server.Address}/form", [new("a b", "1&2"), new("name", "Åsa")]));

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "a%20b=1%262&name=%C3%85sa"), (request.Method, request.Body));
        Assert.StartsWith("application/x-www-form-urlencoded", request.Headers["Content-Type"]);
        Assert.Equal((true, 200, "thanks"), (answer.Ok, answer.Status, answer.Text));
    }

    /// <summary>
    /// Status 0 marks an exchange that gave no usable reply, while a complete 404 keeps its code.
    /// "/huge" is one byte over the limit, and only "/silent" gets the short timeout, because it
    /// has to wait it out.
    /// </summary>
    [Theory]
    [InlineData("/missing", 404)]
    [InlineData("/huge", 0)]
    [InlineData("/silent", 0)]
    public void A_server_that_misbehaves_gives_a_failed_answer(string path, int status)
    {
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/missing" => new("no", 404),
            "/huge" => new(200, new byte[Http.MostBytes + 1]),
            _ => null,
        });
        using var game = Headless.Launch();
        game.Configure(new { timeoutSeconds = path == "/silent" ? 1 : LoopbackServer.Patience });

        var answer = Finish(Http.Get(server.Address + path));

        Assert.Equal((false, status), (answer.Ok, answer.Status));
    }

    [Fact]
    public void Nothing_is_sent_without_a_network_or_to_an_address_that_is_not_of_the_web()
    {
        using var server = new LoopbackServer(_ => new("here"));
        using var game = Headless.Launch().Configure(new { online = false, timeoutSeconds = LoopbackServer.Patience });
        Assert.False(Finish(Http.Get(server.Address)).Ok);
        Assert.False(Finish(Http.Get($"{Database.Address}/Config.json")).Ok);

        Network.IsReachable = true;
        string[] addresses = ["", "/Config.json", $"file://{game.DataFolder}/config.json", server.Address.Replace("http", "ftp")];
        Assert.All(addresses, address => Assert.False(Finish(Http.Get(address)).Ok));
        // This must come before the last request, which the server would record. That request then
        // succeeds, so the refusals above were due to the addresses and not to an unreachable
        // server.
        Assert.Empty(server.Requests);
        Assert.Equal("here", Finish(Http.Get(server.Address)).Text);
    }

    /// <summary>
    /// Blocks until the answer is there; a request that threw would surface here as an
    /// AggregateException and fail the test.
    /// </summary>
    static HttpAnswer Finish(Task<HttpAnswer> request) => request.Result;
}

using System.Text;

namespace Brantle.Platform;

/// <summary>
/// Web requests, which run beside the frame loop: a routine waits for one with <see cref="Wait.For(Task)"/>. The task
/// never fails; whatever goes wrong is in the <see cref="HttpAnswer"/>.
/// </summary>
public static class Http
{
    public const int MostBytes = 2 * 1024 * 1024;
    const int DefaultTimeout = 10;
    const int LongestTimeout = 600;

    static readonly PerLaunch<HttpClient> Client = new(() => new()
    {
        Timeout = TimeSpan.FromSeconds(Math.Clamp(Config.Integer("timeoutSeconds", DefaultTimeout), 1, LongestTimeout)),
        MaxResponseContentBufferSize = MostBytes,
    });

    public static Task<HttpAnswer> Get(string address) => Send(HttpMethod.Get, address);

    public static Task<HttpAnswer> Put(string address, string json) => Send(HttpMethod.Put, address, json, "application/json");

    public static Task<HttpAnswer> PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields) =>
        Send(HttpMethod.Post, address, Encode(fields), "application/x-www-form-urlencoded");

    /// <summary>Fields as a form or a query carries them: "a=1&amp;b=2".</summary>
    public static string Encode(IEnumerable<KeyValuePair<string, string>> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}"));

    static Task<HttpAnswer> Send(HttpMethod method, string text, string? body = null, string? mediaType = null)
    {
        if (Network.WebAddress(text) is not { } address) return Task.FromResult(HttpAnswer.Failure("Not a web address."));
        if (!Network.IsReachable) return Task.FromResult(HttpAnswer.Failure("There is no network."));
        if (address.Host == LocalDatabase.Host) return Task.FromResult(LocalDatabase.OfLaunch.Answer(method, address, body));
        if (address.Host == CountryLookup.LocalHost) return Task.FromResult(CountryLookup.AnswerLocally());

        var client = Client.Value;
        var content = body is null ? null : new StringContent(body, Encoding.UTF8, mediaType);

        // Even the start of a request can block, on the search for a proxy.
        return Task.Run(() => Exchange(client, new(method, address) { Content = content }));
    }

    static async Task<HttpAnswer> Exchange(HttpClient client, HttpRequestMessage request)
    {
        try
        {
            using var response = await client.SendAsync(request);
            return HttpAnswer.Of(response.StatusCode, await response.Content.ReadAsByteArrayAsync());
        }
        catch (OperationCanceledException)
        {
            return HttpAnswer.Failure("The request timed out.");
        }
        catch (Exception exception)
        {
            // A server can provoke exceptions of many kinds, by a strange redirect for one, and none is a fault of ours.
            return HttpAnswer.Failure(exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}

/*
 * Sends GET and form POST requests and passes each finished answer to a callback. GET and POST put
 * Utils.BASE_URL before the url and forward to the FullUrl methods, which start the request and
 * leave the waiting to the routine Await.
 */
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Brantle.Game;

/// <summary>A client of the REST server. A request that failed is handed to the callback like any other.</summary>
public sealed class HTTPClientMain : TesselSingleton<HTTPClientMain>
{
    public void GET(string url, Action<HTTPResponseCallback>? callback) => GETFullUrl(Utils.BASE_URL + url, callback);

    public void GET(string url, Fields query, Action<HTTPResponseCallback>? callback) =>
        GETFullUrl(Utils.BASE_URL + url, query, callback);

    public void GETFullUrl(string url, Action<HTTPResponseCallback>? callback) =>
        StartRoutine(Await(url, Http.Get(url), callback));

    /// <summary>
    /// GenerateURL supplies the "?", so the url must not carry a query of its own: a field a with
    /// value 1 appends "?a=1".
    /// </summary>
    public void GETFullUrl(string url, Fields query, Action<HTTPResponseCallback>? callback) =>
        StartRoutine(Await(url, Http.Get(url + HTTPData.GenerateURL(query)), callback));

    public void POST(string url, Fields form, Action<HTTPResponseCallback>? callback) =>
        POSTFullUrl(Utils.BASE_URL + url, form, callback);

    public void POSTFullUrl(string url, Fields form, Action<HTTPResponseCallback>? callback)
    {
        // Only the names, since a value may be a secret.
        Log.Info($"Posting the fields [{string.Join(", ", form.Keys)}]");
        StartRoutine(Await(url, Http.PostForm(url, form), callback));
    }

    static IEnumerator<Wait> Await(string url, Task<HttpAnswer> request, Action<HTTPResponseCallback>? callback)
    {
        yield return Wait.For(request);
        // Without a callback the request is still sent, but its answer is neither wrapped nor
        // logged.
        if (callback is null) yield break;
        // Failed answers come through here too, so a callback has to check data.Ok.
        var response = new HTTPResponseCallback(request.Result);
        LogUtils.d($"[{url}] : {response.text}");
        callback(response);
    }
}

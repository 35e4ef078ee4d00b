using System.Net;
using System.Text;

namespace Brantle.Platform;

/// <summary>How a request ended. The status is 0 when no answer came; the error is null for a success.</summary>
public sealed record HttpAnswer(int Status, byte[] Body, string? Error)
{
    public bool Ok => Error is null;

    public string Text => Encoding.UTF8.GetString(Body);

    internal static HttpAnswer Failure(string error) => new(0, [], error);

    internal static HttpAnswer Of(HttpStatusCode status, string body) => Of(status, Encoding.UTF8.GetBytes(body));

    internal static HttpAnswer Of(HttpStatusCode status, byte[] body) =>
        new((int)status, body, (int)status is >= 200 and < 300 ? null : $"HTTP {(int)status} {status}");
}

/*
 * Each request reads the whole file anew, so no tree is kept between calls. Answer turns the
 * address into a path of keys, then Get walks down it and lets a DatabaseQuery choose, or Put
 * changes the tree and writes all of it back. Failures become status codes: a JsonException is
 * 400, a file failure 500.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Brantle.Platform;

/// <summary>A JSON tree in a file, which answers GET and PUT on "/path.json" as a hosted database does.</summary>
public sealed class LocalDatabase(string file)
{
    public const string FileName = "database.json";

    internal const string Host = "database.invalid";

    const string Ending = ".json";

    /// <summary>
    /// A repeated key makes parsing throw, in a request's body as in the file.
    /// </summary>
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };
    static readonly PerLaunch<LocalDatabase> Own = new(() => new(Path.Combine(Engine.Current.Options.DataFolder, FileName)));

    internal static LocalDatabase OfLaunch => Own.Value;

    public HttpAnswer Answer(HttpMethod method, Uri address, string? body)
    {
        if (!address.AbsolutePath.EndsWith(Ending, StringComparison.Ordinal)) return Refusal(HttpStatusCode.NotFound);
        var segments = address.AbsolutePath[..^Ending.Length].Split('/', StringSplitOptions.RemoveEmptyEntries);
        // Unescaped only after the split, so "/a%2Fb.json" is the one key "a/b", not two.
        var path = Array.ConvertAll(segments, Uri.UnescapeDataString);
        try
        {
            if (method == HttpMethod.Get) return Success(Get(path, new(HttpUtility.ParseQueryString(address.Query))));
            // The root cannot be replaced, since Put needs a last key. A missing body is parsed as
            // "", which fails and gives 400.
            if (method == HttpMethod.Put && path.Length > 0) return Success(Put(path, Parse(body ?? "")));
            return Refusal(HttpStatusCode.MethodNotAllowed);
        }
        catch (JsonException)
        {
            // Load deals with a damaged file itself, so what arrives here is the request's fault.
            return Refusal(HttpStatusCode.BadRequest);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"{file} cannot be used: {exception.Message}");
            return Refusal(HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>
    /// A missing key, or a step into something that is no object, gives null, answered as 200 with
    /// "null".
    /// </summary>
    JsonNode? Get(string[] path, DatabaseQuery query) =>
        query.Apply(path.Aggregate<string, JsonNode?>(Load(), (node, key) => (node as JsonObject)?[key]));

    JsonNode? Put(string[] path, JsonNode? value)
    {
        var root = Load();
        var parent = root;
        // Whatever on the way is no object gives way to one: putting 1 at a/b over {"a":5} leaves
        // {"a":{"b":1}}.
        foreach (var key in path[..^1]) parent = parent[key] as JsonObject ?? (JsonObject)(parent[key] = new JsonObject());

        // Putting JSON null deletes the key.
        if (value is null) parent.Remove(path[^1]);
        else parent[path[^1]] = value;
        Files.Replace(file, Encoding.UTF8.GetBytes(root.ToJsonString(Readable)));
        return value;
    }

    JsonObject Load()
    {
        if (!File.Exists(file)) return [];
        try
        {
            return Parse(File.ReadAllText(file)) as JsonObject ?? throw new JsonException("It does not hold an object.");
        }
        catch (JsonException exception)
        {
            // Moved to "database.damaged.json", or else the next Put would write over it. An
            // earlier one there is lost.
            var aside = Path.ChangeExtension(file, $".damaged{Ending}");
            File.Move(file, aside, overwrite: true);
            Log.Error($"{file} cannot be read and is kept as {aside}: {exception.Message}");
            return [];
        }
    }

    static JsonNode? Parse(string json) => JsonNode.Parse(json, documentOptions: Strict);

    static HttpAnswer Success(JsonNode? node) => HttpAnswer.Of(HttpStatusCode.OK, node?.ToJsonString() ?? "null");

    static HttpAnswer Refusal(HttpStatusCode status) => HttpAnswer.Of(status, $$"""{"error":"{{status}}"}""");
}

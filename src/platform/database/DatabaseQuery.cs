/*
 * Sorts, filters and cuts a node's children as the query parameters ask, and answers them as a new
 * object. Apply sorts with Compare, which falls back on Rank for values of different kinds. With
 * no parameters the node itself is returned, uncopied.
 */
using System.Collections.Specialized;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brantle.Platform;

/// <summary>A GET's choice among a node's children. A malformed parameter throws a <see cref="JsonException"/>.</summary>
sealed class DatabaseQuery(NameValueCollection parameters)
{
    const string ByKey = "$key";

    static readonly Comparer<JsonNode?> Ascending = Comparer<JsonNode?>.Create(Compare);

    public JsonNode? Apply(JsonNode? node)
    {
        if (parameters.Count == 0) return node;
        // Once there is any parameter, orderBy must be there as a quoted JSON string: a missing
        // one is read as "", which is no JSON and throws.
        var field = JsonSerializer.Deserialize<string>(parameters["orderBy"] ?? "") ?? throw new JsonException();
        if (node is not JsonObject children) return null;

        IEnumerable<KeyValuePair<string, JsonNode?>> chosen =
            children.OrderBy(SortValue, Ascending).ThenBy(child => child.Key, StringComparer.Ordinal);
        if (parameters["equalTo"] is { } text)
        {
            // "null" parses to null, so it picks the children that lack the field.
            var wanted = JsonNode.Parse(text);
            chosen = chosen.Where(child => JsonNode.DeepEquals(SortValue(child), wanted));
        }
        if (parameters["limitToFirst"] is { } first) chosen = chosen.Take(JsonSerializer.Deserialize<int>(first));
        // Taken from the sorted end: of 5, 9 and 7, a limit of 2 keeps 7 and 9.
        if (parameters["limitToLast"] is { } last) chosen = chosen.TakeLast(JsonSerializer.Deserialize<int>(last));
        // A JsonNode can have only one parent, so children still in the tree must be cloned.
        return new JsonObject(chosen.Select(child => KeyValuePair.Create(child.Key, child.Value?.DeepClone())));

        JsonNode? SortValue(KeyValuePair<string, JsonNode?> child) =>
            field == ByKey ? child.Key : (child.Value as JsonObject)?[field];
    }

    static int Compare(JsonNode? a, JsonNode? b) => (a?.GetValueKind(), b?.GetValueKind()) switch
    {
        (JsonValueKind.Number, JsonValueKind.Number) => ((double)a!).CompareTo((double)b!),
        (JsonValueKind.String, JsonValueKind.String) => string.CompareOrdinal((string)a!, (string)b!),
        var (first, second) => Rank(first) - Rank(second),
    };

    static int Rank(JsonValueKind? kind) => kind switch
    {
        null => 0,
        JsonValueKind.False => 1,
        JsonValueKind.True => 2,
        JsonValueKind.Number => 3,
        JsonValueKind.String => 4,
        _ => 5,
    };
}

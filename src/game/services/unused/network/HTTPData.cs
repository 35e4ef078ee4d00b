namespace Brantle.Game;

/// <summary>Builds the fields of a request.</summary>
public static class HTTPData
{
    /// <summary>The query, from its "?" on, that carries the fields.</summary>
    public static string GenerateURL(IReadOnlyDictionary<string, string> fields) => $"?{Http.Encode(fields)}";

    /// <summary>Pairs distinct keys with their values; empty when they differ in number.</summary>
    public static Dictionary<string, string> CreateData(string[] keys, string[] values) =>
        keys.Length == values.Length ? keys.Zip(values).ToDictionary() : [];
}

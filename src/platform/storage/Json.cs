using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brantle.Platform;

/// <summary>
/// JSON for plain records: their public fields by name, enumerations as numbers. A field that the text lacks, or gives as
/// null although it cannot be null, keeps its initial value.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T record, bool indented = false) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>The record that a text holds; null when the text is empty, malformed or of another shape.</summary>
    public static T? Read<T>(string? json) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, Compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Like <see cref="Read{T}(string)"/>, for a value of a text that has been read already.</summary>
    public static T? Read<T>(JsonElement value) where T : class
    {
        try
        {
            return value.Deserialize<T>(Compact);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The values of the object that a UTF-8 text holds, with their keys, in its order, each read on its own: a value that is
    /// nested more than so deep or longer than so many bytes comes as null, as does one that the reading answers null for,
    /// and the rest stand. Null when the text is not one whole object. Reading a long text takes longer than a frame.
    /// </summary>
    public static List<KeyValuePair<string, T?>>? ReadValues<T>(
        ReadOnlySpan<byte> json, int longestValue, int deepestValue, Func<JsonElement, T?> read) where T : class
    {
        Engine.RefuseInFrame("Reading a long text");

        // Only so deep that the text can be stepped through: the depth of each value is a matter for that value.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = json.Length + 1 });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            List<KeyValuePair<string, T?>> values = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var text = json[start..(int)reader.BytesConsumed];
                values.Add(new(key, text.Length <= longestValue ? ReadValue(text, deepestValue, read) : null));
            }
            return reader.Read() ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static T? ReadValue<T>(ReadOnlySpan<byte> text, int deepest, Func<JsonElement, T?> read) where T : class
    {
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = deepest });
        try
        {
            using var value = JsonDocument.ParseValue(ref reader);
            return read(value.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not System.Reflection.FieldInfo) type.Properties.Remove(member);
            else if (member is { IsSetNullable: false, Set: { } set })
                member.Set = (record, value) =>
                {
                    if (value is not null) set(record, value);
                };
        }
    }
}

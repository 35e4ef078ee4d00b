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

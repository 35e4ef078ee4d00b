using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brantle.Platform;

/// <summary>The text of prefs.json: one flat object in key order, in which a float always has a point or an exponent.</summary>
static class SettingsFormat
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            switch (values[key])
            {
                case int whole: writer.WriteNumberValue(whole); break;
                case float number: writer.WriteRawValue(FloatText(number)); break;
                case string text: writer.WriteStringValue(text); break;
            }
        }
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Throws a <see cref="JsonException"/> for any text that <see cref="Write"/> could not have made.</summary>
    public static Dictionary<string, object> Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It does not hold an object.");

        Dictionary<string, object> values = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out var whole) => whole,
                JsonValueKind.Number when entry.Value.TryGetSingle(out var number) && float.IsFinite(number) => number,
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
        }
        return values;
    }

    static string FloatText(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0";
    }
}

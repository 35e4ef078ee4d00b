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

    /// <summary>
    /// Adds the text's values to those given. For any text that <see cref="Write"/> could not have made it throws a
    /// <see cref="JsonException"/>, but only after it has added every value that is sound.
    /// </summary>
    public static void Read(string json, Dictionary<string, object> values)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It does not hold an object.");

        string? unsound = null;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (ValueOf(entry.Value) is { } value) values[entry.Name] = value;
            else unsound = entry.Name;
        }
        if (unsound is not null) throw new JsonException($"\"{unsound}\" is neither a number nor a text.");
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => null,
    };

    static string FloatText(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0";
    }
}

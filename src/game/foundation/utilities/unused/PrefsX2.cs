using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brantle.Game;

/// <summary>Keeps an object in the settings, each field under a key of its own. The caller flushes.</summary>
public static class PrefsX2
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly Type[] SingleKinds =
    [
        typeof(int), typeof(float), typeof(string),
        typeof(long), typeof(Vector2), typeof(Vector3), typeof(Quaternion), typeof(Color),
    ];

    static readonly Type[] ElementKinds = [typeof(int), typeof(float), typeof(string), typeof(Quaternion), typeof(Color)];

    // What the settings have no type for is kept as JSON text.
    static readonly JsonSerializerOptions Encoding = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Stops, and answers false, at an array or a list that is null.</summary>
    public static bool SetObject(string name, object value)
    {
        foreach (var (field, key) in StoredFields(name, value.GetType()))
        {
            switch (field.GetValue(value))
            {
                case int number: Settings.SetInt(key, number); break;
                case float number: Settings.SetFloat(key, number); break;
                case var text when field.FieldType == typeof(string): Settings.SetString(key, $"{text}"); break;
                case { } other: Settings.SetString(key, JsonSerializer.Serialize(other, Encoding)); break;
                default: return false;
            }
        }
        return true;
    }

    /// <summary>A new object; a field with nothing stored is zero or empty, whatever the default value holds.</summary>
    public static T GetObject<T>(string key, T? defaultValue = default) where T : new()
    {
        // Boxed once, so that the fields of a structure are set on the copy that is answered.
        object result = new T();
        foreach (var (field, fieldKey) in StoredFields(key, typeof(T)))
        {
            if (field is not { IsStatic: true, IsInitOnly: true }) field.SetValue(result, Read(fieldKey, field.FieldType));
        }
        return (T)result;
    }

    static IEnumerable<(FieldInfo Field, string Key)> StoredFields(string name, Type type)
    {
        foreach (var field in type.GetFields(Declared).Where(field => !field.IsLiteral).OrderBy(field => field.MetadataToken))
        {
            if (IsStorable(field.FieldType)) yield return (field, $"{name}-{type.FullName}-Field-{field.Name}");
            else Log.Error("Un known type.");
        }
    }

    static bool IsStorable(Type kind) =>
        SingleKinds.Contains(kind)
        || ElementKinds.Any(element => kind == element.MakeArrayType() || kind == typeof(List<>).MakeGenericType(element));

    static object? Read(string key, Type kind)
    {
        if (kind == typeof(int)) return Settings.GetInt(key);
        if (kind == typeof(float)) return Settings.GetFloat(key);
        if (kind == typeof(string)) return Settings.GetString(key);
        try
        {
            return Settings.Has(key) ? JsonSerializer.Deserialize(Settings.GetString(key), kind, Encoding) : Empty(kind);
        }
        catch (JsonException)
        {
            // Like any other setting that holds a value of the wrong kind.
            return Empty(kind);
        }
    }

    static object? Empty(Type kind) => kind.IsArray ? Array.CreateInstanceFromArrayType(kind, 0) : Activator.CreateInstance(kind);
}

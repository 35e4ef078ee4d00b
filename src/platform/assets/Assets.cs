namespace Brantle.Platform;

/// <summary>Loads what the game's <see cref="Catalog"/> holds. Whatever is missing loads as null.</summary>
public static class Assets
{
    static readonly PerLaunch<Dictionary<(Type, string), object>> Made = new(() => []);

    static Catalog Catalog => Engine.Current.Options.Catalog;

    /// <summary>The asset that was added under this type and name; the same one every time in a launch.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (Made.Value.TryGetValue((typeof(T), name), out var asset)) return (T)asset;
        return Catalog.Recipe(typeof(T), name) is { } make ? (T)(Made.Value[(typeof(T), name)] = make()) : null;
    }

    /// <summary>
    /// The asset as <see cref="Load{T}"/> answers it once it has been made, else one made afresh and not kept: making it
    /// does what its first use would, without holding it for the rest of the launch.
    /// </summary>
    internal static T? Sample<T>(string name) where T : class =>
        Made.Value.TryGetValue((typeof(T), name), out var asset) ? (T)asset : (T?)Catalog.Recipe(typeof(T), name)?.Invoke();

    /// <summary>The text of a file under assets/, such as "config.json". A name without an ending means a ".txt".</summary>
    public static string? Text(string path)
    {
        if ((Catalog.OpenFile(path) ?? Catalog.OpenFile($"{path}.txt")) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

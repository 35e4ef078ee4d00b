using System.Reflection;

namespace Brantle.Platform;

/// <summary>
/// Everything a game can load by name: its scenes, the recipes of its templates and other assets, and the files that are
/// embedded in its assembly under "assets/".
/// </summary>
public sealed class Catalog(Assembly files)
{
    const string FilePrefix = "assets/";

    readonly Dictionary<(Type, string), Func<object>> _recipes = [];

    // The build writes folder names with the separator of the machine that it ran on.
    readonly Dictionary<string, string> _resources = files.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    public IEnumerable<string> TemplateNames =>
        _recipes.Keys.Where(key => key.Item1 == typeof(SceneObject)).Select(key => key.Item2);

    internal List<SceneEntry> Scenes { get; } = [];

    /// <summary>Adds a scene, which is built afresh at each load. The first one added has index 0.</summary>
    public Catalog Scene(string name, Func<SceneObject[]> build)
    {
        Scenes.Add(new(name, build));
        return this;
    }

    /// <summary>Adds a template, which is built once per launch, when it is first asked for, and takes this name.</summary>
    public Catalog Template(string name, Func<SceneObject> build) => Asset(name, () =>
    {
        var template = build();
        template.Name = name;
        return template;
    });

    /// <summary>Adds any other named asset: a sprite, a clip, a data record.</summary>
    public Catalog Asset<T>(string name, Func<T> make) where T : class
    {
        _recipes.Add((typeof(T), name), make);
        return this;
    }

    internal Func<object>? Recipe(Type type, string name) => _recipes.GetValueOrDefault((type, name));

    internal bool HasFile(string path) => _resources.ContainsKey(FilePrefix + path);

    /// <summary>The paths, from that folder on, of the files in a folder and below it.</summary>
    internal IEnumerable<string> FilesIn(string folder) => _resources.Keys
        .Where(name => name.StartsWith(FilePrefix + folder, StringComparison.Ordinal))
        .Select(name => name[(FilePrefix + folder).Length..]);

    internal Stream? OpenFile(string path) =>
        _resources.TryGetValue(FilePrefix + path, out var resource) ? files.GetManifestResourceStream(resource) : null;

    internal sealed record SceneEntry(string Name, Func<SceneObject[]> Build);
}

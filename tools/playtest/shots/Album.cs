using System.Reflection;
using SkiaSharp;

namespace Brantle.Playtest;

/// <summary>Marks a static method that takes an <see cref="Album"/> and fills it with the pictures of some screens.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotsAttribute : Attribute;

/// <summary>A folder of pictures of the game. A text that does not fit its place in one of them is reported.</summary>
sealed class Album(string folder)
{
    int _problems;

    /// <summary>
    /// Takes all pictures, or those of the methods whose class or name holds the filter; answers whether all went well.
    /// </summary>
    public static bool TakeAll(string folder, string filter)
    {
        var album = new Album(Directory.CreateDirectory(folder).FullName);
        var series = typeof(Album).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotsAttribute)) && NameOf(method).Contains(filter,
                StringComparison.OrdinalIgnoreCase));
        Parallel.ForEach(series, method =>
        {
            try
            {
                method.CreateDelegate<Action<Album>>()(album);
            }
            catch (Exception exception)
            {
                album.Report($"{NameOf(method)} failed: {exception}");
            }
        });
        return album._problems == 0;

        static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";
    }

    /// <summary>A picture of the window or of a part of the world, after a moment for things to ease in.</summary>
    public void Take(Headless game, string name, float settle = 0.6f, Area? part = null, float zoom = 1)
    {
        game.Run(settle);
        Save(name, game.Capture(part, zoom));
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.IsRunning && label.IsCut))
            Report($"{name}: \"{label.Text}\" does not fit into {label.Object}");
    }

    /// <summary>A sheet of frames of a part of the world, one every so many steps.</summary>
    public void Strip(Headless game, string name, Area part, int frames, int stepsBetween, int columns = 6, float zoom = 1)
    {
        List<SKImage> pictures = [];
        for (var i = 0; i < frames; i++)
        {
            pictures.Add(SKImage.FromEncodedData(game.Capture(part, zoom)));
            game.Step(stepsBetween);
        }
        var (width, height) = (pictures[0].Width + 2, pictures[0].Height + 2);
        using var sheet =
            SKSurface.Create(new SKImageInfo(width * Math.Min(columns, frames), height * ((frames - 1) / columns + 1)));
        for (var i = 0; i < frames; i++)
            sheet.Canvas.DrawImage(pictures[i], i % columns * width, i / columns * height, SKSamplingOptions.Default);
        Save(name, sheet.Snapshot().Encode().ToArray());
    }

    void Save(string name, byte[] png)
    {
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png);
        Console.WriteLine($"{name}.png");
    }

    void Report(string problem)
    {
        Interlocked.Increment(ref _problems);
        Console.Error.WriteLine(problem);
    }
}

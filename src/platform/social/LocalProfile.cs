using System.Globalization;
using System.Text;

namespace Brantle.Platform;

/// <summary>The user of this machine, as kept in the data folder's profile.json.</summary>
public sealed class LocalProfile
{
    public const string FileName = "profile.json";

    const long SmallestId = 100_000_000_000_000;

    public string Id = "";
    public string Name = "";

    static string FilePath => Path.Combine(Engine.Current.Options.DataFolder, FileName);

    /// <summary>The stored profile or, with none that can be read, a new one without a name.</summary>
    internal static LocalProfile Load()
    {
        try
        {
            if (File.Exists(FilePath) && Json.Read<LocalProfile>(File.ReadAllText(FilePath)) is { Id.Length: > 0 } stored)
                return stored;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"{FilePath} cannot be read: {exception.Message}");
        }
        return new() { Id = Rng.Cosmetic.NextInt64(SmallestId, SmallestId * 10).ToString(CultureInfo.InvariantCulture) };
    }

    /// <summary>Stores the profile under a new display name.</summary>
    internal LocalProfile Rename(string name)
    {
        Name = name;
        try
        {
            Files.Replace(FilePath, Encoding.UTF8.GetBytes(Json.Write(this, indented: true)));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"{FilePath} cannot be written: {exception.Message}");
        }
        return this;
    }
}

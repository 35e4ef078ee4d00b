using Microsoft.Win32.SafeHandles;

namespace Brantle.Platform;

/// <summary>Keeps two copies of the game from overwriting each other's saves. It ends with its process.</summary>
public sealed class DataFolderLock : IDisposable
{
    const string FileName = "running.lock";

    readonly SafeFileHandle? _file;

    DataFolderLock(SafeFileHandle? file) => _file = file;

    /// <summary>The lock on a data folder, or null when another copy holds it.</summary>
    public static DataFolderLock? Take(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new(File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // A folder that cannot be written has no saves to protect, and the game still plays.
            return new(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}

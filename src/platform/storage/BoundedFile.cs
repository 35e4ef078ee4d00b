namespace Brantle.Platform;

/// <summary>
/// A file of lines that cannot grow without end: a full "log.txt" becomes "log.old.txt", in place of the one before.
/// Safe on any thread.
/// </summary>
public sealed class BoundedFile(string path, long mostBytes = 512 * 1024)
{
    readonly Lock _writing = new();

    /// <summary>Adds a line; false when the file cannot be written.</summary>
    public bool AppendLine(string line)
    {
        lock (_writing)
        {
            try
            {
                Files.MakeFolderFor(path);
                if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                    File.Move(path, Path.ChangeExtension(path, $".old{file.Extension}"), overwrite: true);
                File.AppendAllText(path, line + '\n');
                return true;
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                return false;
            }
        }
    }
}

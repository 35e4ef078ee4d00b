namespace Brantle.Platform;

/// <summary>What every writer of the data folder needs.</summary>
public static class Files
{
    /// <summary>Whether an exception is the file system saying no, rather than a fault in our own code.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // The numbers by which the systems say that a disk is full: POSIX's ENOSPC, and Windows' two.
    static readonly int[] DiskFull = [28, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // POSIX's EROFS.
    const int ReadOnly = 30;

    /// <summary>A failure of the file system in words for the player, who needs no path and no number.</summary>
    public static string Reason(Exception exception) => exception switch
    {
        IOException when DiskFull.Contains(exception.HResult) => "The disk is full",
        UnauthorizedAccessException or IOException { HResult: ReadOnly } => "The data folder is read-only",
        _ => "The data folder cannot be written",
    };

    /// <summary>Gives a file new content in one step: a reader sees all of the old or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool waitForDisk = false)
    {
        var draft = $"{path}.tmp";
        MakeFolderFor(path);
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, 0);
            if (waitForDisk) RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, path, overwrite: true);
    }

    internal static void MakeFolderFor(string path) => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
}

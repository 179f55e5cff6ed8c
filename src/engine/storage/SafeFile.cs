namespace Velmora.Engine.Storage;

public static class SafeFile
{
    // The disk-full codes: Windows' two, as HResults, and the POSIX errno that .NET reports elsewhere.
    private const int DiskFull = unchecked((int)0x80070070);
    private const int HandleDiskFull = unchecked((int)0x80070027);
    private const int NoSpace = 28;

    /// <summary>Creates or empties a file to write, as the storage folder's files are opened when nothing stands in.</summary>
    public static Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write);

    /// <summary>Writes aside, flushes to the disk and moves into place, so a failure or a kill leaves the old file whole.</summary>
    /// <param name="backupPath">Where the file being replaced is kept, if anywhere.</param>
    /// <param name="create">Opens the file written aside; <see cref="Create"/> when null.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null, Func<string, Stream>? create = null)
    {
        string aside = path + ".tmp";
        try
        {
            using Stream stream = (create ?? Create)(aside);
            stream.Write(content);
            if (stream is FileStream file)
            {
                file.Flush(flushToDisk: true);
            }
            else
            {
                stream.Flush();
            }
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A half-written file only takes room on a disk that may be full.
            TryDelete(aside);
            throw;
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Move(path, backupPath, overwrite: true);
        }

        File.Move(aside, path, overwrite: true);
    }

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The failure put in words for the player: a full disk and a refusal are named as such.</summary>
    public static string Describe(Exception exception) => exception switch
    {
        IOException { HResult: DiskFull or HandleDiskFull or NoSpace } => "The disk is full.",
        UnauthorizedAccessException => "The folder may not be written to.",
        _ => exception.Message,
    };

    /// <summary>Deletes the file if it can; one that stays is left for the next write to replace.</summary>
    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception) || exception is ArgumentException)
        {
        }
    }
}

namespace Velmora.Engine.Storage;

public static class SafeFile
{
    /// <summary>Writes aside, flushes to the disk and moves into place, so a failure or a kill leaves the old file whole.</summary>
    /// <param name="backupPath">Where the file being replaced is kept, if anywhere.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        string aside = path + ".tmp";
        using (var stream = new FileStream(aside, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
        {
            File.Move(path, backupPath, overwrite: true);
        }

        File.Move(aside, path, overwrite: true);
    }

    /// <summary>Whether the exception is the file system saying no, rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

namespace Emberdelve.Engine.Storage;

/// <summary>Writes files so that a crash or a power cut leaves either the old contents or the new, never a mixture.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = Temporary(path);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A full disk leaves a part of the new contents, which nothing would ever read or remove.
            if (File.Exists(temporary))
                File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes what a write that a kill cut short left beside the file: new contents that nothing reads. One that cannot
    /// be removed now is left to the next write, which replaces it.
    /// </summary>
    public static void RemoveLeftover(string path)
    {
        try
        {
            File.Delete(Temporary(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Keeps what a file held earlier under a name that no earlier copy has, unless an earlier copy holds the same, as
    /// one does when the file was kept at a start that a kill cut short.
    /// </summary>
    /// <returns>The path of the copy.</returns>
    public static string SetAside(string path, ReadOnlySpan<byte> contents)
    {
        for (var n = 1; ; n++)
        {
            var copy = $"{path}.damaged-{n}";
            if (!Path.Exists(copy))
            {
                Write(copy, contents);
                return copy;
            }
            if (
                File.Exists(copy)
                && new FileInfo(copy).Length == contents.Length
                && File.ReadAllBytes(copy).AsSpan().SequenceEqual(contents)
            )
                return copy;
        }
    }

    private static string Temporary(string path) => path + ".tmp";
}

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

    /// <summary>Copies a damaged file to a name that no earlier copy has.</summary>
    /// <returns>The path of the copy.</returns>
    public static string SetAside(string path)
    {
        var copy = FreeCopyName(path);
        File.Copy(path, copy);
        return copy;
    }

    /// <summary>Keeps what a file held earlier under a name that no earlier copy has.</summary>
    /// <returns>The path of the copy.</returns>
    public static string SetAside(string path, ReadOnlySpan<byte> contents)
    {
        var copy = FreeCopyName(path);
        Write(copy, contents);
        return copy;
    }

    private static string FreeCopyName(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));

    private static string Temporary(string path) => path + ".tmp";
}

namespace Emberdelve.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder; the system lets go of it however the process ends.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream _file;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var isWritable = false;
        try
        {
            // An old lock file may open in a folder where nothing can be saved, so a new file is tried first.
            Directory.CreateDirectory(folder);
            File.Create($"{path}-{Environment.ProcessId}", bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            isWritable = true;
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (isWritable)
        {
            throw new DataFolderException($"Another copy of the game is already using {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DataFolderException($"Cannot use the data folder {folder}: {error.Message}", error);
        }
    }

    public void Dispose() => _file.Dispose();
}

using Serilog;
using Serilog.Events;

namespace Emberdelve;

/// <summary>Writes the game's log to a few files of limited size, and its errors to the terminal as well.</summary>
/// <param name="showsErrors">False for a caller that tells of the errors itself.</param>
public sealed class LogFile(string folder, bool showsErrors = true) : IDisposable
{
    private const long LargestFile = 2 << 20;
    private const int FilesKept = 5;

    // Opened by the first line, which comes only after the data folder has proved usable.
    private readonly Lazy<Serilog.Core.Logger> _log = new(() =>
        new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "emberdelve.log"),
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept
            )
            .WriteTo.Console(
                showsErrors ? LogEventLevel.Error : LevelAlias.Off,
                outputTemplate: "{Summary:l}{NewLine}",
                standardErrorFromLevel: LogEventLevel.Error
            )
            .CreateLogger()
    );

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        _log.Value.ForContext("Summary", entry.Message).Write(level, "{Line:l}", entry.ToString());
    }

    /// <summary>Logs what has ended the game, and tells the player where to find it.</summary>
    /// <returns>The process's exit code.</returns>
    public int ReportCrash(Exception exception)
    {
        Write(new LogEntry(LogLevel.Error, exception.Message, Context: null, exception));
        return Terminal.Refuse($"Emberdelve had to stop. The details are in {folder}.");
    }

    public void Dispose()
    {
        if (_log.IsValueCreated)
            _log.Value.Dispose();
    }
}

using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Emberdelve;

/// <summary>Writes the game's log to a few files of limited size, and its errors to the terminal as well.</summary>
public sealed class LogFile : IDisposable
{
    private const long LargestFile = 2 << 20;
    private const int FilesKept = 5;

    private readonly string _folder;
    private readonly LostLines _lost;
    private readonly Lazy<Serilog.Core.Logger> _log;

    /// <param name="showsErrors">False for a caller that tells of the errors itself.</param>
    public LogFile(string folder, bool showsErrors = true)
    {
        var file = Path.Combine(folder, "emberdelve.log");
        _folder = folder;
        _lost = new LostLines(file);

        // Opened by the first line, which comes only after the data folder has proved usable.
        _log = new(() =>
            new LoggerConfiguration()
                .WriteTo.Fallible(
                    sinks =>
                        sinks.File(
                            file,
                            fileSizeLimitBytes: LargestFile,
                            rollOnFileSizeLimit: true,
                            retainedFileCountLimit: FilesKept
                        ),
                    _lost
                )
                .WriteTo.Console(
                    showsErrors ? LogEventLevel.Error : LevelAlias.Off,
                    outputTemplate: "{Summary:l}{NewLine}",
                    standardErrorFromLevel: LogEventLevel.Error
                )
                .CreateLogger()
        );
    }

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
        var lostBefore = _lost.Count;
        Write(new LogEntry(LogLevel.Error, exception.Message, Context: null, exception));
        return _lost.Count == lostBefore
            ? Terminal.Refuse($"Emberdelve had to stop. The details are in {_folder}.")
            : Terminal.Refuse($"Emberdelve had to stop, and the log could not take the details:\n{exception}");
    }

    public void Dispose()
    {
        if (!_log.IsValueCreated)
            return;

        try
        {
            _log.Value.Dispose();
        }
        catch (IOException lastLines)
        {
            // What was still waiting for the disk is lost, but the game has ended as it should.
            _lost.OnLoggingFailed(this, LoggingFailureKind.Final, lastLines.Message, events: null, lastLines);
        }
    }

    /// <summary>Counts the lines that the file refused, and says on the terminal once that it refuses them.</summary>
    private sealed class LostLines(string file) : ILoggingFailureListener
    {
        private int _count;

        public int Count => Volatile.Read(ref _count);

        public void OnLoggingFailed(
            object sender,
            LoggingFailureKind kind,
            string message,
            IReadOnlyCollection<LogEvent>? events,
            Exception? exception
        )
        {
            if (Interlocked.Increment(ref _count) == 1)
                Terminal.Tell($"[Log] Cannot write {file}: {exception?.Message ?? message}");
        }
    }
}

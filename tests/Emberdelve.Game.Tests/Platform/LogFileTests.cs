/*
 * Checks what a player sees on the terminal and what the log file holds after a crash, with a
 * working disk and with a full one. Standard error is redirected to a string for each test, and
 * Crash writes two lines and reports an exception through a real LogFile in a temporary folder.
 */
namespace Emberdelve.Game.Tests.Platform;

/// <summary>The game's own log, as the published game writes it, with the terminal read back.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly StringWriter _terminal = new();
    /// <summary>
    /// Captured by the initializer, before the constructor replaces Console.Error, so that Dispose
    /// can put it back. The setting belongs to the whole process and would otherwise outlast the
    /// test.
    /// </summary>
    private readonly TextWriter _standardError = Console.Error;

    public LogFileTests() => Console.SetError(_terminal);

    private string Logs => _folder.File("logs");

    public void Dispose()
    {
        Console.SetError(_standardError);
        _folder.Dispose();
    }

    [Fact]
    public void A_crash_points_to_the_log_that_holds_its_details()
    {
        var exitCode = Crash();

        Assert.Equal(Terminal.Failure, exitCode);
        // The output ends in a line break, so the last piece of the split is empty and [^2] is the
        // last line.
        Assert.Equal($"Emberdelve had to stop. The details are in {Logs}.", _terminal.ToString().Split('\n')[^2]);
        Assert.Contains("The mine fell in.", File.ReadAllText(Path.Combine(Logs, "emberdelve.log")));
    }

    [Fact]
    public void A_log_that_the_disk_refuses_is_named_once_and_a_crash_tells_its_details_on_the_terminal()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only there is a device that is always full.");
        Directory.CreateDirectory(Logs);
        // Writes to this device fail as on a full disk. The folder has to exist before the link
        // can be made in it.
        File.CreateSymbolicLink(Path.Combine(Logs, "emberdelve.log"), "/dev/full");

        var exitCode = Crash();

        var terminal = _terminal.ToString();
        Assert.Equal(Terminal.Failure, exitCode);
        Assert.Contains(
            "No space left",
            Assert.Single(terminal.Split('\n'), line => line.StartsWith("[Log] Cannot write"))
        );
        Assert.DoesNotContain("The details are in", terminal);
        Assert.Contains($"{nameof(InvalidOperationException)}: The mine fell in.", terminal);
        // The method's name can come only from the stack trace, so the terminal must show more
        // than the message.
        Assert.Contains(nameof(Crash), terminal);
    }

    /// <summary>
    /// Writes twice before the crash, so a failure named at every write would show up more than
    /// once.
    /// </summary>
    private int Crash()
    {
        using var log = new LogFile(Logs);
        log.Write(new LogEntry(LogLevel.Info, "[Lobby] The first line.", Context: null));
        log.Write(new LogEntry(LogLevel.Warning, "[Saves] A second line.", Context: null));
        try
        {
            // Thrown rather than just created, because an exception has no stack trace until it is
            // thrown.
            throw new InvalidOperationException("The mine fell in.");
        }
        catch (InvalidOperationException crash)
        {
            return log.ReportCrash(crash);
        }
    }
}

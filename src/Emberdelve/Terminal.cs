using System.CommandLine;
using Emberdelve.Desktop;
using Emberdelve.Engine.Content;
using Emberdelve.Engine.Storage;

namespace Emberdelve;

/// <summary>How a program of ours ends when it cannot do its work: one clear line, and a code that says which way.</summary>
public static class Terminal
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Runs a command line, answering a bad one with a single line in place of the whole help.</summary>
    public static int RunBriefly(this RootCommand command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..]
            ? Refuse($"{error.Message} See --help.", BadUsage)
            : parsed.Invoke(
                new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null }
            );
    }

    /// <summary>
    /// The one line for what stops a start without a crash: broken content, however deep the container threw it, and a
    /// desktop or a data folder that cannot be used.
    /// </summary>
    /// <returns>Null for a crash.</returns>
    public static string? ReasonToRefuse(Exception exception) =>
        exception.GetBaseException() is ContentException broken ? broken.Message
        : exception is DisplayException or DataFolderException ? exception.Message
        : null;

    public static int Refuse(string reason, int exitCode = Failure)
    {
        Tell(reason);
        return exitCode;
    }

    /// <summary>Says what the player must know even when the log cannot hold it.</summary>
    public static void Tell(string line)
    {
#pragma warning disable RS0030 // These are the messages that are meant for the terminal and not for the log.
        Console.Error.WriteLine(line);
#pragma warning restore RS0030
    }
}

using System.Globalization;

namespace Emberdelve.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log, with the object it is about, if any.</summary>
/// <remarks>
/// An entry is one line whatever its text holds, since a value from outside, such as a reply's body, can hold line
/// breaks: each one, and every other control character but the tab, is written as an escape such as <c>\n</c>. Only an
/// exception's details run on over the lines below, and the message of each exception in them is one line as well.
/// Each line is at most <see cref="LongestLine"/> characters long, since such a value can be of any length. A long line
/// keeps its start and its end; a stack trace keeps every frame.
/// </remarks>
public sealed record LogEntry(LogLevel Level, string Message, object? Context, Exception? Exception = null)
{
    public const int LongestLine = 1000;

    private const int KeptEnd = 200;

    // Room for the note that says how much was left out.
    private const int KeptStart = LongestLine - KeptEnd - 60;

    public string Message { get; init; } = Shorten(OneLine(Message));

    public override string ToString()
    {
        var at = Context is null ? "" : $" (at {OneLine($"{Context}")})";
        if (Exception is null)
            return Shorten(Message + at);

        // The line goes before the details, unless it is only the exception's message, which they begin with.
        var line = Message == Shorten(OneLine(Exception.Message)) ? "" : Message + "\n";
        return Shorten(line + Details(Exception) + at);
    }

    /// <summary>The exception's type, message and stack trace, and those of each exception inside it.</summary>
    private static string Details(Exception exception)
    {
        var details = exception.ToString();
        foreach (var message in Chain(exception).Select(each => each.Message).Where(text => text != OneLine(text)))
            details = details.Replace(message, OneLine(message));
        return details;
    }

    private static IEnumerable<Exception> Chain(Exception exception) =>
        exception switch
        {
            AggregateException many => [exception, .. many.InnerExceptions.SelectMany(Chain)],
            { InnerException: { } inner } => [exception, .. Chain(inner)],
            _ => [exception],
        };

    private static string OneLine(string text) => text.Any(Breaks) ? string.Concat(text.Select(Escape)) : text;

    private static bool Breaks(char character) =>
        (char.IsControl(character) && character != '\t') || character is '\u2028' or '\u2029';

    private static string Escape(char character) =>
        character switch
        {
            '\n' => @"\n",
            '\r' => @"\r",
            _ when Breaks(character) => $@"\u{(int)character:x4}",
            _ => $"{character}",
        };

    private static string Shorten(string text) =>
        text.Length <= LongestLine ? text : string.Join('\n', text.Split('\n').Select(ShortenLine));

    private static string ShortenLine(string line)
    {
        if (line.Length <= LongestLine)
            return line;

        var leftOut = (line.Length - KeptStart - KeptEnd).ToString("N0", CultureInfo.InvariantCulture);
        return $"{line[..KeptStart]} …({leftOut} characters left out)… {line[^KeptEnd..]}";
    }
}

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
/// Each line of its text is at most <see cref="LongestLine"/> characters long, since a value from outside, such as a
/// payment's id, can be of any length. A long line keeps its start and its end; a stack trace keeps every frame.
/// </remarks>
public sealed record LogEntry(LogLevel Level, string Message, object? Context, Exception? Exception = null)
{
    public const int LongestLine = 1000;

    private const int KeptEnd = 200;

    // Room for the note that says how much was left out.
    private const int KeptStart = LongestLine - KeptEnd - 60;

    public string Message { get; init; } = Shorten(Message);

    public override string ToString() =>
        Shorten((Exception?.ToString() ?? Message) + (Context is null ? "" : $" (at {Context})"));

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

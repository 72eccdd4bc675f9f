namespace Emberdelve.Engine.Content;

/// <summary>Content that cannot be used; the message is fit to show as it stands.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long? line, string problem)
        : this(Describe(file, line, problem)) { }

    /// <summary>Words a problem as every content error is worded, so that an editor can jump to it.</summary>
    /// <param name="file">The path within the content folder.</param>
    /// <param name="line">Where the fault is; null names the file alone, when no one line of it is at fault.</param>
    public static string Describe(string file, long? line, string problem) =>
        line is { } at ? $"content/{file}:{at}: {problem}" : $"content/{file}: {problem}";
}

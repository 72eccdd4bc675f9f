namespace Emberdelve.Engine.Content;

/// <summary>Content that cannot be used; the message is fit to show as it stands.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string problem)
        : this(Describe(file, line, problem)) { }

    /// <summary>Words a problem as every content error is worded, so that an editor can jump to it.</summary>
    /// <param name="file">The path within the content folder.</param>
    public static string Describe(string file, long line, string problem) => $"content/{file}:{line}: {problem}";
}

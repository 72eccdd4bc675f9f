namespace Emberdelve.Engine.Content;

/// <summary>Content that cannot be used; the message is fit to show as it stands.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string problem)
        : this($"content/{file}:{line}: {problem}") { }
}

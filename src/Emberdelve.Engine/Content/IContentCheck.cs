namespace Emberdelve.Engine.Content;

/// <summary>A rule that spans several files. The checker finds every implementation by itself.</summary>
public interface IContentCheck
{
    /// <returns>One sentence for each thing that is wrong.</returns>
    IEnumerable<string> FindProblems();
}

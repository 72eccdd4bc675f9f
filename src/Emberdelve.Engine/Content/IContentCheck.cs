namespace Emberdelve.Engine.Content;

/// <summary>
/// A rule that spans several files. The checker finds every implementation by itself, and hands the types of the code
/// that it checks to one whose constructor takes an <see cref="IReadOnlyList{T}"/> of them.
/// </summary>
public interface IContentCheck
{
    /// <returns>One sentence for each thing that is wrong.</returns>
    IEnumerable<string> FindProblems();
}

/*
 * Keeps the ids that TutorialController checks and appends to through
 * ICompletableTutorialsHandler.
 */
using Emberdelve.Core;
using Emberdelve.Engine.Storage;

namespace Emberdelve.Tutorials;

/// <summary>The saved list of finished tutorials.</summary>
public sealed class TutorialsData : ICompletableTutorialsHandler, IClearable
{
    [field: Stored]
    public List<string> CompletedTutorials { get; } = [];

    /// <summary>
    /// A TutorialController built earlier keeps its shortened list, having filtered its tutorials
    /// at construction.
    /// </summary>
    public void Clear() => CompletedTutorials.Clear();
}

namespace Emberdelve.Tutorials;

/// <summary>Remembers which tutorials the player has been through.</summary>
public interface ICompletableTutorialsHandler
{
    /// <summary>The ids of the finished tutorials, in the order in which they finished.</summary>
    List<string> CompletedTutorials { get; }
}

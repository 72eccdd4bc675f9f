namespace Emberdelve.Tutorials;

/// <summary>A lesson that waits for its moment and is given once.</summary>
public interface ICompletableTutorial : ITutorial
{
    /// <summary>What the save remembers it by.</summary>
    string TutorialID { get; }

    bool IsAvailable();
}

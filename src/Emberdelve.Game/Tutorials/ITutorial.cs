namespace Emberdelve.Tutorials;

/// <summary>A lesson that can be started.</summary>
public interface ITutorial
{
    /// <param name="completeCallback">Is given the tutorial's id once the player is through.</param>
    void Run(Action<string> completeCallback);
}

namespace Emberdelve.Engine.Services;

/// <summary>The app store's own dialog for reviewing the game. A step that fails gives a faulted task.</summary>
public interface IReviewFlow
{
    /// <returns>The ticket of a prepared review, good for one launch.</returns>
    Task<string> Request();

    Task Launch(string ticket);
}

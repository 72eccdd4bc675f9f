namespace Emberdelve.Tutorials;

/// <summary>A tutorial that the <see cref="TutorialController"/> starts as soon as it is available.</summary>
public abstract class CompletableTutorial<T> : TutorialBase<T>, ICompletableTutorial
    where T : CompletableTutorial<T>
{
    public bool HasStarted => CompleteCallback is not null;

    public virtual void Run(Action<string> completeCallback)
    {
        CompleteCallback = completeCallback;
        Show();
        OnRun();
    }

    public abstract bool IsAvailable();
}

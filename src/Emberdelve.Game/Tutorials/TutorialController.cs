using Emberdelve.Settings;
using Emberdelve.Windows;

namespace Emberdelve.Tutorials;

/// <summary>Runs a scene's unfinished tutorials one at a time, while no window is open, and saves each one's end.</summary>
/// <param name="tutorials">Of two that are available together, the earlier one runs first.</param>
public sealed class TutorialController(
    ICompletableTutorial[] tutorials,
    ICompletableTutorialsHandler handler,
    WindowDispatcher windowDispatcher,
    GameState gameState,
    TutorialController.Config config
) : ITickable
{
    /// <summary>The analytics reports were built on this number, which is the same for every tutorial.</summary>
    private const int TutorialNumber = -1;

    private readonly List<ICompletableTutorial> _tutorials =
    [
        .. tutorials.Where(tutorial => !handler.CompletedTutorials.Contains(tutorial.TutorialID)),
    ];

    public event Action? OnTutorialStarted;

    /// <summary>Raised with the tutorial's number and its id.</summary>
    public event Action<int, string>? OnTutorialEnded;

    public ICompletableTutorial? CurrentTutorial { get; private set; }
    public bool IsInitialized { get; private set; }

    /// <summary>Lets tutorials start; a scene calls it once there is something to point at.</summary>
    public void Initialize() => IsInitialized = true;

    /// <summary>Whether the player will never be given this tutorial again.</summary>
    public bool IsDone(string id) => config.TutorialIsDisabled || handler.CompletedTutorials.Contains(id);

    public void Tick()
    {
        if (
            !IsInitialized
            || config.TutorialIsDisabled
            || CurrentTutorial is not null
            || windowDispatcher.StackCount > 0
        )
            return;
        if (_tutorials.Find(static tutorial => tutorial.IsAvailable()) is not { } next)
            return;

        CurrentTutorial = next;
        _tutorials.Remove(next);
        next.Run(HandleTutorialComplete);
        OnTutorialStarted?.Invoke();
    }

    private void HandleTutorialComplete(string id)
    {
        handler.CompletedTutorials.Add(id);
        OnTutorialEnded?.Invoke(TutorialNumber, id);
        CurrentTutorial = null;
        gameState.Save();
    }

    /// <summary>The project's switch for all tutorials.</summary>
    public sealed class Config
    {
        public bool TutorialIsDisabled { get; init; }
    }
}

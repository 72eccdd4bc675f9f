namespace Emberdelve.Tutorials.Lobby;

/// <summary>Keeps a window's control hidden until its tutorial begins.</summary>
/// <remarks>
/// No tutorial starts while a window is open, so a player who goes from page to page would otherwise meet the control
/// unexplained, and be taught it long after.
/// </remarks>
public sealed class ShownOnceTaught<TTutorial>(Node control) : Component
    where TTutorial : CompletableTutorial<TTutorial>
{
    [Inject]
    private readonly TutorialController _tutorials = null!;

    [Inject]
    private readonly TTutorial _tutorial = null!;

    protected override void OnEnabled() =>
        control.SetActive(_tutorial.HasStarted || _tutorials.IsDone(_tutorial.TutorialID));
}

/*
 * Initialize checks once at the start; if a tutorial is still to be done, each later ending checks
 * again, and OnConditionMet is raised when the controller reports the whole list done.
 */
using Emberdelve.Core;

namespace Emberdelve.Tutorials.Level;

/// <summary>Raises the milestone of having been through the first level's three tutorials.</summary>
public sealed class TutorialsChecker(TutorialController tutorialController) : IInitializable, ICondition
{
    private static readonly string[] TutorialTypes =
    [
        nameof(OpenUpgradeTutorial),
        nameof(OpenPerkTutorial),
        nameof(SpawnTutorial),
    ];

    public event Action<int>? OnConditionMet;

    public void Initialize()
    {
        // Check raises the event itself, so a listener must be attached before Initialize to hear
        // of tutorials finished earlier.
        if (!Check())
            tutorialController.OnTutorialEnded += (_, _) => Check();
    }

    private bool Check()
    {
        if (!TutorialTypes.All(tutorialController.IsDone))
            return false;

        OnConditionMet?.Invoke((int)ICondition.ConditionType.TutorialsEnded);
        return true;
    }
}

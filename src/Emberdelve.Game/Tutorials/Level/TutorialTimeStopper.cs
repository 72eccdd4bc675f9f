using Emberdelve.GameTime;

namespace Emberdelve.Tutorials.Level;

/// <summary>Holds a level still while a tutorial runs in it.</summary>
public sealed class TutorialTimeStopper(TutorialController tutorialController, GameTimeManager gameTimeManager)
    : IInitializable
{
    public void Initialize()
    {
        tutorialController.OnTutorialStarted += () => gameTimeManager.Stop();
        tutorialController.OnTutorialEnded += Resume;
    }

    private void Resume(int number, string id)
    {
        // That one ends as the perk choice opens, and the choice lets time run again by itself.
        if (id != nameof(OpenPerkTutorial))
            gameTimeManager.Play();
    }
}

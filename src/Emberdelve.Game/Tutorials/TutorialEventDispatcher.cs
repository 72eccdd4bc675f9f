/*
 * Subscribes to the controller's end event on Initialize, then sends number and id joined, such as
 * "-1_OpenLootBoxTutorial".
 */
using Emberdelve.Telemetry;

namespace Emberdelve.Tutorials;

/// <summary>Reports each finished tutorial to analytics.</summary>
public sealed class TutorialEventDispatcher(TutorialController tutorialController) : IInitializable
{
    public void Initialize() =>
        tutorialController.OnTutorialEnded += (number, id) => AnalyticsManager.SendTutorialEvent($"{number}_{id}");
}

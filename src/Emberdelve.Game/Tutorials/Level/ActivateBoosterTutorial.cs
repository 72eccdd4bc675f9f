/*
 * Waits until the player is past the first level and the store has finished initializing, then
 * decides in OnRun whether there is anything to teach. On the trial level with a working store, a
 * click on the boost button completes it. Otherwise SkipSilently reports the reason, hides the
 * tutorial and still calls the completion callback, so that it counts as done.
 */
using Emberdelve.Core;
using Emberdelve.Engine.UI;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Purchases;
using Emberdelve.Purchases.Entrances;
using Emberdelve.Telemetry;

namespace Emberdelve.Tutorials.Level;

/// <summary>Points at the double speed on the one level where it is free, and bows out unseen anywhere else.</summary>
public sealed class ActivateBoosterTutorial() : ButtonTutorial<ActivateBoosterTutorial>("booster")
{
    [Inject]
    private readonly OpenPurchaseBoostScreenButton _openPurchaseBoostScreenButton = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    protected override Widget Target => _openPurchaseBoostScreenButton.Widget;

    private bool IsStoreOpen =>
        _purchasesService.InitializationStatus == PurchasesService.PurchasesInitializationStatus.Success;

    public static ActivateBoosterTutorial Build() => new ActivateBoosterTutorial().Assemble(isHandAbove: false);

    /// <summary>
    /// Being initialized does not mean that the store works, which is why OnRun also checks
    /// IsStoreOpen.
    /// </summary>
    public override bool IsAvailable() =>
        _levelProgressController.TotalLevelIndex > 0 && _purchasesService.IsInitialized;

    protected override void OnRun()
    {
        if (IsStoreOpen && _levelProgressController.TotalLevelIndex == OpenPurchaseBoostScreenButton.TrialLevelIndex)
            _openPurchaseBoostScreenButton.OnClick += Complete;
        else
            SkipSilently();
    }

    protected override void Complete()
    {
        // Unsubscribes first, so that a further click cannot complete the tutorial twice.
        _openPurchaseBoostScreenButton.OnClick -= Complete;
        base.Complete();
    }

    private void SkipSilently()
    {
        AnalyticsManager.SendTutorialEvent(
            IsStoreOpen
                ? "ActivateBoosterTutorial_skipped_level_passed"
                : "ActivateBoosterTutorial_skipped_store_unavailable"
        );
        StopAllRoutines();
        showAnimation.canvasGroup.SetActive(false);
        // An inactive node cannot run the routine, so the callback is then invoked directly.
        if (Node.IsActiveInHierarchy)
            StartRoutine(EndNextFrame());
        else
            CompleteCallback?.Invoke(TutorialID);
    }

    // The start is announced only after this run has begun, and stops time: the end must come later to undo that.
    private IEnumerator<Wait> EndNextFrame()
    {
        yield return Wait.Frame;
        Node.SetActive(false);
        CompleteCallback?.Invoke(TutorialID);
    }
}

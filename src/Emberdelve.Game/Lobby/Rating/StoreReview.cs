/*
 * Requests a review ticket ahead of time and spends it on launch. Both steps run through one
 * wrapper that logs an exception and opens the store page instead, so callers needn't handle
 * failures.
 */
using Emberdelve.Engine.Network;
using Emberdelve.Engine.Services;

namespace Emberdelve.Lobby.Rating;

/// <summary>Takes the player to the store's review dialog, or to the game's page in the store when that fails.</summary>
public sealed class StoreReview(IReviewFlow flow, string applicationIdentifier)
{
    private string? _playReviewInfo;
    private bool _isReviewReadyToShowInAppReview;

    public Task Prepare() =>
        OrOpenThePage(async () =>
        {
            _playReviewInfo = await flow.Request();
            _isReviewReadyToShowInAppReview = true;
        });

    public async Task Launch()
    {
        // Without one successful request so far the page opens directly, which also covers a
        // launch while the first request is still running.
        if (!_isReviewReadyToShowInAppReview)
        {
            DirectlyOpen();
            return;
        }

        // A prepared review is good for one launch.
        if (_playReviewInfo is null)
            await Prepare();
        // Still no ticket means that the request may have failed, in which case the wrapper has
        // already opened the page.
        if (_playReviewInfo is not { } ticket)
            return;

        // Cleared before the launch, so that the ticket isn't used again even if the launch
        // throws.
        _playReviewInfo = null;
        await OrOpenThePage(() => flow.Launch(ticket));
    }

    private async Task OrOpenThePage(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception error)
        {
            Logger.Warning($"[Review] {error.Message}");
            DirectlyOpen();
        }
    }

    private void DirectlyOpen()
    {
        if (ServiceSettings.Current.Addresses.AppStore is not "" and var store)
            Browser.Open($"{store.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(applicationIdentifier)}");
    }
}

/*
 * Decides at the start of a lobby visit whether to ask for a rating, then listens to the window
 * for the outcome. The store review is prepared while the player is still choosing stars, so that
 * a good rating can launch it at once. A rating and a hide are reported through separate events,
 * and the hide also sends the star count to analytics.
 */
using Emberdelve.Engine.Services;
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Telemetry;
using Emberdelve.Windows;

namespace Emberdelve.Lobby.Rating;

/// <summary>Asks for a rating on every lobby visit after the second win, until the player answers or declines.</summary>
public sealed class RateUsController : Component, IInitializable
{
    /// <summary>
    /// Four or five stars go on to the store; one to three only close the window.
    /// </summary>
    private const int MinStarsAmountForOpenReview = 4;
    private const int LevelIndexForShowRateUsScreen = 2;

    [Inject]
    private readonly RateUsScreen _rateUsScreen = null!;

    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly IReviewFlow _reviewManager = null!;

    [Inject]
    private readonly ProjectSettings _projectSettings = null!;

    public event Action? OnRated;
    public event Action? OnClosed;

    /// <summary>
    /// Made on first use, because the injected fields it needs aren't filled yet while the
    /// component is being constructed.
    /// </summary>
    private StoreReview Review => field ??= new StoreReview(_reviewManager, _projectSettings.ApplicationIdentifier);

    /// <summary>
    /// A total level index of 0 or 1 returns early, as does a record that is already marked;
    /// nothing is subscribed then.
    /// </summary>
    public void Initialize()
    {
        if (
            _levelProgressController.TotalLevelIndex < LevelIndexForShowRateUsScreen
            || _gameState.DataInstance.gameIsRatedOrRateScreenIsClosed
        )
            return;

        _windowDispatcher.Open<RateUsScreen>();
        Review.Prepare().Forget();
        _rateUsScreen.OnRateUsClicked += Rate;
        _rateUsScreen.OnHide += HandleHide;
    }

    private void Rate(int stars)
    {
        if (stars >= MinStarsAmountForOpenReview)
            Review.Launch().Forget();

        _windowDispatcher.Close<RateUsScreen>();
        OnRated?.Invoke();
    }

    // The window also hides when the lobby unloads, which is neither an answer nor a second one.
    private void HandleHide()
    {
        // Unsubscribing first makes the hide count once, even if the window is hidden again later.
        _rateUsScreen.OnHide -= HandleHide;
        if (_rateUsScreen.IsDestroyed)
            return;

        OnClosed?.Invoke();
        AnalyticsManager.SendRateUsEvent(_rateUsScreen.StarsCount);
    }
}

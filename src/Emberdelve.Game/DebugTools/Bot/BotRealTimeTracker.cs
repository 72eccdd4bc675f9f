/*
 * Sums the frame times of a bot session and, when the level ends, stores the total as text in the
 * level progress data. The handler is subscribed whenever the component is enabled, so both it and
 * OnUpdate check for a bot session themselves.
 */
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.GameTime;
using Emberdelve.Settings;

namespace Emberdelve.DebugTools.Bot;

/// <summary>Times an automatic run in game time, so the result does not depend on the speed it was watched at.</summary>
public sealed class BotRealTimeTracker : Component
{
    private const int SecondsPerMinute = 60;

    [Inject]
    private readonly LvlFinishObserver _finishObserver = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly BotUpgradePayload _payload = null!;

    private float _elapsedTime;

    /// <summary>
    /// The casts drop the fraction before dividing, so 125.9 gives "02:05". Hours are not split
    /// off: 3725 gives "62:05".
    /// </summary>
    public static string FormatTime(float seconds) =>
        $"{(int)seconds / SecondsPerMinute:00}:{(int)seconds % SecondsPerMinute:00}";

    protected override void OnEnabled() => _finishObserver.onEnd += HandleLevelEnd;

    protected override void OnDisabled() => _finishObserver.onEnd -= HandleLevelEnd;

    protected override void OnUpdate()
    {
        if (_payload.IsBotSession)
            _elapsedTime += Time.DeltaTime;
    }

    private void HandleLevelEnd()
    {
        if (!_payload.IsBotSession)
            return;

        var duration = FormatTime(_elapsedTime);
        _gameState.DataInstance.levelProgressData.LastBotRunDuration = duration;
        Logger.Info($"[BotRealTimeTracker] Real run duration saved: {duration}");
    }
}

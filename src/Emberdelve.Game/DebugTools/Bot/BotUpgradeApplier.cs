/*
 * Listens for the end of a level and, if the payload belongs to a bot session and holds a summary,
 * clears it and loads the main menu scene; in ordinary play it does nothing.
 */
using Emberdelve.DebugTools.LevelTest;
using Emberdelve.GameTime;
using Emberdelve.Settings;

namespace Emberdelve.DebugTools.Bot;

/// <summary>Ends an automatic run when its level is won, and goes straight back to the lobby.</summary>
public sealed class BotUpgradeApplier : Component
{
    [Inject]
    private readonly LvlFinishObserver _finishObserver = null!;

    [Inject]
    private readonly BotUpgradePayload _payload = null!;

    [Inject]
    private readonly ProjectSettings _projectSettings = null!;

    protected override void OnEnabled() => _finishObserver.onEnd += HandleBotSessionEnd;

    protected override void OnDisabled() => _finishObserver.onEnd -= HandleBotSessionEnd;

    private void HandleBotSessionEnd()
    {
        if (_payload is not { Summary: not null, IsBotSession: true })
            return;

        Logger.Info("[BotUpgradeApplier] Bot session finished. Returning to main menu.");
        // Clearing comes before the load, so the payload of this run is dealt with before the menu
        // scene takes over.
        _payload.Clear();
        SceneDirector.Load(_projectSettings.mainMenuScene);
    }
}

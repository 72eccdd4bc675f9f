/*
 * Sets the screen up and leaves the title for the first real scene, in a routine begun when the
 * component starts. A new player waits there until the purchases service is initialized, then goes
 * to the level behind the loading screen; a returning one is sent to the lobby without that wait.
 */
using Emberdelve.Hud.Curtain;
using Emberdelve.Purchases;
using Emberdelve.Settings;

namespace Emberdelve.Startup;

/// <summary>Sends a returning player to the lobby, and a new one straight into the first level.</summary>
public sealed class BootstrapController(SceneLoader sceneLoader) : Component
{
    private const int FrameRate = 60;

    [Inject]
    private readonly ProjectSettings _projectSettings = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    [Inject]
    private readonly PurchasesService _purchasesService = null!;

    protected override void OnStart() => StartRoutine(Leave());

    private IEnumerator<Wait> Leave()
    {
        Screen.NeverSleep = true;
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = FrameRate;

        // Both indices must be 0: level 0 of chapter 1 already counts as a returning player's.
        if (_gameState.DataInstance.levelProgressData is { UnlockedLevelIndex: 0, UnlockedChapterIndex: 0 })
        {
            yield return Wait.Until(() => _purchasesService.IsInitialized);
            CloudLoadingScreen.Instance.MoveIn(() => sceneLoader.Load(_projectSettings.gameScene));
        }
        else
        {
            sceneLoader.Load(_projectSettings.mainMenuScene);
        }

        _gameState.Save();
    }
}

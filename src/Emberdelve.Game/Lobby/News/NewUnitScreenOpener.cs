/*
 * Compares the player's total level index with the one it was given, and consults the saved record
 * so that the window isn't opened twice.
 */
using Emberdelve.Map.LevelProgress;
using Emberdelve.Settings;
using Emberdelve.Windows;

namespace Emberdelve.Lobby.News;

/// <summary>Opens the bomber's introduction once, on the lobby visit before the level that it joins in.</summary>
public sealed class NewUnitScreenOpener(int totalLevelIndex = 4) : Component
{
    [Inject]
    private readonly LevelProgressController _levelProgressController = null!;

    [Inject]
    private readonly WindowDispatcher _windowDispatcher = null!;

    [Inject]
    private readonly GameState _gameState = null!;

    protected override void OnCreated()
    {
        var record = _gameState.DataInstance;
        if (_levelProgressController.TotalLevelIndex == totalLevelIndex && !record.newBomberUnitWindowClosed)
        {
            _windowDispatcher.Open<NewUnitScreen>();
            // Set as soon as the window is opened, whatever the field's name says, so leaving the
            // game with it still up doesn't bring it back.
            record.newBomberUnitWindowClosed = true;
            _gameState.Save();
        }

        Remove();
    }
}

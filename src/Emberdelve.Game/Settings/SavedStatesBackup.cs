using Emberdelve.Engine.Storage;

namespace Emberdelve.Settings;

/// <summary>Keeps the save as the backup once every service has loaded, if it was read sound and nothing was corrected.</summary>
public sealed class SavedStatesBackup(SavedSnapshot snapshot, GameState gameState, ProgressState progressState)
    : IInitializable
{
    public void Initialize()
    {
        if (!snapshot.IsSound)
            return;

        // Written again first: the backup is to hold what the game goes on with, not what it has just read.
        using var hold = Preferences.HoldFlushes();
        gameState.Save();
        progressState.Save();
        SavedSnapshot.RenewBackup();
    }
}
